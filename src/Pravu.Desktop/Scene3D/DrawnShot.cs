namespace Pravu.Desktop;

/// <summary>What a picture was drawn from, to tell whether the next shot would draw the same picture.</summary>
internal sealed class DrawnShot
{
    private Viewpoint _view;
    private Lighting? _lighting;
    private Color _background;
    private Rect _part;
    private Placed[] _meshes = [];

    /// <summary>Takes note of what this picture is drawn from, in the place of the last one.</summary>
    public DrawnShot Remember(Shot shot, IReadOnlyList<PlacedMesh> meshes)
    {
        (_view, _lighting, _background, _part) = (shot.View, shot.Lighting, shot.Background, shot.Part);
        // A moving scene is drawn anew in every frame, mostly with as many meshes as before.
        if (_meshes.Length != meshes.Count)
            _meshes = new Placed[meshes.Count];
        for (var i = 0; i < meshes.Count; i++)
            _meshes[i] = new(meshes[i]);
        return this;
    }

    public bool Draws(Shot shot, IReadOnlyList<PlacedMesh> meshes)
    {
        if (shot.View != _view || shot.Lighting != _lighting || shot.Background != _background || shot.Part != _part)
            return false;
        if (meshes.Count != _meshes.Length)
            return false;
        for (var i = 0; i < meshes.Count; i++)
        {
            if (new Placed(meshes[i]) != _meshes[i])
                return false;
        }
        return true;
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
