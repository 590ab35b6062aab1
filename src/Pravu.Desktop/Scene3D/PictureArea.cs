namespace Pravu.Desktop;

/// <summary>A rectangle of a picture's pixels, counted from its bottom left as the graphics card counts them.</summary>
internal readonly record struct PictureArea(int Left, int Bottom, int Right, int Top)
{
    public static PictureArea None => default;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static PictureArea Whole(int width, int height) => new(0, 0, width, height);

    public PictureArea Union(PictureArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );

    /// <summary>
    /// The pixels that a mesh can touch in a picture of this size: its vertices as the lens sees them, with a pixel more
    /// each way for smoothed edges, since each triangle lies within its corners. The corners of the box around a turned
    /// trainer reach far past her, into cells of the picture that she does not. A mesh that reaches behind the lens may
    /// cover any of them.
    /// </summary>
    public static PictureArea Of(PlacedMesh placed, Matrix4x4 toClip, int width, int height) =>
        placed.Mesh.Positions.Length == 0
            ? None
            : Around(placed.Mesh.Positions, placed.ToWorld * toClip, width, height);

    /// <summary>
    /// The pixels that a part of a flat picture can touch, as <see cref="Mesh.Picture"/> makes it: from
    /// <paramref name="low"/> to <paramref name="high"/> of its texture's width and height.
    /// </summary>
    public static PictureArea OfPart(
        PlacedMesh placed,
        Vector2 low,
        Vector2 high,
        Matrix4x4 toClip,
        int width,
        int height
    )
    {
        var corners = placed.Mesh.Positions;
        var (across, down) = (corners[1] - corners[0], corners[3] - corners[0]);
        Span<Vector3> part =
        [
            corners[0] + low.X * across + low.Y * down,
            corners[0] + high.X * across + low.Y * down,
            corners[0] + low.X * across + high.Y * down,
            corners[0] + high.X * across + high.Y * down,
        ];
        return Around(part, placed.ToWorld * toClip, width, height);
    }

    /// <summary>Whether the mesh is a flat picture, as <see cref="Mesh.Picture"/> makes it.</summary>
    public static bool IsFlatPicture(Mesh mesh) =>
        mesh is { Positions.Length: 4, TextureCoordinates: { } corners }
        && corners.SequenceEqual([new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        && Vector3.Distance(mesh.Positions[2], mesh.Positions[1] + mesh.Positions[3] - mesh.Positions[0]) < 1e-3f;

    private static PictureArea Around(ReadOnlySpan<Vector3> points, Matrix4x4 toPicture, int width, int height)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, toPicture);
            if (clip.W <= 1e-6f)
                return Whole(width, height);
            var onPicture = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * new Vector2(width, height);
            (low, high) = (Vector2.Min(low, onPicture), Vector2.Max(high, onPicture));
        }
        return new(
            Math.Clamp((int)MathF.Floor(low.X) - 1, 0, width),
            Math.Clamp((int)MathF.Floor(low.Y) - 1, 0, height),
            Math.Clamp((int)MathF.Ceiling(high.X) + 1, 0, width),
            Math.Clamp((int)MathF.Ceiling(high.Y) + 1, 0, height)
        );
    }
}
