/*
 * Splits a key's text at the commas and applies each term to the stance at once, so later terms
 * build on earlier ones. A term is tried as a named pose, then as a movement, then as a placing of
 * the body, and last as a pin. A pose is expanded by calling Apply again on its text, with the
 * sides and the mirroring of the term that named it. Malformed terms end in a FormatException, and
 * the terms before them stay applied.
 */
using static Pravu.Explanation.Movement;

namespace Pravu.Explanation;

/// <summary>Applies the terms of a key to a stance, from left to right.</summary>
public sealed class TermReader(IReadOnlyDictionary<string, ClipLine> poses, ClipStaging staging, bool mirrored)
{
    private const int DeepestNesting = 16;

    public void Apply(string terms, Stance stance) => Apply(terms, stance, BodySides.Both, mirrored, 0);

    private void Apply(string terms, Stance stance, BodySide[] sides, bool flipped, int depth)
    {
        // The outermost call has depth 0, so 16 poses may nest and the next one throws. Without
        // the limit, a pose that names itself would overflow the stack.
        if (depth > DeepestNesting)
            throw new FormatException("a pose is built on itself");
        foreach (var term in ClipLine.Split(terms, ',').Select(text => Read(text, sides, flipped)))
        {
            if (poses.TryGetValue(term.Name, out var pose) && term.Words is [])
                Apply(pose.For(term.IsMirrored).Text, stance, term.Sides, term.IsMirrored, depth + 1);
            else if (Movements.Find(term.Name) is var (info, sign))
                Move(stance, term, info, sign);
            else if (!PlaceBody(stance, term) && !new PinReader(stance, staging).Apply(term))
                throw new FormatException($"\"{term.Name}\" is not a pose, a movement or a pin");
        }
    }

    private static Term Read(string text, BodySide[] sides, bool flipped)
    {
        var words = ClipLine.Split(text, ' ');
        // Flips whatever mirroring is already in force, so "mirror" inside a mirrored pose reads
        // as written again.
        if (words is ["mirror", _, ..])
            (words, flipped) = (words[1..], !flipped);
        if (words[0].Split('.', 2) is not [var prefix and ("left" or "right"), var name])
            return new(words[0], words[1..], sides, flipped);
        var side = prefix == "right" != flipped ? BodySide.Right : BodySide.Left;
        // "left." before a pose limits it to the left limbs; a "right." term inside it then gets
        // no sides and moves no limb. Without a prefix, a term keeps all the sides it was given.
        return new(name, words[1..], sides.Contains(side) ? [side] : [], flipped);
    }

    /// <summary>Giving a limb an angle that its pin would decide lets go of the pin.</summary>
    private static void Move(Stance stance, Term term, MovementInfo info, float sign)
    {
        var movement = info.Movement;
        foreach (var side in term.Sides)
        {
            stance.Angles[movement, side] = info.IsLateral ? term.ToTheRight : sign * term.Amount;
            // The looser the pin, the fewer movements release it: a sliding heel gives way only to
            // hip flexion, and an ankle pin leaves the foot's own angles free. The ranges rely on
            // the order of the Movement values.
            var freesFoot = stance.Feet[(int)side]?.Contact switch
            {
                FootContact.Sliding => movement is HipFlexion,
                FootContact.Ankle => movement is >= HipFlexion and <= KneeFlexion,
                _ => movement is (>= HipFlexion and <= KneeFlexion) or Dorsiflexion or Inversion,
            };
            if (freesFoot)
                stance.Feet[(int)side] = null;
            if (movement is >= ShoulderFlexion and <= ElbowFlexion)
                stance.Hands[(int)side] = null;
        }
    }

    /// <summary>
    /// Returns false without touching the stance when the name is not one of these, which passes
    /// the term on to the PinReader.
    /// </summary>
    private static bool PlaceBody(Stance stance, Term term)
    {
        switch (term.Name)
        {
            case "reset":
                stance.Reset();
                break;
            case "place":
                // Metres checks that there are three numbers, but the third is an angle, so it is
                // read again undivided: "place 50 100 90" gives X 0.5, Z 1 and a facing of 90. The
                // height stays as "level" set it.
                var place = term.Metres(3);
                (stance.Spot, stance.Facing) = (
                    stance.Spot with
                    {
                        X = place[0],
                        Z = place[1],
                    },
                    ClipLine.Number(term.Words[2])
                );
                break;
            case "level":
                stance.Spot = stance.Spot with { Y = term.Metres(1)[0] };
                break;
            case "go.forward" or "go.back":
                // Counts from the present spot and facing, so repeated steps add up and a "turn"
                // before them changes their direction.
                stance.Spot = stance.FromSpot(new(0, 0, term.Metres(1)[0] * (term.Name == "go.back" ? -1 : 1)));
                break;
            case "go":
                stance.Spot = stance.FromSpot(new(term.ToTheRight / 100, 0, 0));
                break;
            case "turn":
                stance.Facing += term.ToTheRight;
                break;
            case "stand":
                stance.Support = BodySupport.Feet;
                break;
            case "pelvis.at":
                var at = term.Metres(3);
                (stance.Support, stance.Anchor) = (
                    BodySupport.Pelvis,
                    stance.FromSpot(new(term.IsMirrored ? -at[0] : at[0], at[1], at[2]))
                );
                break;
            // The right side is worked out before anything is assigned, so the pelvis is found
            // with the old support and then held there.
            case "pelvis.stay":
                (stance.Anchor, stance.Support) = (new KeyPose(stance).Pose.Position, BodySupport.Pelvis);
                break;
            case "shoulders.stay":
                (stance.Anchor, stance.Support) = (
                    new KeyPose(stance).Figure.PointOf(Bone.Neck),
                    BodySupport.Shoulders
                );
                break;
            default:
                return false;
        }

        return true;
    }
}
