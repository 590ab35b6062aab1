/*
 * Thins a mesh by merging the two ends of its cheapest edge again and again. The constructor takes
 * normals from the shape, notes which triangles meet at each vertex and queues the edges by cost.
 * ThinTo draws from the queue, and TryCollapse moves vertex a, retires vertex b and queues the
 * edges around a afresh. Removed triangles stay in the index array but are no longer listed at any
 * vertex. Thinning changes this state for good.
 */
namespace Pravu.Explanation;

/// <summary>Takes triangles out of a closed surface by shrinking its short, flat edges to points.</summary>
public sealed class MeshThinner
{
    /// <summary>What an edge costs even where the surface is flat, so that every part keeps vertices to bend with.</summary>
    private const float FlatCost = 0.16f;

    private readonly Vector3[] _points;
    private readonly Vector3[] _normals;
    private readonly float[] _detail;
    private readonly int[] _indices;
    /// <summary>
    /// A triangle is known by the position of its first corner in _indices, a multiple of three.
    /// </summary>
    private readonly List<int>[] _trianglesAt;
    /// <summary>
    /// Rises when a collapse touches the vertex. Versions never fall, so an edge whose stored sum
    /// still matches has had neither end changed; one queued at 0 + 1 is stale once the sum is 2.
    /// </summary>
    private readonly int[] _versions;
    private readonly PriorityQueue<(int A, int B, int Version), float> _edges = new();
    private int _triangleCount;

    /// <param name="detailAt">How many times finer than usual the mesh should be around a point.</param>
    public MeshThinner(SurfaceNet net, DistanceField shape, Func<Vector3, float> detailAt)
    {
        (_points, _indices, _triangleCount) = ([.. net.Points], [.. net.Indices], net.Indices.Count / 3);
        _normals = [.. _points.AsParallel().AsOrdered().Select(p => Vector3.Normalize(shape.Slope(p)))];
        _detail = [.. _points.Select(detailAt)];
        _versions = new int[_points.Length];
        _trianglesAt = [.. _points.Select(_ => new List<int>(8))];
        for (var i = 0; i < _indices.Length; i++)
        {
            _trianglesAt[_indices[i]].Add(i - i % 3);
            // The next corner within the same triangle: from position 5 it wraps round to 3. On a
            // closed surface the two triangles at an edge run along it in opposite directions, so
            // the test below queues it once.
            var next = _indices[i - i % 3 + (i + 1) % 3];
            if (_indices[i] < next)
                Offer(_indices[i], next);
        }
    }

    public (Vector3[] Points, int[] Indices) ThinTo(int triangles)
    {
        // Ends with more triangles than asked for if the queue runs dry first.
        while (_triangleCount > triangles && _edges.TryDequeue(out var edge, out _))
            if (edge.Version == _versions[edge.A] + _versions[edge.B])
                TryCollapse(edge.A, edge.B);

        // The surviving vertices are in rising order, which the binary search below relies on to
        // turn old numbers into new ones.
        var kept = Enumerable.Range(0, _points.Length).Where(vertex => _trianglesAt[vertex].Count > 0).ToList();
        var corners = kept.SelectMany(vertex => _trianglesAt[vertex])
            .Distinct()
            .SelectMany(first => _indices[first..(first + 3)]);
        return ([.. kept.Select(vertex => _points[vertex])], [.. corners.Select(vertex => kept.BinarySearch(vertex))]);
    }

    private void Offer(int a, int b)
    {
        // Detail counts at both ends, so a detail of 2 makes an edge four times as costly and it
        // goes later.
        var size = Vector3.DistanceSquared(_points[a], _points[b]) * _detail[a] * _detail[b];
        _edges.Enqueue(
            (a, b, _versions[a] + _versions[b]),
            size * (FlatCost + Vector3.Distance(_normals[a], _normals[b]))
        );
    }

    private void TryCollapse(int a, int b)
    {
        // The middle of the arc between the two, which is nearer the surface than the middle of the edge.
        var normal = Vector3.Normalize(_normals[a] + _normals[b]);
        // The second part is zero where the normals agree, moves the point outward on a bulge and
        // inward in a hollow.
        var middle =
            (_points[a] + _points[b]) / 2
            + normal * Vector3.Dot(_points[b] - _points[a], _normals[b] - _normals[a]) / 8;
        var around = Neighbours(a);
        // The ends of a sound edge share just two neighbours, the far corners of its two
        // triangles; merging with more would pinch the surface. A refused edge returns only if a
        // later collapse at one of its ends offers it again.
        if (Neighbours(b).Count(around.Contains) != 2 || Folds(a, b, middle) || Folds(b, a, middle))
            return;

        // Works on a copy, because the loop takes triangles out of this very list.
        foreach (var first in _trianglesAt[b].ToArray())
        {
            var corners = _indices.AsSpan(first, 3);
            if (corners.Contains(a))
            {
                foreach (var corner in corners)
                    _trianglesAt[corner].Remove(first);
                _triangleCount--;
            }
            else
            {
                // The span looks straight into _indices, so this rewrites the triangle itself.
                corners.Replace(b, a);
                _trianglesAt[a].Add(first);
            }
        }

        _trianglesAt[b].Clear();
        (_points[a], _normals[a]) = (middle, normal);
        // The versions must rise before the edges are offered again, or the new entries would be
        // stale at once.
        _versions[a]++;
        _versions[b]++;
        foreach (var neighbour in Neighbours(a))
            Offer(a, neighbour);
    }

    private List<int> Neighbours(int vertex)
    {
        var found = new List<int>(10);
        foreach (var first in _trianglesAt[vertex])
        foreach (var corner in _indices.AsSpan(first, 3))
            if (corner != vertex && !found.Contains(corner))
                found.Add(corner);
        return found;
    }

    /// <summary>Whether moving a vertex would turn one of its remaining triangles away from the surface.</summary>
    private bool Folds(int vertex, int partner, Vector3 to)
    {
        foreach (var first in _trianglesAt[vertex])
        {
            var corners = _indices.AsSpan(first, 3);
            if (corners.Contains(partner))
                continue;
            var at = corners.IndexOf(vertex);
            var (b, c) = (corners[(at + 1) % 3], corners[(at + 2) % 3]);
            var face = Vector3.Normalize(Vector3.Cross(_points[b] - to, _points[c] - to));
            // Written as a negation so that a triangle squeezed to no area, whose normal is not a
            // number, counts as folded too. The limit of 0.4 allows a tilt of about 66 degrees.
            if (!(Vector3.Dot(face, Vector3.Normalize(_normals[vertex] + _normals[b] + _normals[c])) > 0.4f))
                return true;
        }

        return false;
    }
}
