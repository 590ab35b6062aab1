/*
 * Runs a cubic curve through the rows, taking the slope at each row from its neighbours so that
 * the pieces join without a kink. It needs at least two rows, with positions that strictly rise,
 * because it divides by the gaps between them.
 */
namespace Pravu.Explanation;

/// <summary>A smooth curve through rows of values, each row at a rising position.</summary>
public sealed class Profile(params (float At, Vector4 Values)[] rows)
{
    public float Start => rows[0].At;
    public float End => rows[^1].At;

    public Vector4 this[float at]
    {
        get
        {
            // Beyond either end the outermost row's values hold, and the search below cannot run
            // past the last row.
            at = Math.Clamp(at, Start, End);
            var i = 0;
            while (rows[i + 1].At < at)
                i++;
            var length = rows[i + 1].At - rows[i].At;
            var (change, start, end) = (rows[i + 1].Values - rows[i].Values, Slope(i) * length, Slope(i + 1) * length);
            var t = (at - rows[i].At) / length;
            // At t = 0 this is row i; at t = 1 the slope terms cancel and leave exactly the change
            // to the next row.
            return rows[i].Values + t * (start + t * (3 * change - 2 * start - end + t * (start + end - 2 * change)));
        }
    }

    private Vector4 Slope(int row)
    {
        var (before, after) = (rows[Math.Max(row - 1, 0)], rows[Math.Min(row + 1, rows.Length - 1)]);
        return (after.Values - before.Values) / (after.At - before.At);
    }
}
