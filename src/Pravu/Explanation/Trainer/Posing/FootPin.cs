namespace Pravu.Explanation;

/// <summary>Holds a foot to a place on the stage.</summary>
/// <param name="Point">The sole below the ankle; the ankle itself when the sole is not held.</param>
/// <param name="Heading">Which way she faced when she put it there.</param>
public sealed record FootPin(FootContact Contact, Vector3 Point, float Heading)
{
    public bool HoldsSole => Contact is FootContact.Planted or FootContact.Raised;

    /// <summary>Where the ankle goes, with the foot rocked up on its ball or back on its heel.</summary>
    public Vector3 Ankle(Pose pose, BodySide side)
    {
        if (!HoldsSole)
            return Point;
        var pivot = Pitch(pose, side) > 0 ? Skeleton.Ball : Skeleton.Heel;
        return Point
            + Flat(pose, side).Turn(pivot + new Vector3(0, Skeleton.AnkleHeight, 0))
            - Rotation(pose, side).Turn(pivot);
    }

    /// <summary>The point of the sole that bears her weight.</summary>
    public Vector3 Bearing(Pose pose, BodySide side)
    {
        var pitch = Pitch(pose, side);
        var forward = 0.035f + 0.075f * Turns.Ramp(0, 15, pitch) - 0.06f * Turns.Ramp(0, 15, -pitch);
        return Point + Flat(pose, side).Turn(new(0, 0, forward));
    }

    public void Apply(Pose pose, PosedBody figure, BodySide side)
    {
        Limbs.ReachWithLeg(pose, figure, side, Ankle(pose, side));
        if (!HoldsSole)
            return;
        pose[Movement.ToesExtension, side] = Math.Max(0, Pitch(pose, side));
        Limbs.TurnFoot(pose, figure, side, Rotation(pose, side));
        if (Contact == FootContact.Raised)
        {
            pose.KeepInRange(side, Movement.Dorsiflexion, Movement.Inversion, Movement.AnkleRotation);
            figure.TakeLeg(pose, side);
        }
    }

    private Quaternion Flat(Pose pose, BodySide side) => Turns.Y(Heading + side.Sign() * pose[Movement.Turnout, side]);

    private Quaternion Rotation(Pose pose, BodySide side) => Flat(pose, side) * Turns.X(Pitch(pose, side));

    private static float Pitch(Pose pose, BodySide side) =>
        pose[Movement.HeelRaise, side] - pose[Movement.ToesRaise, side];
}
