namespace Pravu.Engine;

/// <summary>All that is needed to draw one 3D picture, with or without a scene behind it.</summary>
public sealed class Shot(Viewpoint view)
{
    private readonly List<PlacedMesh> _meshes = [];

    public Viewpoint View { get; } = view;
    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>Transparent unless set.</summary>
    public Color Background { get; set; }

    public Shot Add(Mesh mesh, Matrix4x4? toWorld = null, MeshMaterial? material = null) =>
        Add(new PlacedMesh(mesh, toWorld ?? Matrix4x4.Identity, material ?? new MeshMaterial()));

    public Shot Add(PlacedMesh mesh)
    {
        _meshes.Add(mesh);
        return this;
    }

    /// <summary>Solid meshes first, then those that show what is behind them, each kind in the order added.</summary>
    public IEnumerable<PlacedMesh> InDrawingOrder => _meshes.OrderBy(mesh => mesh.Material.IsSeeThrough);
}
