/*
 * Blends two key poses, then places the body and the limbs pinned at both keys afresh. Find keeps
 * a fixed order: the foot pins limit the body's height, the legs reach from the hips that gives,
 * and a hand may be pinned to a bone moved by either. The caller's pose and figure are
 * overwritten, and the figure must take the pose again after a step that changes the pose alone.
 */
using static Pravu.Explanation.Movement;

namespace Pravu.Explanation;

/// <summary>
/// The pose between two keys. Angles follow a curve; a limb that is pinned at both keys is solved again, so it stays
/// put or travels straight from pin to pin.
/// </summary>
public static class InBetween
{
    public static void Find(in KeySpan span, Pose pose, PosedBody figure)
    {
        // Values blend as plain numbers without wrapping at 360: a heading keyed 350 then 370
        // turns 20 degrees on, but 350 then 10 turns 340 back.
        for (var i = 0; i < Pose.Count; i++)
            pose.Values[i] = span.Curve(
                span.Before.Pose.Values[i],
                span.From.Pose.Values[i],
                span.To.Pose.Values[i],
                span.After.Pose.Values[i]
            );

        FootPin?[] feet = [Foot(span, pose, BodySide.Left), Foot(span, pose, BodySide.Right)];
        figure.Take(pose);
        PlaceBody(span, pose, figure, feet);
        figure.Take(pose);
        foreach (var side in BodySides.Both)
        {
            if (feet[(int)side] is { } pin)
                pin.Apply(pose, figure, side);
            else
                KeepAboveGround(span, pose, figure, side);
        }

        foreach (var side in BodySides.Both)
            PlaceHand(span, pose, figure, side);
    }

    /// <summary>Whether a foot goes from one place on the ground to another, and so has to be lifted.</summary>
    public static bool IsStep(in KeySpan span, BodySide side) =>
        span.From.Stance.Feet[(int)side] is { Contact: FootContact.Planted } from
        && span.To.Stance.Feet[(int)side] is { Contact: FootContact.Planted } to
        && (Vector3.Distance(from.Point, to.Point) > 0.005f || Math.Abs(from.Heading - to.Heading) > 1);

    private static FootPin? Foot(in KeySpan span, Pose pose, BodySide side)
    {
        if (span.From.Stance.Feet[(int)side] is not { } from || span.To.Stance.Feet[(int)side] is not { } to)
            return null;
        // If either key holds only the ankle, the ankle curves between its places in the key
        // figures and the foot keeps its blended angles. The heading of 0 goes unread.
        if (!from.HoldsSole || !to.HoldsSole)
        {
            var ankle = span.Curve(Ankle(span.Before), Ankle(span.From), Ankle(span.To), Ankle(span.After));
            return new FootPin(FootContact.Ankle, ankle, 0);
        }

        var heading = float.Lerp(from.Heading, to.Heading, span.Eased);
        // A stepping foot counts as raised, so Stand puts no weight on it.
        if (IsStep(span, side))
            return new FootPin(
                FootContact.Raised,
                Swing(from.Point, to.Point, pose[StepHeight] / 100, span.Share),
                heading
            );
        // A neighbour whose sole is not held lends this key's own point, which makes the slope
        // zero and lets the foot rest there.
        var point = span.Curve(Sole(span.Before, from), from.Point, to.Point, Sole(span.After, to));
        return new FootPin(from.Contact == to.Contact ? from.Contact : FootContact.Raised, point, heading);

        Vector3 Ankle(KeyPose key) => key.Figure.PointOf(Bone.Foot, side);
        Vector3 Sole(KeyPose key, FootPin otherwise) =>
            key.Stance.Feet[(int)side] is { HoldsSole: true } pin ? pin.Point : otherwise.Point;
    }

    /// <summary>The arc of a step. On stairs the foot rises early or sinks late, to clear the edge.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float height, float share)
    {
        // Climbing, the rise is complete at share 0.4 and travel begins at 0.3; descending, travel
        // is complete at 0.7 and the drop begins at 0.55. Halfway through a climb of 0.2 with
        // height 0.1, Y is 0.3 above the start.
        var climb = to.Y - from.Y;
        var (along, up) =
            climb > 0.03f ? (Turns.Ramp(0.3f, 1, share), Turns.Ramp(0, 0.4f, share))
            : climb < -0.03f ? (Turns.Ramp(0, 0.7f, share), Turns.Ramp(0.55f, 1, share))
            : (Turns.Ramp(0, 1, share), share);
        return Vector3.Lerp(from, to, along) with { Y = from.Y + climb * up + height * MathF.Sin(MathF.PI * share) };
    }

    private static void PlaceBody(in KeySpan span, Pose pose, PosedBody figure, FootPin?[] feet)
    {
        var (from, to) = (span.From.Stance.Support, span.To.Stance.Support);
        if (from == BodySupport.Feet || to == BodySupport.Feet)
            Stand(span, pose, figure, feet, throughout: from == to);
        else if (from == BodySupport.Shoulders || to == BodySupport.Shoulders)
        {
            // The blended neck is moved onto the line between the keys' necks; equal necks
            // therefore stay put while the hips move.
            var shoulders = Vector3.Lerp(
                span.From.Figure.PointOf(Bone.Neck),
                span.To.Figure.PointOf(Bone.Neck),
                span.Eased
            );
            pose.Position += shoulders - figure.PointOf(Bone.Neck);
        }
    }

    private static void Stand(in KeySpan span, Pose pose, PosedBody figure, FootPin?[] feet, bool throughout)
    {
        foreach (var side in BodySides.Both)
            if (IsStep(span, side) && feet[(int)side.Other()] is { Contact: FootContact.Planted } standing)
                SwayOver(standing, span.Share, pose);
        figure.Take(pose);

        // The knee that she stands on sets her height; the other leg only has to reach.
        var (height, isBorne) = (float.MaxValue, false);
        foreach (var side in BodySides.Both)
        {
            if (feet[(int)side] is not { } pin)
                continue;
            var bears = throughout && pin.Contact == FootContact.Planted;
            // A straight knee gives the greatest height from which a leg reaches its pin, so a leg
            // that bears nothing only sets a ceiling.
            height = Math.Min(
                height,
                Balance.PelvisHeight(pose, figure, side, pin, bears ? pose[KneeFlexion, side] : 0)
            );
            isBorne |= bears;
        }

        // Without a bearing leg the blended height stays unless it is above that ceiling; with no
        // pins, height is still float.MaxValue and changes nothing.
        pose[Y] = isBorne ? height : Math.Min(height, pose[Y]);
    }

    private static void SwayOver(FootPin standing, float share, Pose pose)
    {
        var right = Turns.Y(pose[Heading]).Turn(Vector3.UnitX);
        // Only the sideways offset counts, capped at 0.12. An offset of 0.1 moves her 0.04 at
        // mid-step, and the squared sine starts and ends the sway gently.
        var aside = Math.Clamp(Vector3.Dot(standing.Point - pose.Position, right), -0.12f, 0.12f);
        pose.Position += right * aside * 0.4f * MathF.Pow(MathF.Sin(MathF.PI * share), 2);
    }

    /// <summary>A foot that leaves the ground or comes down to it by its angles alone could dip through on the way.</summary>
    private static void KeepAboveGround(in KeySpan span, Pose pose, PosedBody figure, BodySide side)
    {
        if (
            (span.From.Stance.Feet[(int)side] ?? span.To.Stance.Feet[(int)side])
            is not { Contact: FootContact.Planted } pin
        )
            return;
        var free = span.From.Stance.IsPlanted(side) ? span.To : span.From;
        // The foot may sink to the pin or the free key's foot, whichever is lower. With these at 0
        // and 0.3 and the blend at -0.02, it is lifted 0.02.
        var depth = Math.Min(pin.Point.Y, Lowest(free.Figure)) - Lowest(figure);
        if (depth <= 0)
            return;

        // Reaching changes the shin, which would tilt the foot, so its rotation is saved and put
        // back.
        var rotation = figure.RotationOf(Bone.Foot, side);
        Limbs.ReachWithLeg(pose, figure, side, figure.PointOf(Bone.Foot, side) + new Vector3(0, depth, 0));
        Limbs.TurnFoot(pose, figure, side, rotation);

        float Lowest(PosedBody of) =>
            Math.Min(of.PointOf(Bone.Foot, side, Skeleton.Heel).Y, of.PointOf(Bone.Toes, side, Skeleton.ToeTip).Y);
    }

    private static void PlaceHand(in KeySpan span, Pose pose, PosedBody figure, BodySide side)
    {
        if (span.From.Stance.Hands[(int)side] is not { } from || span.To.Stance.Hands[(int)side] is not { } to)
            return;
        // Pins equal by value hold palm and direction throughout; otherwise only the wrist is led
        // and the hand keeps its blended angles.
        if (from == to)
        {
            from.Apply(pose, figure, side);
            return;
        }

        Limbs.ReachWithArm(
            pose,
            figure,
            side,
            span.Curve(Wrist(span.Before), Wrist(span.From), Wrist(span.To), Wrist(span.After))
        );

        // Where a key had the wrist, carried along by whatever its pin is fixed to.
        Vector3 Wrist(KeyPose key)
        {
            // The wrist's offset from its pin is turned from the bone's frame in the key to its
            // present one. For a stage pin this leaves the key's own wrist.
            var wrist = key.Figure.PointOf(Bone.Hand, side);
            return key.Stance.Hands[(int)side] is { } pin
                ? pin.Target(figure)
                    + (pin.Frame(figure) * pin.Frame(key.Figure).Undone()).Turn(wrist - pin.Target(key.Figure))
                : wrist;
        }
    }
}
