/*
 * Turns a stance into joint angles and a posed figure, once, in the constructor. Face comes first
 * because the later steps read the heading it sets; then Stand balances her over her feet or Rest
 * puts her at the anchor, and both finish through PlaceLimbs. Pose is rewritten on the way, while
 * Stance.Angles keeps the angles asked for.
 */
using static Pravu.Explanation.Movement;

namespace Pravu.Explanation;

/// <summary>A stance worked out: the body placed and balanced, and every pinned limb's angles found.</summary>
public sealed class KeyPose
{
    private const float HeelRadius = 0.03f;
    private static readonly Vector3 s_heelCentre = new(0, -0.048f, -0.026f);

    public KeyPose(Stance stance)
    {
        Stance = stance.Clone();
        Pose = stance.Angles.Clone();
        Figure = new PosedBody(Pose);
        // The key is made before solving, as Rest may replace the feet. Whatever solving reads
        // must also go into SolvedPoses.KeyOf, or differing stances would share one result.
        if (!SolvedPoses.TryRecall(Stance, Pose, out var key))
        {
            Face();
            if (Stance.Support == BodySupport.Feet)
                Stand();
            else
                Rest();
            SolvedPoses.Keep(key, Stance, Pose);
        }
        Figure.Take(Pose);
    }

    public Stance Stance { get; }
    public Pose Pose { get; }
    public PosedBody Figure { get; }

    /// <summary>Standing, her hips face between her feet. Either way, each knee points where its foot does.</summary>
    private void Face()
    {
        var planted = BodySides.Both.Where(Stance.IsPlanted).Select(side => Stance.Feet[(int)side]!.Heading).ToList();
        if (Stance.Support == BodySupport.Feet && planted.Count == 0)
            throw new FormatException("she stands, but neither foot is on the ground");

        Pose[Heading] = Pose[BodyTurn] + (Stance.Support == BodySupport.Feet ? planted.Average() : Stance.Facing);
        // A signed heading difference of 20 with a turnout of 10 adds 0.75 * 30 = 22.5 degrees.
        foreach (var side in BodySides.Both)
            if (Stance.Feet[(int)side] is { HoldsSole: true } pin)
                Pose[KneeOut, side] += 0.75f * (side.Sign() * (pin.Heading - Pose[Heading]) + Pose[Turnout, side]);
    }

    private void Stand()
    {
        var shift = new Vector3(Pose[ShiftSide], 0, Pose[ShiftForward]) / 100;
        var goal = Balance.Base(Stance) + Turns.Y(Pose[Heading]).Turn(shift);
        Pose.Position = goal;
        // Moving the body changes the limbs, and they shift the centre of mass, so the error is
        // corrected repeatedly.
        for (var pass = 0; pass < 8; pass++)
        {
            if (pass > 0)
                Pose.Position += (goal - Balance.CentreOfMass(Figure)) with { Y = 0 };
            Figure.TakeTrunk(Pose);
            foreach (var side in BodySides.Both)
                Figure.TakeLeg(Pose, side);
            // Squat is read because reaching overwrites KneeFlexion. The lower height wins, so the
            // other leg can still reach.
            Pose[Y] = BodySides.Both.Where(Stance.IsPlanted).Min(HeightOn);
            PlaceLimbs(settle: pass is 0 or 7);
        }

        float HeightOn(BodySide side) =>
            Balance.PelvisHeight(Pose, Figure, side, Stance.Feet[(int)side]!, Pose[Squat, side]);
    }

    private void Rest()
    {
        Pose.Position = Stance.Anchor;
        Figure.Take(Pose);
        if (Stance.Support == BodySupport.Shoulders)
            Pose.Position += Stance.Anchor - Figure.PointOf(Bone.Neck);
        Figure.Take(Pose);
        foreach (var side in BodySides.Both)
            if (Stance.Feet[(int)side] is { Contact: FootContact.Sliding } pin)
                Stance.Feet[(int)side] = SlideHeel(pin, side);
        PlaceLimbs(settle: true);
    }

    private FootPin SlideHeel(FootPin pin, BodySide side)
    {
        var hip = Figure.PointOf(Bone.Thigh, side);
        var length = Limbs.LegLength(Pose[KneeFlexion, side]);
        var away = Turns.Y(Pose[Heading] + side.Sign() * Pose[HipAbduction, side]).Turn(Vector3.UnitZ);

        // How high the ankle is over the heel depends on how the foot ends up lying.
        for (var pass = 0; pass < 3; pass++)
        {
            // The drop runs from hip to ankle. With a leg of 0.8 and a drop of -0.48, the ankle
            // lies 0.64 out; a drop longer than the leg gives 0.
            var drop = Stance.Spot.Y + HeelRadius - Figure.RotationOf(Bone.Foot, side).Turn(s_heelCentre).Y - hip.Y;
            pin = pin with
            {
                Point = hip + new Vector3(0, drop, 0) + away * MathF.Sqrt(Math.Max(0, length * length - drop * drop)),
            };
            pin.Apply(Pose, Figure, side);
        }

        return pin;
    }

    private void PlaceLimbs(bool settle)
    {
        Figure.Take(Pose);
        foreach (var side in BodySides.Both)
            Stance.Feet[(int)side]?.Apply(Pose, Figure, side);
        foreach (var side in BodySides.Both)
        {
            if (Stance.Hands[(int)side] is not { } hand)
                continue;
            if (settle)
            {
                // Settle searches around this value and overwrites it, so without the reset a
                // second search would start from the first one's result.
                Pose[ElbowOut, side] = Stance.Angles[ElbowOut, side];
                hand.Settle(Pose, Figure, side);
            }
            else
                hand.Apply(Pose, Figure, side);
        }
    }
}
