namespace Pravu.Engine;

/// <summary>Triangles with a colour at each vertex. The front of a, b, c is the side that cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, VertexColor[] colors, int[] indices) : IAsset
{
    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;
    public VertexColor[] Colors { get; } = colors;
    public int[] Indices { get; } = indices;

    /// <summary>Where each vertex lies on the material's texture; (0, 0) is the top left corner.</summary>
    public Vector2[]? TextureCoordinates { get; init; }

    public int Version { get; private set; }

    private (int Version, Vector3 Min, Vector3 Max)? _bounds;

    /// <summary>Call after writing to the arrays, so that copies held by the graphics card are renewed.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The corners of the box around its vertices, as of its latest version.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (_bounds is { } known && known.Version == Version)
                return (known.Min, known.Max);
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var position in Positions)
                (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
            _bounds = (Version, min, max);
            return (min, max);
        }
    }

    /// <summary>Sets each normal to the mean of the triangles that share its vertex.</summary>
    public Mesh SmoothNormals()
    {
        Array.Clear(Normals);
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += face;
            Normals[b] += face;
            Normals[c] += face;
        }
        for (var i = 0; i < Normals.Length; i++)
            Normals[i] = Normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(Normals[i]);
        MarkChanged();
        return this;
    }

    /// <summary>A white rectangle that shows a whole texture, given by its top left corner and its edges as seen from the front.</summary>
    public static Mesh Picture(Vector3 topLeft, Vector3 right, Vector3 down)
    {
        var normal = Vector3.Normalize(Vector3.Cross(right, down));
        return new Mesh(
            [topLeft, topLeft + right, topLeft + right + down, topLeft + down],
            [normal, normal, normal, normal],
            [Color.White, Color.White, Color.White, Color.White],
            [0, 1, 2, 0, 2, 3]
        )
        {
            TextureCoordinates = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        };
    }
}
