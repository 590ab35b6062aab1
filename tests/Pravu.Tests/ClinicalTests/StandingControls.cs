using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Where each control that she may press stands, to see that none moved while she aimed at it: a line that came or
/// went in between (an error, a timer, a reason) must move nothing. A control in a list is placed on the list's
/// content, so that a list that she sees scroll, as to the field where she types, carries it along.
/// </summary>
internal sealed class StandingControls
{
    private readonly SceneItem? _panel;
    private readonly Dictionary<string, Rect> _before;

    private StandingControls(SceneItem? panel) => (_panel, _before) = (panel, Where(panel));

    /// <summary>Notes where the panel's controls stand now.</summary>
    public static StandingControls Of(SceneItem panel) => new(panel);

    /// <summary>Notes where each control that she can see and press on the whole screen stands now.</summary>
    public static StandingControls OnTheScreen() => new(null);

    /// <summary>
    /// Every control noted still stands where it stood, to a tenth of a unit. On the whole screen, one that has gone
    /// from her sight, as a button that the page changes for another, is not asked for.
    /// </summary>
    public void StandStill(string when)
    {
        Assert.NotEmpty(_before);
        var now = Where(_panel);
        var moved = _before
            .Where(control =>
                now.TryGetValue(control.Key, out var rect) ? !Near(rect, control.Value) : _panel is not null
            )
            .Select(control => $"{control.Key}: {control.Value} -> {now.GetValueOrDefault(control.Key)}")
            .ToList();
        Assert.True(moved.Count == 0, $"{when}, moved: {string.Join("; ", moved)}");
    }

    private static Dictionary<string, Rect> Where(SceneItem? panel) =>
        panel is null
            ? Seen()
            : panel
                .FindAll<Selectable>()
                .Where(control => control.IsActiveAndEnabled)
                .GroupBy(control => control.Object.Path)
                .ToDictionary(same => same.Key, same => OnItsList(same.First().Object, same.First().Object.WorldRect));

    private static Dictionary<string, Rect> Seen()
    {
        var sight = Sight.Now();
        return sight
            // A scrollbar is dragged, not aimed at, and moves as the list does.
            .Items.Where(item => item.IsControl && item.IsEnabled && sight.IsSeen(item))
            .Where(item => item.Object.FindInParents<Scrollbar>() is null)
            .GroupBy(item => item.Object.Path)
            .ToDictionary(same => same.Key, same => OnItsList(same.First().Object, same.First().Area));
    }

    /// <summary>
    /// Where it would stand had the list that holds it not scrolled: a line that comes above the list, and moves the
    /// whole list, still moves it.
    /// </summary>
    private static Rect OnItsList(SceneObject control, Rect area)
    {
        if (control.FindInParents<ScrollView>() is not { Content: { } content } list || !control.IsWithin(content))
            return area;
        var scrolled =
            new Vector2(content.WorldRect.Left, content.WorldRect.Top)
            - new Vector2(list.Object.WorldRect.Left, list.Object.WorldRect.Top);
        return new(area.Min - scrolled, area.Max - scrolled);
    }

    private static bool Near(Rect a, Rect b) =>
        Vector2.Distance(a.Min, b.Min) < 0.1f && Vector2.Distance(a.Max, b.Max) < 0.1f;
}
