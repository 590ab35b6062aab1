namespace Pravu.Engine;

/// <summary>A level surface that shows the soft shadow of the meshes above it, but not of those on or below its own object.</summary>
public sealed class ShadowCatcher : Component
{
    private static readonly List<ShadowCatcher> s_enabled = [];

    private readonly List<PlacedMesh> _casters = [];
    private SoftShadow? _shadow;

    /// <summary>The middle of the surface, in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Its reach along x and z. Without one it is an endless floor.</summary>
    public Vector2? HalfSize { get; set; }

    /// <summary>The size of one pixel of the shadow; larger is softer.</summary>
    public float Cell { get; set; } = 0.5f;

    internal static void AddShadows(List<(MeshRenderer Renderer, PlacedMesh Placed)> meshes, Shot shot)
    {
        foreach (var catcher in s_enabled)
        {
            if (catcher.Catch(meshes) is { } shadow)
                shot.Add(shadow);
        }
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    private PlacedMesh? Catch(List<(MeshRenderer Renderer, PlacedMesh Placed)> meshes)
    {
        _casters.Clear();
        foreach (var (renderer, placed) in meshes)
        {
            if (renderer is { CastsShadow: true, Material.IsSeeThrough: false } && !renderer.Object.IsWithin(Object))
                _casters.Add(placed);
        }
        _shadow ??= new(Cell);
        return _shadow.Cast(_casters, Matrix4x4.CreateTranslation(Centre) * Object.WorldMatrix, HalfSize);
    }
}
