/*
 * Turns the pin terms into FootPin and HandPin values and stores them in the stance, one for each
 * side that the term is about. Apply picks foot or hand by the term's name and returns false for a
 * name that is neither, so that the caller can report it. Points come in centimetres and are
 * placed from the stance's present spot, so terms that move her must come before the pins that
 * should follow.
 */
namespace Pravu.Explanation;

/// <summary>The terms that pin hands and feet. Their points are given as out to that limb's side, up and forward.</summary>
public sealed class PinReader(Stance stance, ClipStaging staging)
{
    /// <summary>How far above the ground a hand and a foot look for something to rest on.</summary>
    private const float HandReach = 1.3f;
    private const float FootReach = 1.6f;

    /// <returns>Whether the term was about a pin.</returns>
    public bool Apply(Term term)
    {
        // A term whose side was filtered out has no sides; it counts as handled and changes
        // nothing.
        foreach (var side in term.Sides)
        {
            if (term.Name.Split('.')[0] is "foot" or "heel")
                stance.Feet[(int)side] = Foot(term, side);
            else if (term.Name is "palm" or "fingers" || term.Name.StartsWith("hand.", StringComparison.Ordinal))
                stance.Hands[(int)side] = Hand(term, side);
            else
                return false;
        }

        return true;
    }

    /// <summary>
    /// A null result takes the pin away. "foot.stay" first works out the figure from the stance as
    /// the earlier terms left it, and pins the ankle where it finds it.
    /// </summary>
    private FootPin? Foot(Term term, BodySide side) =>
        term.Name switch
        {
            "foot.on" => new(FootContact.Planted, OnGround(Above(term, side, FootReach)), stance.Facing),
            "foot.at" => new(FootContact.Raised, At(term, side), stance.Facing),
            "foot.stay" => new(FootContact.Ankle, new KeyPose(stance).Figure.PointOf(Bone.Foot, side), stance.Facing),
            "heel.slide" => new(FootContact.Sliding, default, stance.Facing),
            "foot.free" => null,
            _ => throw Unknown(term),
        };

    /// <summary>
    /// A pin without a bone holds a point in the room, and "hand.to" gives one that follows a bone.
    /// "palm" and "fingers" only amend a pin, so they must come after the term that sets it.
    /// </summary>
    private HandPin? Hand(Term term, BodySide side) =>
        term.Name switch
        {
            "hand.on" => new(null, side, staging.Surfaces.GripBelow(Above(term, side, HandReach)))
            {
                Palm = -Vector3.UnitY,
                IsOnSurface = true,
            },
            "hand.at" => new(null, side, At(term, side)),
            "hand.to" => OnBody(term, side),
            "hand.stay" => new(null, side, new KeyPose(stance).Figure.Palm(side)),
            "hand.free" => null,
            "palm" => Pinned(side) with { Palm = Direction(term, side) },
            "fingers" => Pinned(side) with { Fingers = Direction(term, side) },
            _ => throw Unknown(term),
        };

    /// <summary>Up to a step or a stool when there is one, but never below the ground that she is on.</summary>
    private Vector3 OnGround(Vector3 above)
    {
        var point = staging.Surfaces.Below(above);
        // With her spot at 0.2, a surface found at 0 is raised to 0.2, while one at 0.45 is kept.
        return point with { Y = Math.Max(point.Y, stance.Spot.Y) };
    }

    private Vector3 Above(Term term, BodySide side, float height)
    {
        // The two numbers are out and forward: "20 35" looks down from 0.2 out and 0.35 forward,
        // at the given height.
        var at = term.Metres(2);
        return stance.FromSpot(side.Mirror(new Vector3(at[0], height, at[1])));
    }

    private Vector3 At(Term term, BodySide side) => stance.FromSpot(side.Mirror(new Vector3(term.Metres(3))));

    private static HandPin OnBody(Term term, BodySide side)
    {
        // With no words the part is "", which names no bone, so the exception comes before
        // Words[1..] could run past the end.
        var part = term.Words.FirstOrDefault() ?? "";
        var isOther = part.StartsWith("other.", StringComparison.Ordinal);
        if (
            !Enum.TryParse<Bone>(part.Replace("other.", ""), ignoreCase: true, out var bone)
            || bone is > Bone.Clavicle and < Bone.Thigh
        )
            throw new FormatException($"a hand cannot be pinned to \"{part}\"");
        // Mirrored for the hand's own side, even when "other." puts the pin on the opposite limb.
        var offset = new Vector3((term with { Words = term.Words[1..] }).Metres(3));
        return new(bone, isOther ? side.Other() : side, side.Mirror(offset));
    }

    private HandPin Pinned(BodySide side) =>
        stance.Hands[(int)side] ?? throw new FormatException("only a pinned hand takes a direction");

    /// <summary>
    /// A direction for a pin in the room is turned with her facing; one for a pin on a bone is left
    /// unturned.
    /// </summary>
    private Vector3 Direction(Term term, BodySide side) =>
        Pinned(side).Bone is null ? Turns.Y(stance.Facing).Turn(term.Direction(side)) : term.Direction(side);

    private static FormatException Unknown(Term term) => new($"\"{term.Name}\" is not a pose, a movement or a pin");
}
