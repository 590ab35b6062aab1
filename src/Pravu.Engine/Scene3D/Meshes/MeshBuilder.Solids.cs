/*
 * Builds rounded boxes, ellipsoids, turned shapes, bars and tubes as grids of vertices. Each solid
 * hands Sheet a function that gives position, normal and colour for a column and row, and Sheet
 * joins neighbouring vertices into triangles. The normals must point outwards, because AddTriangle
 * takes the winding from them. Cylinder goes through Lathe inside At, which places the upright
 * shape along the bar.
 */
namespace Pravu.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box whose edges are rounded by the radius.</summary>
    public MeshBuilder Box(Color color, Vector3 centre, Vector3 size, float radius = 0)
    {
        var half = Vector3.Abs(size) / 2;
        // Capped at the smallest half edge, so that core never turns negative: size (2, 4, 6) with
        // radius 5 gives radius 1 and core (0, 1, 2).
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);

        // Each face bends halfway round its edges and meets its neighbours there.
        float[] leans =
            radius == 0 ? [0, 0]
            : radius < half.Length() / 16 ? [-1, 0, 0, 1]
            : [-1, -0.41f, 0, 0, 0.41f, 1];
        for (var face = 0; face < 6; face++)
        {
            var (axis, across, along) = (face % 3, (face + 1) % 3, (face + 2) % 3);
            var outward = face < 3 ? 1 : -1;
            Sheet(
                leans.Length - 1,
                leans.Length - 1,
                (column, row) =>
                {
                    Vector3 corner = default,
                        lean = default;
                    // Corner picks a corner of the inner box and lean tilts the normal away from
                    // the face. With six leans, columns 2 and 3 both lean 0 but have opposite
                    // corners, so the cell between them is the flat part. A lean of 1 is 45
                    // degrees, where the neighbouring face arrives at the same normal; 0.41 is
                    // about half that turn.
                    corner[axis] = lean[axis] = outward;
                    (corner[across], lean[across]) = (column < leans.Length / 2 ? -1 : 1, leans[column]);
                    (corner[along], lean[along]) = (row < leans.Length / 2 ? -1 : 1, leans[row]);
                    var normal = Vector3.Normalize(lean);
                    return (centre + corner * core + normal * radius, normal, color);
                }
            );
        }
        return this;
    }

    public MeshBuilder Ball(Color color, Vector3 centre, float radius, int sides = 16) =>
        Ball(color, centre, new Vector3(radius), sides);

    public MeshBuilder Ball(Color color, Vector3 centre, Vector3 radii, int sides = 16) =>
        Sheet(
            sides,
            sides / 2,
            (column, row) =>
            {
                // Runs from -90 degrees at row 0 to +90 at the last row, so height goes from -1 to
                // 1 while ring widens and closes again.
                var (height, ring) = MathF.SinCos(MathF.PI * ((float)row / (sides / 2) - 0.5f));
                var (x, z) = MathF.SinCos(MathF.Tau * column / sides);
                var direction = new Vector3(x * ring, height, z * ring);
                // Dividing by the radii keeps the normal square to a stretched surface, where
                // direction alone would not be; AddVertex brings it to unit length.
                return (centre + direction * radii, direction / radii, color);
            }
        );

    /// <summary>
    /// Turns an outline of (radius, height) points, given from the bottom up, about the y axis.
    /// A point given twice makes a sharp edge.
    /// </summary>
    public MeshBuilder Lathe(Color color, Vector3 foot, Vector2[] outline, int sides = 20) =>
        Sheet(
            sides,
            outline.Length - 1,
            (column, row) =>
            {
                var point = outline[row];
                // Sums the unit steps into and out of the point. The first copy of a doubled point
                // sees only the step before it and the second only the step after, hence the sharp
                // edge.
                var slope =
                    Direction(point - outline[Math.Max(row - 1, 0)])
                    + Direction(outline[Math.Min(row + 1, outline.Length - 1)] - point);
                var (x, z) = MathF.SinCos(MathF.Tau * column / sides);
                // The normal is the slope turned a quarter, outwards for an outline that runs
                // upwards: a wall with slope (0, 2) faces away from the axis, and a base with
                // slope (1, 0) faces down.
                return (
                    foot + new Vector3(x * point.X, point.Y, z * point.X),
                    new(x * slope.Y, -slope.X, z * slope.Y),
                    color
                );
            }
        );

    /// <summary>A round bar with flat, slightly bevelled ends.</summary>
    public MeshBuilder Cylinder(Color color, Vector3 from, Vector3 to, float radius, int sides = 16)
    {
        var length = Vector3.Distance(from, to);
        // A fifth of the smaller measure, so both bevels together take at most two fifths of the
        // length.
        var bevel = Math.Min(radius, length) / 5;
        Vector2[] outline =
        [
            new(0, 0),
            new(radius - bevel, 0),
            new(radius - bevel, 0),
            new(radius, bevel),
            new(radius, length - bevel),
            new(radius - bevel, length),
            new(radius - bevel, length),
            new(0, length),
        ];
        var up = (to - from) / length;
        // Maps the lathe's y axis to the bar's direction and its origin to from.
        var matrix = Matrix4x4.CreateWorld(from, Space.Perpendicular(up), up);
        return At(matrix, mesh => mesh.Lathe(color, Vector3.Zero, outline, sides));
    }

    /// <summary>A tube with round ends along a path; see <see cref="Curves"/> for smooth paths.</summary>
    public MeshBuilder Tube(Color color, float radius, IReadOnlyList<Vector3> path, int sides = 10)
    {
        var last = path.Count - 1;
        var rings = new (Vector3 Along, Vector3 Across)[path.Count];
        for (var i = 0; i <= last; i++)
        {
            var along = Direction(
                Direction(path[i] - path[Math.Max(i - 1, 0)]) + Direction(path[Math.Min(i + 1, last)] - path[i])
            );
            // Carrying the last ring's direction on keeps the tube from twisting.
            var across = i == 0 ? Space.Perpendicular(along) : rings[i - 1].Across;
            // Drops the part of across that lies along the path, so each ring stays square to it.
            rings[i] = (along, Vector3.Normalize(across - along * Vector3.Dot(across, along)));
        }

        const int capRings = 2;
        return Sheet(
            sides,
            last + 2 * capRings,
            (column, row) =>
            {
                // The first and last points also serve the cap rows. With last = 3, rows 0 to 2
                // use point 0 and rows 5 to 7 use point 3; the angle below runs from -90 degrees
                // at row 0, through 0 on rows 2 to 5, to +90 at row 7.
                var i = Math.Clamp(row - capRings, 0, last);
                var (along, across) = rings[i];
                var (beyond, ring) = MathF.SinCos((row - capRings - i) * MathF.PI / 2 / capRings);
                var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
                var normal = (across * cos + Vector3.Cross(along, across) * sin) * ring + along * beyond;
                return (path[i] + normal * radius, normal, color);
            }
        );
    }

    private static Vector2 Direction(Vector2 step) => step == Vector2.Zero ? step : Vector2.Normalize(step);

    /// <summary>
    /// A zero step stays zero, as normalizing it would give NaN; path ends and repeated points rely
    /// on this.
    /// </summary>
    private static Vector3 Direction(Vector3 step) => step == Vector3.Zero ? step : Vector3.Normalize(step);
}
