namespace Pravu.Explanation;

/// <summary>Takes triangles out of a closed surface by shrinking its short, flat edges to points.</summary>
public sealed class MeshThinner
{
    /// <summary>What an edge costs even where the surface is flat, so that every part keeps vertices to bend with.</summary>
    const float FlatCost = 0.16f;

    readonly Vector3[] points;
    readonly Vector3[] normals;
    readonly float[] detail;
    readonly int[] indices;
    readonly List<int>[] trianglesAt;
    readonly int[] versions;
    readonly PriorityQueue<(int A, int B, int Version), float> edges = new();
    int triangleCount;

    /// <param name="detailAt">How many times finer than usual the mesh should be around a point.</param>
    public MeshThinner(SurfaceNet net, DistanceField shape, Func<Vector3, float> detailAt)
    {
        (points, indices, triangleCount) = ([.. net.Points], [.. net.Indices], net.Indices.Count / 3);
        normals = [.. points.AsParallel().AsOrdered().Select(p => Vector3.Normalize(shape.Slope(p)))];
        detail = [.. points.Select(detailAt)];
        versions = new int[points.Length];
        trianglesAt = [.. points.Select(_ => new List<int>(8))];
        for (var i = 0; i < indices.Length; i++)
        {
            trianglesAt[indices[i]].Add(i - i % 3);
            var next = indices[i - i % 3 + (i + 1) % 3];
            if (indices[i] < next)
                Offer(indices[i], next);
        }
    }

    public (Vector3[] Points, int[] Indices) ThinTo(int triangles)
    {
        while (triangleCount > triangles && edges.TryDequeue(out var edge, out _))
            if (edge.Version == versions[edge.A] + versions[edge.B])
                TryCollapse(edge.A, edge.B);

        var kept = Enumerable.Range(0, points.Length).Where(vertex => trianglesAt[vertex].Count > 0).ToList();
        var corners = kept.SelectMany(vertex => trianglesAt[vertex])
            .Distinct()
            .SelectMany(first => indices[first..(first + 3)]);
        return ([.. kept.Select(vertex => points[vertex])], [.. corners.Select(vertex => kept.BinarySearch(vertex))]);
    }

    void Offer(int a, int b)
    {
        var size = Vector3.DistanceSquared(points[a], points[b]) * detail[a] * detail[b];
        edges.Enqueue((a, b, versions[a] + versions[b]), size * (FlatCost + Vector3.Distance(normals[a], normals[b])));
    }

    void TryCollapse(int a, int b)
    {
        // The middle of the arc between the two, which is nearer the surface than the middle of the edge.
        var normal = Vector3.Normalize(normals[a] + normals[b]);
        var middle =
            (points[a] + points[b]) / 2 + normal * Vector3.Dot(points[b] - points[a], normals[b] - normals[a]) / 8;
        var around = Neighbours(a);
        if (Neighbours(b).Count(around.Contains) != 2 || Folds(a, b, middle) || Folds(b, a, middle))
            return;

        foreach (var first in trianglesAt[b].ToArray())
        {
            var corners = indices.AsSpan(first, 3);
            if (corners.Contains(a))
            {
                foreach (var corner in corners)
                    trianglesAt[corner].Remove(first);
                triangleCount--;
            }
            else
            {
                corners.Replace(b, a);
                trianglesAt[a].Add(first);
            }
        }

        trianglesAt[b].Clear();
        (points[a], normals[a]) = (middle, normal);
        versions[a]++;
        versions[b]++;
        foreach (var neighbour in Neighbours(a))
            Offer(a, neighbour);
    }

    List<int> Neighbours(int vertex)
    {
        var found = new List<int>(10);
        foreach (var first in trianglesAt[vertex])
        foreach (var corner in indices.AsSpan(first, 3))
            if (corner != vertex && !found.Contains(corner))
                found.Add(corner);
        return found;
    }

    /// <summary>Whether moving a vertex would turn one of its remaining triangles away from the surface.</summary>
    bool Folds(int vertex, int partner, Vector3 to)
    {
        foreach (var first in trianglesAt[vertex])
        {
            var corners = indices.AsSpan(first, 3);
            if (corners.Contains(partner))
                continue;
            var at = corners.IndexOf(vertex);
            var (b, c) = (corners[(at + 1) % 3], corners[(at + 2) % 3]);
            var face = Vector3.Normalize(Vector3.Cross(points[b] - to, points[c] - to));
            if (!(Vector3.Dot(face, Vector3.Normalize(normals[vertex] + normals[b] + normals[c])) > 0.4f))
                return true;
        }

        return false;
    }
}
