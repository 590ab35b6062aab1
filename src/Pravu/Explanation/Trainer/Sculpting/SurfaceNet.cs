/*
 * Turns a distance field into a closed net of triangles. The constructor searches blocks of cells
 * in parallel for grid edges that cross the surface, then goes through the crossings on one
 * thread. AddQuad joins the four cells around each crossed edge and adds the crossing point to
 * their vertices, and a last pass divides the sums into averages. Points and Indices are complete
 * once the constructor returns.
 */
namespace Pravu.Explanation;

/// <summary>Finds the surface of a shape on a grid: a vertex in each cell that it crosses, a quad across each such edge.</summary>
public sealed class SurfaceNet
{
    private const int Block = 4;
    private static readonly (int X, int Y, int Z)[] s_axes = [(1, 0, 0), (0, 1, 0), (0, 0, 1)];

    /// <summary>
    /// A cell is known by its lowest corner on the grid.
    /// </summary>
    private readonly Dictionary<(int X, int Y, int Z), int> _vertexInCell = [];
    private readonly Vector3 _origin;
    private readonly float _cell;

    public SurfaceNet(DistanceField shape, Vector3 min, Vector3 max, float spacing)
    {
        (_origin, _cell) = (min, spacing);
        var blocks = (max - min) / (_cell * Block);
        // Keeping the order makes the vertex numbers the same from run to run, however the threads
        // are scheduled.
        var crossings = (
            from x in Enumerable.Range(0, (int)blocks.X + 1).AsParallel().AsOrdered()
            from y in Enumerable.Range(0, (int)blocks.Y + 1)
            from z in Enumerable.Range(0, (int)blocks.Z + 1)
            from crossing in Crossings(shape, x * Block, y * Block, z * Block)
            select crossing
        ).ToList();

        var counts = new List<int>();
        foreach (var crossing in crossings)
            AddQuad(crossing, counts);
        // Until here a point is the sum of the crossings on its cell's edges, not a position.
        for (var i = 0; i < Points.Count; i++)
            Points[i] /= counts[i];
    }

    public List<Vector3> Points { get; } = [];
    public List<int> Indices { get; } = [];

    private Vector3 At(float x, float y, float z) => _origin + new Vector3(x, y, z) * _cell;

    /// <summary>The grid edges of one block that pass through the surface.</summary>
    private IEnumerable<Crossing> Crossings(DistanceField shape, int x0, int y0, int z0)
    {
        // Blended fields overstate distances, so the margin is generous.
        if (Math.Abs(shape(At(x0 + Block / 2, y0 + Block / 2, z0 + Block / 2))) > 2.2f * Block * _cell)
            return [];

        // One more sample than cells each way, as an edge in the last cell needs its far end.
        // Edges are searched only from the first four, so neighbouring blocks do not find the same
        // crossing twice.
        var values = new float[Block + 1, Block + 1, Block + 1];
        for (var x = 0; x <= Block; x++)
        for (var y = 0; y <= Block; y++)
        for (var z = 0; z <= Block; z++)
            values[x, y, z] = shape(At(x0 + x, y0 + y, z0 + z));

        List<Crossing> found = [];
        for (var x = 0; x < Block; x++)
        for (var y = 0; y < Block; y++)
        for (var z = 0; z < Block; z++)
        for (var axis = 0; axis < 3; axis++)
        {
            var step = s_axes[axis];
            var (here, there) = (values[x, y, z], values[x + step.X, y + step.Y, z + step.Z]);
            // A value of exactly 0 counts as outside at both ends. Past this test the values
            // differ, so the division is sound: -1 and 3 cross at t = 0.25.
            if (here < 0 == there < 0)
                continue;
            var t = here / (here - there);
            var point = At(x0 + x + step.X * t, y0 + y + step.Y * t, z0 + z + step.Z * t);
            found.Add(new((x0 + x, y0 + y, z0 + z), axis, here < 0, point));
        }

        return found;
    }

    private void AddQuad(Crossing crossing, List<int> counts)
    {
        // The axes follow in a cycle, so u, v and the edge form a right-handed set and a, b, c, d
        // run anticlockwise seen from the edge's far end.
        var (u, v) = (s_axes[(crossing.Axis + 1) % 3], s_axes[(crossing.Axis + 2) % 3]);
        var (a, b, c, d) = (Corner(1, 1), Corner(0, 1), Corner(0, 0), Corner(1, 0));
        // The order is turned round when the edge enters the shape, so that the triangles face
        // outward either way.
        Indices.AddRange(crossing.LeavesShape ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);

        int Corner(int backU, int backV)
        {
            var (x, y, z) = crossing.From;
            // Steps back to the cells that share the edge: for an x edge from (5, 5, 5) they are
            // (5, 4, 4), (5, 5, 4), (5, 5, 5) and (5, 4, 5).
            var key = (x - u.X * backU - v.X * backV, y - u.Y * backU - v.Y * backV, z - u.Z * backU - v.Z * backV);
            if (!_vertexInCell.TryGetValue(key, out var vertex))
            {
                _vertexInCell[key] = vertex = Points.Count;
                Points.Add(Vector3.Zero);
                counts.Add(0);
            }

            Points[vertex] += crossing.Point;
            counts[vertex]++;
            return vertex;
        }
    }

    private readonly record struct Crossing((int X, int Y, int Z) From, int Axis, bool LeavesShape, Vector3 Point);
}
