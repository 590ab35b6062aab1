namespace Pravu.Explanation;

/// <summary>The triangles of some props, in metres, for finding what a hand or a foot meets.</summary>
public sealed class PropSurfaces
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Min, Vector3 Max)> _triangles = [];

    public PropSurfaces(IEnumerable<PlacedMesh> props)
    {
        foreach (var (mesh, toWorld, _) in props)
        {
            var points = Array.ConvertAll(
                mesh.Positions,
                p => Vector3.Transform(p, toWorld) / StageLayout.UnitsPerMetre
            );
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (points[mesh.Indices[i]], points[mesh.Indices[i + 1]], points[mesh.Indices[i + 2]]);
                if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-16f)
                    _triangles.Add((a, b, c, Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));
            }
        }
    }

    /// <summary>The first prop straight below a point, or else the floor.</summary>
    public Vector3 Below(Vector3 point)
    {
        var top = 0f;
        foreach (var (a, b, c, min, max) in _triangles)
        {
            if (max.Y <= top || point.X < min.X || point.X > max.X || point.Z < min.Z || point.Z > max.Z)
                continue;
            var normal = Vector3.Cross(b - a, c - a);
            var hit = point with { Y = point.Y - Vector3.Dot(point - a, normal) / normal.Y };
            if (hit.Y > top && hit.Y <= point.Y && Encloses(a, b, c, hit))
                top = hit.Y;
        }

        return point with
        {
            Y = top,
        };
    }

    /// <summary>The highest place within a hand's width, so that a narrow rail is found without exact figures.</summary>
    public Vector3 GripBelow(Vector3 point)
    {
        var best = Below(point);
        for (var reach = 0.015f; reach < 0.07f; reach += 0.015f)
        for (var angle = 0; angle < 360; angle += 90)
            if (Below(point + Turns.Y(angle).Turn(new(0, 0, reach))) is var near && near.Y > best.Y + 0.004f)
                best = near;
        return best;
    }

    /// <summary>Whether any prop comes within that distance of a point.</summary>
    public bool Touches(Vector3 point, float distance)
    {
        foreach (var (a, b, c, min, max) in _triangles)
            if (
                Vector3.DistanceSquared(Vector3.Clamp(point, min, max), point) < distance * distance
                && DistanceTo(a, b, c, point) < distance
            )
                return true;
        return false;
    }

    private static float DistanceTo(Vector3 a, Vector3 b, Vector3 c, Vector3 p) =>
        Encloses(a, b, c, p)
            ? Math.Abs(Vector3.Dot(p - a, Vector3.Normalize(Vector3.Cross(b - a, c - a))))
            : Math.Min(Clay.Rod(p, a, b, 0, 0), Math.Min(Clay.Rod(p, b, c, 0, 0), Clay.Rod(p, c, a, 0, 0)));

    /// <summary>Whether a point lies squarely over or under a triangle.</summary>
    private static bool Encloses(Vector3 a, Vector3 b, Vector3 c, Vector3 p)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Inside(a, b) && Inside(b, c) && Inside(c, a);

        bool Inside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, p - from), normal) >= -1e-5f * normal.LengthSquared();
    }
}
