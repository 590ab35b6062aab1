namespace Pravu.Engine;

/// <summary>Draws a mesh at its object, while it is enabled and not scaled to nothing.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> s_enabled = [];

    public Mesh? Mesh { get; set; }

    /// <summary>Gives the mesh in place of <see cref="Mesh"/>, and is asked only when a picture is taken.</summary>
    public Func<Mesh?>? MeshSource { get; set; }

    public MeshMaterial Material { get; set; } = new();
    public bool CastsShadow { get; set; } = true;

    /// <summary>Places the mesh within its object.</summary>
    public Matrix4x4 Offset { get; set; } = Matrix4x4.Identity;

    /// <summary>Fills the list with the meshes that show, each with its renderer.</summary>
    internal static void FindVisible(List<(MeshRenderer Renderer, PlacedMesh Placed)> visible)
    {
        visible.Clear();
        foreach (var renderer in s_enabled)
        {
            var toWorld = renderer.Offset * renderer.Object.WorldMatrix;
            if (renderer.Material.Color.A <= 0 || toWorld.GetDeterminant() == 0)
                continue;
            if ((renderer.MeshSource?.Invoke() ?? renderer.Mesh) is { } mesh)
                visible.Add((renderer, new(mesh, toWorld, renderer.Material)));
        }
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
