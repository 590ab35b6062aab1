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
            // A scrolling list is read as one region, wherever it has scrolled: down the list, then what follows it.
            var (list, otherList) = (ListOf(from), ListOf(to));
            var (fromArea, toArea) =
                list == otherList ? (from.WorldRect, to.WorldRect) : (AreaOf(from, list), AreaOf(to, otherList));
            if (IsReadBefore(toArea, fromArea))
                faults.Add($"{screen}: Tab goes back from {from.Path} to {to.Path}");
        }
        return faults;
    }

    /// <summary>
    /// Whether she reads this area before the other: wholly left of it, with its middle within the other's height, which
    /// is the tolerance of a row; or with its middle above the other's top, unless it starts a column to the right.
    /// </summary>
    private static bool IsReadBefore(Rect area, Rect other)
    {
        if (IsBeside(area, other))
            return area.Right <= other.Left + Slack;
        return area.Center.Y > other.Top && area.Left < other.Right - Slack;
    }

    /// <summary>The outermost scrolling list that holds it, if any.</summary>
    private static ScrollView? ListOf(SceneObject control)
    {
        ScrollView? outermost = null;
        for (
            var list = control.Parent?.FindInParents<ScrollView>();
            list is not null;
            list = list.Object.Parent?.FindInParents<ScrollView>()
        )
        {
            if (control.IsWithin(list.Content))
                outermost = list;
        }
        return outermost;
    }

    private static Rect AreaOf(SceneObject control, ScrollView? list) =>
        list?.Viewport.WorldRect.Intersect(Screen.CanvasRect) ?? control.WorldRect;

    private static bool IsBeside(Rect area, Rect other) => area.Center.Y <= other.Top && area.Center.Y >= other.Bottom;
}
