namespace Pravu.Workbench;

/// <summary>
/// Whether Tab goes forward as she reads: top to bottom, and from the left within a row. A stop in a column to the
/// right of the last, as a pane beside a list, starts that column from its top.
/// </summary>
public static class ReadingOrder
{
    /// <summary>Rounding, and edges that merely touch.</summary>
    private const float Slack = 1;

    /// <summary>Each Tab on the screen now that goes back against her reading, with the two controls that it goes between.</summary>
    public static List<string> Backward(string screen)
    {
        var order = KeyFocus.Order();
        var faults = new List<string>();
        for (var at = 1; at < order.Count; at++)
        {
            var (from, to) = (order[at - 1], order[at]);
            if (IsReadBefore(to.WorldRect, from.WorldRect))
                faults.Add($"{screen}: Tab goes back from {from.Path} to {to.Path}");
        }
        return faults;
    }

    /// <summary>
    /// Whether she reads this area before the other: wholly left of it in its row, or above it in its column. Two areas share a
    /// row where the middle of either lies within the other's height: that is the tolerance of a row.
    /// </summary>
    private static bool IsReadBefore(Rect area, Rect other)
    {
        if (IsBeside(area, other) || IsBeside(other, area))
            return area.Right <= other.Left + Slack;
        var above = area.Center.Y > other.Center.Y;
        var inALaterColumn = area.Left >= other.Right - Slack;
        return above && !inALaterColumn;
    }

    private static bool IsBeside(Rect area, Rect other) => area.Center.Y <= other.Top && area.Center.Y >= other.Bottom;
}
