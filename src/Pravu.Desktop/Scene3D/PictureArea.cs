using System.Buffers;

namespace Pravu.Desktop;

/// <summary>A rectangle of a picture's pixels, counted from its bottom left as the graphics card counts them.</summary>
internal readonly record struct PictureArea(int Left, int Bottom, int Right, int Top)
{
    public static PictureArea None => default;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static PictureArea Whole(int width, int height) => new(0, 0, width, height);

    /// <summary>The part of this that lies in the other.</summary>
    public PictureArea Within(PictureArea other) =>
        new PictureArea(
            Math.Max(Left, other.Left),
            Math.Max(Bottom, other.Bottom),
            Math.Min(Right, other.Right),
            Math.Min(Top, other.Top)
        )
            is { IsEmpty: false } part
            ? part
            : None;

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
        return Around(low, high, width, height);
    }

    /// <summary>The pixels from these points on the picture to those, with a pixel more each way for smoothed edges.</summary>
    public static PictureArea Around(Vector2 low, Vector2 high, int width, int height) =>
        new(
            Math.Clamp((int)MathF.Floor(low.X) - 1, 0, width),
            Math.Clamp((int)MathF.Floor(low.Y) - 1, 0, height),
            Math.Clamp((int)MathF.Ceiling(high.X) + 1, 0, width),
            Math.Clamp((int)MathF.Ceiling(high.Y) + 1, 0, height)
        );
}

/// <summary>The cells that a picture of this size is drawn in, left to right and then up, each of this size but the last.</summary>
internal sealed record CellGrid(int Width, int Height, (int Width, int Height) Cell)
{
    public int Across => (Width + Cell.Width - 1) / Cell.Width;
    public int Count => Across * ((Height + Cell.Height - 1) / Cell.Height);

    public PictureArea this[int index] =>
        new PictureArea(
            index % Across * Cell.Width,
            index / Across * Cell.Height,
            index % Across * Cell.Width + Cell.Width,
            index / Across * Cell.Height + Cell.Height
        ).Within(PictureArea.Whole(Width, Height));

    /// <summary>Adds to each cell's area the part of this one that lies in it.</summary>
    public void Spread(PictureArea area, PictureArea[] cells)
    {
        if (area.IsEmpty)
            return;
        for (var row = area.Bottom / Cell.Height; row * Cell.Height < area.Top; row++)
        for (var column = area.Left / Cell.Width; column * Cell.Width < area.Right; column++)
        {
            var index = row * Across + column;
            cells[index] = cells[index].Union(area.Within(this[index]));
        }
    }

    /// <summary>
    /// The pixels that a mesh can touch in each cell: its triangles as the lens sees them, each with a pixel more each
    /// way, so that a trainer whose arms reach into the cells beside her is drawn again there only where her arms are.
    /// </summary>
    public void Spread(PlacedMesh placed, Matrix4x4 toClip, PictureArea[] cells)
    {
        var (positions, indices) = (placed.Mesh.Positions, placed.Mesh.Indices);
        var onPicture = ArrayPool<Vector2>.Shared.Rent(positions.Length);
        try
        {
            var toPicture = placed.ToWorld * toClip;
            var size = new Vector2(Width, Height);
            for (var i = 0; i < positions.Length; i++)
            {
                var clip = Vector4.Transform(positions[i], toPicture);
                if (clip.W <= 1e-6f)
                {
                    Spread(PictureArea.Whole(Width, Height), cells);
                    return;
                }
                onPicture[i] = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * size;
            }
            for (var corner = 0; corner + 2 < indices.Length; corner += 3)
            {
                var (a, b, c) = (
                    onPicture[indices[corner]],
                    onPicture[indices[corner + 1]],
                    onPicture[indices[corner + 2]]
                );
                Spread(
                    PictureArea.Around(
                        Vector2.Min(a, Vector2.Min(b, c)),
                        Vector2.Max(a, Vector2.Max(b, c)),
                        Width,
                        Height
                    ),
                    cells
                );
            }
        }
        finally
        {
            ArrayPool<Vector2>.Shared.Return(onPicture);
        }
    }
}
