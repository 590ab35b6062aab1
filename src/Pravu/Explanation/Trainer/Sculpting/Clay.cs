namespace Pravu.Explanation;

/// <summary>Simple distance fields, and soft ways to put them together.</summary>
public static class Clay
{
    public static float Ball(Vector3 p, Vector3 centre, float radius) => Vector3.Distance(p, centre) - radius;

    public static float Egg(Vector3 p, Vector3 centre, Vector3 radii)
    {
        var scaled = (p - centre) / radii;
        var length = scaled.Length();
        return length < 1e-5f ? -radii.X : length * (length - 1) / (scaled / radii).Length();
    }

    /// <summary>A rod with round ends that tapers from one radius to the other.</summary>
    public static float Rod(Vector3 p, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        var along = Math.Clamp(Vector3.Dot(p - from, axis) / axis.LengthSquared(), 0, 1);
        return Vector3.Distance(p, from + axis * along) - float.Lerp(fromRadius, toRadius, along);
    }

    /// <summary>Both shapes, with the crease between them filled over about the given width.</summary>
    public static float Join(float a, float b, float width)
    {
        var overlap = Math.Max(width - Math.Abs(a - b), 0) / width;
        return (a < b ? a : b) - overlap * overlap * width / 4;
    }

    /// <summary>What the shapes have in common, with a rounded edge.</summary>
    public static float Trim(float a, float b, float width) => -Join(-a, -b, width);

    public static Vector3 OnTheRight(Vector3 p) => p with { X = Math.Abs(p.X) };

    /// <summary>How the distance grows around a point; at the surface this points straight out.</summary>
    public static Vector3 Slope(this DistanceField shape, Vector3 p, float step = 0.001f)
    {
        var slope = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), Vector3.One])
            slope += corner * shape(p + corner * step);
        return slope / (4 * step);
    }

    public static Vector3 NearestOnSurface(this DistanceField shape, Vector3 p)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var slope = shape.Slope(p);
            p -= slope * shape(p) / Math.Max(slope.LengthSquared(), 0.3f);
        }

        return p;
    }
}
