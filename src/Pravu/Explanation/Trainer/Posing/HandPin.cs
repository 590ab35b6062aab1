namespace Pravu.Explanation;

/// <summary>Holds the middle of a palm to a place on the stage or on her own body.</summary>
/// <param name="Bone">The bone that the point and the directions move with; none for the stage.</param>
public sealed record HandPin(Bone? Bone, BodySide BoneSide, Vector3 Point)
{
    /// <summary>Which way the palm faces. Without it the wrist keeps the angles of the pose.</summary>
    public Vector3? Palm { get; init; }

    /// <summary>Which way the fingers point. Without it they follow the forearm.</summary>
    public Vector3? Fingers { get; init; }

    public bool IsOnSurface { get; init; }

    public Quaternion Frame(PosedBody figure) =>
        Bone is { } bone ? figure.RotationOf(bone, BoneSide) : Quaternion.Identity;

    public Vector3 Target(PosedBody figure) =>
        Bone is { } bone ? figure.PointOf(bone, BoneSide) + Frame(figure).Turn(Point) : Point;

    /// <summary>Puts the hand there with the elbow where the arm is most at ease, near where the pose wants it.</summary>
    public void Settle(Pose pose, PosedBody figure, BodySide side)
    {
        var wanted = pose[Movement.ElbowOut, side];
        var (best, least) = (wanted, float.MaxValue);
        for (var swing = -30f; Palm != null && swing <= 95; swing += 5)
        {
            pose[Movement.ElbowOut, side] = wanted + swing;
            Reach(pose, figure, side, withinRange: false);
            var strain = MathF.Pow(swing / 40, 2) + Strain(pose, side) + Sinking(figure, side);
            if (strain < least)
                (best, least) = (wanted + swing, strain);
        }

        pose[Movement.ElbowOut, side] = best;
        Apply(pose, figure, side);
    }

    /// <summary>The hand turns as far towards its directions as a wrist can.</summary>
    public void Apply(Pose pose, PosedBody figure, BodySide side) => Reach(pose, figure, side, withinRange: true);

    /// <summary>An elbow lower than a hand that lies on a surface would be inside it.</summary>
    private float Sinking(PosedBody figure, BodySide side) =>
        IsOnSurface ? 200 * Math.Max(0, Point.Y + 0.03f - figure.PointOf(Explanation.Bone.Forearm, side).Y) : 0;

    private void Reach(Pose pose, PosedBody figure, BodySide side, bool withinRange)
    {
        var target = Target(figure);
        Limbs.ReachWithArm(pose, figure, side, target);

        // Where the wrist belongs depends on how the hand lies, and that on the forearm.
        for (var pass = 0; pass < 7; pass++)
        {
            if (Palm is { } facing)
                Limbs.TurnHand(pose, figure, side, HandRotation(figure, side, facing), withinRange);
            Limbs.ReachWithArm(
                pose,
                figure,
                side,
                target - figure.Palm(side) + figure.PointOf(Explanation.Bone.Hand, side)
            );
        }
    }

    private Quaternion HandRotation(PosedBody figure, BodySide side, Vector3 facing)
    {
        var palm = Frame(figure).Turn(facing);
        var fingers = Fingers is { } pointing
            ? Frame(figure).Turn(pointing)
            : figure.RotationOf(Explanation.Bone.Forearm, side).Turn(-Vector3.UnitY);
        return Turns.FromAxes(-side.Sign() * palm, -fingers.SquareTo(palm));
    }

    private static float Strain(Pose pose, BodySide side) =>
        MathF.Pow(pose[Movement.Pronation, side] / 80, 6)
        + MathF.Pow(pose[Movement.WristFlexion, side] / 70, 4)
        + MathF.Pow((pose[Movement.WristDeviation, side] + 7) / 28, 4)
        + MathF.Pow(pose[Movement.ShoulderRotation, side] / 95, 6);
}
