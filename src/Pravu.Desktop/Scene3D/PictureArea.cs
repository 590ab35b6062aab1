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
    /// The pixels that a mesh can touch in a picture of this size: the corners of its bounds as the lens sees them,
    /// with a pixel more each way for smoothed edges. A mesh that reaches behind the lens may cover any of them.
    /// </summary>
    public static PictureArea Of(PlacedMesh placed, Matrix4x4 toClip, int width, int height)
    {
        var (min, max) = placed.Mesh.Bounds;
        if (min.X > max.X)
            return None;
        var toPicture = placed.ToWorld * toClip;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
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
