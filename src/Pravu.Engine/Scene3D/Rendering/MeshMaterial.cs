namespace Pravu.Engine;

public sealed class MeshMaterial
{
    /// <summary>Multiplies the colours of the mesh.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Shows where the surface curves away from the eye; none while it is transparent.</summary>
    public Color OutlineColor { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>The colours are shown as they are: screens, glows and surfaces with painted light.</summary>
    public bool Unlit { get; set; }

    /// <summary>Honours the alpha of vertices and texture. The alpha of <see cref="Color"/> always counts.</summary>
    public bool Blended { get; set; }

    public bool IsSeeThrough => Blended || Color.A < 1;
}
