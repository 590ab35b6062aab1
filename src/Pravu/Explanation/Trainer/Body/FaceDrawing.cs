/*
 * Builds the face as one mesh of thin coloured strips that follow the head's surface. Draw starts
 * with empty lists, adds an eye and a brow for each side and then the mouth, and turns the lists
 * into a Mesh. Each shape is a pair of curves handed to Band, which samples them in columns and
 * passes the points to AddPoint to be set on the head. Curves are written for the right half, with
 * x counted outward from the midline, and mirrored for the left.
 */
namespace Pravu.Explanation;

/// <summary>Eyes, brows and mouth: flat shapes laid on the head in layers, measured in millimetres as seen from the front.</summary>
public sealed class FaceDrawing
{
    private const int Columns = 14;
    private const float EyeInner = 17;
    private const float EyeOuter = 50.5f;
    private const float MouthHalfWidth = 24;

    /// <summary>
    /// Points, normals and colours run in parallel, one entry for each vertex, and the indices
    /// refer to positions in them.
    /// </summary>
    private readonly List<Vector3> _points = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    /// <summary>Every gaze gives the same number of vertices, in the same order.</summary>
    public static Mesh Draw(Gaze gaze)
    {
        var face = new FaceDrawing();
        foreach (var side in BodySides.Both)
        {
            face.Eye(side, gaze);
            face.Brow(side);
        }

        face.Mouth((float)gaze.Purse / Gaze.Pursed);
        return new Mesh([.. face._points], [.. face._normals], [.. face._colors], [.. face._indices]);
    }

    private void Eye(BodySide side, Gaze gaze)
    {
        var closed = (float)gaze.Lids / Gaze.Shut;
        // As x runs outward on both sides, the sign makes the two irises move the same way: a
        // Right of 2 puts one at 34.7 and the other at 30.3.
        var iris = new Vector2(32.5f + side.Sign() * gaze.Right * 1.1f, 1.4f + gaze.Up * 0.7f);
        Band(side, 0, EyeInner, EyeOuter, Lower, Upper, TrainerColors.White, Color.FromHex("DCD5D6"));
        Disc(1, iris, 10.6f, TrainerColors.Lash, TrainerColors.Lash);
        Disc(2, iris, 9.6f, TrainerColors.Iris, TrainerColors.HairShadow);
        Disc(3, iris, 5.4f, TrainerColors.Lash, TrainerColors.Lash);
        Disc(4, iris + new Vector2(side.Sign() * 3.4f, 3.8f), 2.3f, Color.White, Color.White);
        // Can share layer 4 with the glint above, because discs are cut off at Lower and this band
        // lies beneath it.
        Band(
            side,
            4,
            EyeInner,
            EyeOuter,
            x => Lower(x) - 0.8f * Arch(Across(x)),
            Lower,
            TrainerColors.SkinShadow,
            TrainerColors.SkinShadow
        );
        Band(
            side,
            5,
            EyeInner - 0.5f,
            EyeOuter + 3.5f,
            x => Upper(x) - 0.3f + Flick(x),
            x => Upper(x) + Flick(x) + Lash(x),
            TrainerColors.Lash,
            TrainerColors.Lash
        );

        // Clamped because the lash band runs past both ends of the eye, and a negative number
        // raised to a fractional power would give NaN.
        float Across(float x) => Math.Clamp((x - EyeInner) / (EyeOuter - EyeInner), 0, 1);
        float Corners(float x) => float.Lerp(-3.5f, -1.2f, Across(x));
        float Lower(float x) => Corners(x) - 5.4f * MathF.Pow(Arch(MathF.Pow(Across(x), 1.1f)), 0.8f);
        // As closed nears 1 the upper lid comes down onto the lower one. The white and the discs
        // then flatten to no height but keep their vertices, and the lashes follow the lid down.
        float Upper(float x) =>
            float.Lerp(Corners(x) + 12.4f * MathF.Pow(Arch(MathF.Pow(Across(x), 0.95f)), 0.62f), Lower(x), closed);
        // Lifts the lash line beyond the outer corner: at its end, x = 54, by 3.5 * 0.75 = 2.6 mm.
        float Flick(float x) => Math.Max(0, x - EyeOuter) * 0.75f;
        float Lash(float x) => float.Lerp(1.1f, 3.8f, Across(x)) * Turns.Ramp(EyeOuter + 4.5f, EyeOuter - 1, x);

        // Only what lies between the lids shows.
        void Disc(int layer, Vector2 centre, float radius, Color bottom, Color top)
        {
            Band(side, layer, centre.X - radius, centre.X + radius, x => Edge(x, -1), x => Edge(x, 1), bottom, top);
            // The inner Max keeps rounding at the disc's rim from giving the root of a negative
            // number. The outer one keeps the upper limit from falling below the lower, for which
            // Math.Clamp throws.
            float Edge(float x, float sign) =>
                Math.Clamp(
                    centre.Y + sign * MathF.Sqrt(Math.Max(0, radius * radius - MathF.Pow(x - centre.X, 2))),
                    Lower(x),
                    Math.Max(Lower(x), Upper(x))
                );
        }
    }

    private void Brow(BodySide side)
    {
        // Each row holds a distance from the midline, then the height of the centre line and half
        // the thickness: at 36 the brow spans 23.3 to 27.3.
        var line = new Profile(
            (15, new(22, 0.9f, 0, 0)),
            (19, new(23.3f, 2.1f, 0, 0)),
            (36, new(25.3f, 2, 0, 0)),
            (53, new(19, 0.3f, 0, 0))
        );
        Band(
            side,
            0,
            line.Start,
            line.End,
            x => line[x].X - line[x].Y,
            x => line[x].X + line[x].Y,
            TrainerColors.HairShadow,
            TrainerColors.Hair
        );
    }

    /// <summary>A smile that closes to a small round opening as the lips purse, as when she blows out slowly.</summary>
    private void Mouth(float purse)
    {
        var halfWidth = float.Lerp(MouthHalfWidth, 10, purse);
        Lay(
            0,
            x => Bottom(x) - float.Lerp(5, 4, purse) * MathF.Pow(Fullness(x), 0.7f),
            x => Top(x) + (3.4f - 0.9f * Turns.Ramp(5, 0, Math.Abs(x))) * MathF.Pow(Fullness(x), 0.7f) + 1.5f * purse,
            TrainerColors.Lip
        );
        Lay(1, Bottom, Top, TrainerColors.Mouth);
        // The white hangs 4.8 mm from the upper edge in a full smile, less as the lips purse, and
        // stays 0.5 mm clear of the lower edge. In mid-smile that is from -50.3 down to -54.8.
        Lay(
            2,
            x => Math.Min(Top(x), Math.Max(Bottom(x) + 0.5f, Top(x) - 4.8f * (1 - purse))),
            x => Top(x) - 0.3f * Fullness(x),
            TrainerColors.White
        );

        void Lay(int layer, Func<float, float> bottom, Func<float, float> top, Color color)
        {
            foreach (var side in BodySides.Both)
                Band(side, layer, 0, halfWidth, bottom, top, color, color);
        }

        // A smile's corners rise; pursed lips make a small round hole.
        float Fullness(float x) => Math.Max(0, 1 - MathF.Pow(x / halfWidth, 2));
        // In a smile the middle lies at -50 and the corners at -44.5.
        float Top(float x) => float.Lerp(-44.5f - 5.5f * Fullness(x), -47.5f + 3 * MathF.Sqrt(Fullness(x)), purse);
        float Bottom(float x) =>
            float.Lerp(Top(x) - 0.5f - 6 * MathF.Pow(Fullness(x), 0.85f), -47.5f - 3 * MathF.Sqrt(Fullness(x)), purse);
    }

    /// <summary>
    /// In single precision the sine of PI comes out slightly below zero, which the fractional
    /// powers applied to this result would turn into NaN.
    /// </summary>
    private static float Arch(float across) => Math.Max(0, MathF.Sin(MathF.PI * across));

    /// <summary>Fills between two curves. Columns crowd towards the ends, where round shapes turn fastest.</summary>
    private void Band(
        BodySide side,
        int layer,
        float from,
        float to,
        Func<float, float> bottom,
        Func<float, float> top,
        Color bottomColor,
        Color topColor
    )
    {
        // Gives 15 pairs of points, so 30 vertices, even where the curves meet. This keeps the
        // vertex count the same for every gaze.
        for (var column = 0; column <= Columns; column++)
        {
            var x = float.Lerp(from, to, (1 - Turns.Cos(180f * column / Columns)) / 2);
            var at = _points.Count;
            AddPoint(side, layer, x, bottom(x), bottomColor);
            AddPoint(side, layer, x, top(x), topColor);
            // Mirroring reverses the winding, so the left side lists its triangles the other way
            // round to face outwards too.
            if (column > 0)
                _indices.AddRange(
                    side == BodySide.Right
                        ? [at - 2, at, at + 1, at - 2, at + 1, at - 1]
                        : [at - 2, at + 1, at, at - 2, at - 1, at + 1]
                );
        }
    }

    private void AddPoint(BodySide side, int layer, float x, float y, Color color)
    {
        DistanceField face = HeadShape.Face;
        var p = new Vector3(x / 1000, y / 1000, 0.1f);
        // Starts in front of the face and moves back along Z alone, so the shape keeps its outline
        // from the front. It settles 0.0008 above the skin plus 0.00022 for each layer, which
        // keeps the layers from cutting into one another.
        for (var step = 0; step < 10; step++)
            p.Z -= face(p) - 0.0008f - 0.00022f * layer;
        _points.Add(side.Mirror(HeadShape.FromHead(p)));
        _normals.Add(side.Mirror(Vector3.Normalize(face.Slope(p))));
        _colors.Add(color);
    }
}
