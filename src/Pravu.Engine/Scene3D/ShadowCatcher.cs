namespace Pravu.Engine;

/// <summary>A level surface that shows the soft shadow of the meshes above it, but not of those on or below its own object.</summary>
public sealed class ShadowCatcher : Component
{
    private static readonly List<ShadowCatcher> s_enabled = [];

    private SoftShadow? _shadow;

    /// <summary>The middle of the surface, in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Its reach along x and z. Without one it is an endless floor.</summary>
    public Vector2? HalfSize { get; set; }

    /// <summary>The size of one pixel of the shadow; larger is softer.</summary>
    public float Cell { get; set; } = 0.5f;

    internal static IEnumerable<PlacedMesh> Shadows(List<(MeshRenderer Renderer, PlacedMesh Placed)> meshes) =>
        s_enabled.Select(catcher => catcher.Catch(meshes)).OfType<PlacedMesh>();

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private PlacedMesh? Catch(List<(MeshRenderer Renderer, PlacedMesh Placed)> meshes)
    {
        var casters = meshes
            .Where(mesh => mesh.Renderer is { CastsShadow: true, Material.IsSeeThrough: false })
            .Where(mesh => !mesh.Renderer.Object.IsWithin(Object))
            .Select(mesh => mesh.Placed);
        _shadow ??= new(Cell);
        return _shadow.Cast([.. casters], Matrix4x4.CreateTranslation(Centre) * Object.WorldMatrix, HalfSize);
    }
}
