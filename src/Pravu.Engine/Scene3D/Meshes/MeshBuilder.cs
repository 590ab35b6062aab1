namespace Pravu.Engine;

/// <summary>Puts a mesh together from simple solids. Every call returns the builder.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<VertexColor> _colors = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;

    public Mesh Build() => new([.. _positions], [.. _normals], [.. _colors], [.. _indices]);

    /// <summary>Whatever <paramref name="add"/> adds is moved by the matrix, which may also mirror it.</summary>
    public MeshBuilder At(Matrix4x4 matrix, Action<MeshBuilder> add)
    {
        var outer = (_placement, _normalPlacement);
        _placement = matrix * _placement;
        _normalPlacement = Space.ForNormals(_placement);
        add(this);
        (_placement, _normalPlacement) = outer;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> add) => At(Matrix4x4.CreateTranslation(position), add);

    public MeshBuilder At(Vector3 position, Vector3 degrees, Action<MeshBuilder> add) =>
        At(Space.Place(position, degrees, Vector3.One), add);

    /// <summary>Adds the shapes as given and again mirrored from +x to -x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> add)
    {
        add(this);
        return At(Matrix4x4.CreateScale(-1, 1, 1), add);
    }

    public MeshBuilder Add(Mesh mesh, Matrix4x4 matrix) => At(matrix, placed => placed.Add(mesh));

    public MeshBuilder Add(Mesh mesh)
    {
        var first = _positions.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
            AddVertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i]);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>A sheet of cells; the function gives the vertex at each column and row, both ends included.</summary>
    public MeshBuilder Sheet(
        int columns,
        int rows,
        Func<int, int, (Vector3 Position, Vector3 Normal, Color Color)> vertex
    )
    {
        var first = _positions.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (position, normal, color) = vertex(column, row);
            AddVertex(position, normal, color);
        }

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = first + row * (columns + 1) + column;
            AddTriangle(corner, corner + 1, corner + columns + 2);
            AddTriangle(corner, corner + columns + 2, corner + columns + 1);
        }
        return this;
    }

    /// <summary>A flat shape, seen from one side only. Every corner must be in sight of the first.</summary>
    public MeshBuilder Polygon(Color color, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = _positions.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, color);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    private void AddVertex(Vector3 position, Vector3 normal, VertexColor color)
    {
        _positions.Add(Vector3.Transform(position, _placement));
        _normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlacement)));
        _colors.Add(color);
    }

    // The normals say which side is the front, so no shape has to mind the order of its corners.
    private void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (face == Vector3.Zero)
            return;
        var facesFront = Vector3.Dot(face, _normals[a] + _normals[b] + _normals[c]) >= 0;
        _indices.AddRange(facesFront ? [a, b, c] : [a, c, b]);
    }
}
