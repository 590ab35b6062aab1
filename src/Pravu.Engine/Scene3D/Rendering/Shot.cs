namespace Pravu.Engine;

/// <summary>All that is needed to draw one 3D picture, with or without a scene behind it.</summary>
public sealed class Shot(Viewpoint view)
{
    private readonly List<PlacedMesh> _meshes = [];

    public Viewpoint View { get; } = view;
    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>Transparent unless set.</summary>
    public Color Background { get; set; }

    /// <summary>
    /// Where only part of the picture shows, that part alone is drawn: its left, bottom, width and height as fractions of
    /// the whole picture.
    /// </summary>
    public Rect Part { get; set; } = Whole;

    public static Rect Whole { get; } = new(Vector2.Zero, Vector2.One);

    /// <summary>From the world to clip space, for a drawing of <see cref="Part"/> of this width over height.</summary>
    public Matrix4x4 ToClip(float aspect)
    {
        var lens = View.ToClip(aspect * Part.Height / Part.Width);
        if (Part == Whole)
            return lens;
        // Stretches the part to the whole of clip space, where the picture runs from -1 to 1 each way.
        var (scale, middle) = (Vector2.One / Part.Size, Part.Center * 2 - Vector2.One);
        var crop = Matrix4x4.CreateScale(scale.X, scale.Y, 1);
        crop.M41 = -middle.X * scale.X;
        crop.M42 = -middle.Y * scale.Y;
        return lens * crop;
    }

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
