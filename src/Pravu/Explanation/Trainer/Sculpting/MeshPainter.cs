/*
 * Colours a mesh region by region while keeping the borders sharp. The constructor copies the mesh
 * and gives its triangles the ground paint, number 0. Each Paint call adds a paint and rebuilds
 * the triangle list, splitting those that straddle the region's edge, so a later coat covers an
 * earlier one. ToMesh then works out the colours and repeats a point for each paint that uses it.
 */
namespace Pravu.Explanation;

/// <summary>Paints regions of a mesh, cutting its triangles along each region's edge so that the border is sharp.</summary>
public sealed class MeshPainter
{
    private readonly List<Vector3> _points;
    private readonly List<Vector3> _normals;
    private readonly List<Func<Vector3, Color>> _paints;
    private List<(int A, int B, int C, int Paint)> _triangles = [];

    public MeshPainter(Mesh mesh, Func<Vector3, Color> ground)
    {
        (_points, _normals, _paints) = ([.. mesh.Positions], [.. mesh.Normals], [ground]);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            _triangles.Add((mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2], 0));
    }

    public MeshPainter Paint(DistanceField region, Color color) => Paint(region, _ => color);

    /// <summary>Paints over whatever is inside the region. A band thinner than a triangle takes two coats, one upon the other.</summary>
    public MeshPainter Paint(DistanceField region, Func<Vector3, Color> color)
    {
        _paints.Add(color);
        // Taken before any border point is added. That is enough, because the old triangles refer
        // only to points that existed by now.
        var inside = _points.ConvertAll(p => region(p) < 0);
        var cuts = new Dictionary<(int, int), int>();
        var before = _triangles;
        _triangles = new(before.Count + 500);
        foreach (var (a, b, c, paint) in before)
        {
            // With two sides to be on, one corner of a mixed triangle stands alone. The corners
            // are passed on in rotated order, never swapped, so the triangle keeps facing the same
            // way.
            if (inside[a] == inside[b] && inside[b] == inside[c])
                _triangles.Add((a, b, c, Coat(a, paint)));
            else if (inside[b] == inside[c])
                Split(a, b, c, paint);
            else if (inside[a] == inside[c])
                Split(b, c, a, paint);
            else
                Split(c, a, b, paint);
        }

        return this;

        int Coat(int vertex, int under) => inside[vertex] ? _paints.Count - 1 : under;

        void Split(int lone, int b, int c, int paint)
        {
            var (ab, ac) = (Cut(lone, b), Cut(lone, c));
            // The lone corner keeps a small triangle and the remaining four-sided piece is cut in
            // two. Both halves follow b, which lies on the same side as c.
            _triangles.AddRange([
                (lone, ab, ac, Coat(lone, paint)),
                (ab, b, c, Coat(b, paint)),
                (ab, c, ac, Coat(b, paint)),
            ]);
        }

        int Cut(int a, int b)
        {
            // Neighbouring triangles run along a shared edge in opposite directions. Putting the
            // inner end first lets both find the same border point, so no crack opens between
            // them.
            var edge = inside[a] ? (a, b) : (b, a);
            return cuts.TryGetValue(edge, out var known)
                ? known
                : cuts[edge] = AddBorderPoint(region, edge.Item1, edge.Item2);
        }
    }

    public Mesh ToMesh()
    {
        // Has a slot for each pair of point and paint, holding the new vertex number plus one, so
        // that 0 means not used yet. With 3 paints, point 5 in paint 2 is slot 17.
        var numbers = new int[_points.Count * _paints.Count];
        List<(int Vertex, int Paint)> used = [];
        List<int> indices = [];
        foreach (var (a, b, c, paint) in _triangles)
            indices.AddRange([Number(a, paint), Number(b, paint), Number(c, paint)]);
        return new Mesh(
            [.. used.Select(v => _points[v.Vertex])],
            [.. used.Select(v => _normals[v.Vertex])],
            [.. used.Select(v => _paints[v.Paint](_points[v.Vertex]))],
            [.. indices]
        );

        int Number(int vertex, int paint)
        {
            ref var number = ref numbers[vertex * _paints.Count + paint];
            if (number == 0)
            {
                used.Add((vertex, paint));
                number = used.Count;
            }

            return number - 1;
        }
    }

    private int AddBorderPoint(DistanceField region, int inner, int outer)
    {
        // Halves its way to the border: seven steps, from 0.25 down to about 0.004, outward while
        // still inside and back otherwise. The share stays between about 0.004 and 0.996, so the
        // new point never lands on an end of the edge.
        var share = 0.5f;
        for (var step = 0.25f; step > 0.002f; step /= 2)
            share += region(Vector3.Lerp(_points[inner], _points[outer], share)) < 0 ? step : -step;
        _points.Add(Vector3.Lerp(_points[inner], _points[outer], share));
        _normals.Add(Vector3.Normalize(Vector3.Lerp(_normals[inner], _normals[outer], share)));
        return _points.Count - 1;
    }
}
