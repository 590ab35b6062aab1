namespace Pravu.Desktop;

/// <summary>What a picture was drawn from, to tell whether the next shot would draw the same picture.</summary>
internal sealed class DrawnShot
{
    private readonly Viewpoint _view;
    private readonly Lighting _lighting;
    private readonly Color _background;
    private readonly Rect _part;
    private readonly Placed[] _meshes;

    public DrawnShot(Shot shot, PlacedMesh[] meshes)
    {
        (_view, _lighting, _background, _part) = (shot.View, shot.Lighting, shot.Background, shot.Part);
        _meshes = [.. meshes.Select(placed => new Placed(placed))];
    }

    public bool Draws(Shot shot, PlacedMesh[] meshes)
    {
        if (shot.View != _view || shot.Lighting != _lighting || shot.Background != _background || shot.Part != _part)
            return false;
        if (meshes.Length != _meshes.Length)
            return false;
        for (var i = 0; i < meshes.Length; i++)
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
