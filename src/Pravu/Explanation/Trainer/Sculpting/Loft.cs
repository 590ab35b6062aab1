/*
 * Gives the distance to an upright shape by looking up the oval at the point's height in a Profile
 * and capping it at both ends; the sections' Y values must rise.
 */
namespace Pravu.Explanation;

/// <summary>An upright shape through oval cross-sections, from the lowest up.</summary>
public sealed class Loft(params (float Y, float X, float HalfWidth, float Back, float Front)[] sections)
{
    /// <summary>
    /// Back and front become a centre and a half depth: -0.1 and 0.2 give 0.05 and 0.15.
    /// </summary>
    private readonly Profile _profile = new([
        .. sections.Select(s => (s.Y, new Vector4(s.X, s.HalfWidth, (s.Back + s.Front) / 2, (s.Front - s.Back) / 2))),
    ]);

    public float Distance(Vector3 p)
    {
        var section = _profile[p.Y];
        // Point and centre both have Y at 0, so only the distance within the cross-section counts.
        var side = Clay.Egg(p with { Y = 0 }, new(section.X, 0, section.Z), new(section.Y, 1, section.W));
        return Clay.Trim(side, Math.Max(_profile.Start - p.Y, p.Y - _profile.End), 0.02f);
    }
}
