namespace Pravu.Desktop;

/// <summary>What a picture was drawn from, to tell whether the next shot would draw the same picture.</summary>
internal sealed class DrawnShot
{
    private Viewpoint _view;
    private Lighting? _lighting;
    private Color _background;
    private Rect _part;
    private (int Width, int Height) _size;
    private Placed[] _meshes = [];
    private PictureArea[] _areas = [];

    /// <summary>Takes note of what this picture is drawn from, in the place of the last one.</summary>
    public DrawnShot Remember(Shot shot, IReadOnlyList<PlacedMesh> meshes, int width, int height)
    {
        (_view, _lighting, _background, _part) = (shot.View, shot.Lighting, shot.Background, shot.Part);
        _size = (width, height);
        // A moving scene is drawn anew in every frame, mostly with as many meshes as before.
        if (_meshes.Length != meshes.Count)
            (_meshes, _areas) = (new Placed[meshes.Count], new PictureArea[meshes.Count]);
        var toClip = shot.ToClip((float)width / height);
        for (var i = 0; i < meshes.Count; i++)
            (_meshes[i], _areas[i]) = (new(meshes[i]), PictureArea.Of(meshes[i], toClip, width, height));
        return this;
    }

    public bool Draws(Shot shot, IReadOnlyList<PlacedMesh> meshes) =>
        Changes(shot, meshes, _size.Width, _size.Height).IsEmpty;

    /// <summary>
    /// Where the picture of this size that the shot draws differs from this one: nowhere if it is the same; where its
    /// meshes were and are, of those that moved or changed; the whole picture where more than they changed.
    /// </summary>
    public PictureArea Changes(Shot shot, IReadOnlyList<PlacedMesh> meshes, int width, int height)
    {
        var whole = PictureArea.Whole(width, height);
        if (shot.View != _view || shot.Lighting != _lighting || shot.Background != _background || shot.Part != _part)
            return whole;
        if (meshes.Count != _meshes.Length || (width, height) != _size)
            return whole;
        var changed = PictureArea.None;
        var toClip = shot.ToClip((float)width / height);
        for (var i = 0; i < meshes.Count; i++)
        {
            if (new Placed(meshes[i]) != _meshes[i])
                changed = changed.Union(_areas[i]).Union(PictureArea.Of(meshes[i], toClip, width, height));
        }
        return changed;
    }

    /// <summary>A mesh and its material as they were, since both change in place.</summary>
    private readonly record struct Placed(
        Mesh Mesh,
        int Version,
        Matrix4x4 ToWorld,
        Color Color,
        Color Outline,
        Texture? Texture,
        int TextureVersion,
        bool Unlit,
        bool Blended
    )
    {
        public Placed(PlacedMesh placed)
            : this(
                placed.Mesh,
                placed.Mesh.Version,
                placed.ToWorld,
                placed.Material.Color,
                placed.Material.OutlineColor,
                placed.Material.Texture,
                placed.Material.Texture?.Version ?? 0,
                placed.Material.Unlit,
                placed.Material.Blended
            ) { }
    }
}
