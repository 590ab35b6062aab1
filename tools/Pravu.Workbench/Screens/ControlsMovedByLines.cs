namespace Pravu.Workbench;

/// <summary>
/// A hint, an error or a refusal that comes, goes or grows under or above a field must move nothing that she may press:
/// she aims at the box or the button, and it is no longer there. Between two settled screens, each such line that
/// changed is looked for in the column that holds it, and each control of that column that stood on both screens must
/// stand where it stood (as its list would place it unscrolled, since she may scroll). A column that changed its
/// controls too has turned a page, and is not asked.
/// </summary>
public sealed class ControlsMovedByLines
{
    private const float Slack = 1;

    private Dictionary<SceneObject, Rect> _controls = [];
    private Dictionary<SceneObject, (string Words, float Height)> _lines = [];

    public IEnumerable<string> Faults(Sight now)
    {
        var (controls, lines) = (Controls(now), Lines(now));
        var changed = _lines
            .Where(line =>
                !lines.TryGetValue(line.Key, out var was) || Math.Abs(was.Height - line.Value.Height) > Slack
            )
            .Select(line => (line.Key, line.Value.Words))
            .Concat(lines.Where(line => !_lines.ContainsKey(line.Key)).Select(line => (line.Key, line.Value.Words)))
            .ToList();
        var faults = new List<string>();
        foreach (var (line, words) in changed)
        {
            if (line.IsDestroyed || ColumnOf(line) is not { } column || !SameControls(column, controls))
                continue;
            faults.AddRange(
                from control in controls
                where control.Key.IsWithin(column) && !control.Key.IsWithin(line)
                where _controls.TryGetValue(control.Key, out var was) && Moved(was, control.Value)
                select $"Control moved as the line \"{words}\" came or went: {control.Key.Path} by "
                    + $"{control.Value.Min - _controls[control.Key].Min}"
            );
        }
        (_controls, _lines) = (controls, lines);
        return faults.Distinct();
    }

    /// <summary>A column that shows other controls than before has turned to another page, whose line is its own.</summary>
    private bool SameControls(SceneObject column, Dictionary<SceneObject, Rect> now) =>
        now
            .Keys.Where(control => control.IsWithin(column))
            .ToHashSet()
            .SetEquals(_controls.Keys.Where(control => !control.IsDestroyed && control.IsWithin(column)));

    /// <summary>
    /// A sentence that says what is wrong or what to do: in the app's red or beside a red sign, or read from a hint's,
    /// an error's or a refusal's text. A control's own label is no such line.
    /// </summary>
    private static Dictionary<SceneObject, (string Words, float Height)> Lines(Sight sight) =>
        sight
            .Texts.Where(item => item.Graphic is RichText text && (IsMessage(text) || IsWarned(item.Object)))
            .Where(item => item.Words.Contains(' '))
            .Where(item => item.Object.FindInParents<Selectable>() is null)
            .GroupBy(item => item.Object)
            .ToDictionary(same => same.Key, same => (same.First().Words, same.First().Area.Height));

    private static bool IsMessage(RichText text) =>
        text.Color == Theme.Danger
        || text.Get<LocalizedText>()?.Key is { } key
            && (key.Contains("hint") || key.Contains("error") || key.Contains("refus") || key.Contains("invalid"));

    /// <summary>A note beside a red sign, as one that says to get help.</summary>
    private static bool IsWarned(SceneObject line) =>
        line.Parent?.Children.Any(sign =>
            sign != line && sign.Get<Graphic>() is { Color: var ink } && ink == Theme.Danger
        ) == true;

    private static Dictionary<SceneObject, Rect> Controls(Sight sight) =>
        sight
            .Items.Where(item => item.IsControl && item.Object.FindInParents<Scrollbar>() is null)
            .GroupBy(item => item.Object)
            .ToDictionary(same => same.Key, same => OnItsList(same.Key, same.First().Area));

    /// <summary>
    /// The outermost of the rows and columns that lay out the line among its neighbours: a line in a row of its own
    /// pushes along what the column around that row holds.
    /// </summary>
    private static SceneObject? ColumnOf(SceneObject line)
    {
        SceneObject? column = null;
        for (var up = line.Parent; up?.Get<LayoutGroup>() is not null; up = up.Parent)
            column = up;
        return column;
    }

    /// <summary>Where it would stand had the list that holds it not scrolled.</summary>
    private static Rect OnItsList(SceneObject control, Rect area)
    {
        if (control.FindInParents<ScrollView>() is not { Content: { } content } list || !control.IsWithin(content))
            return area;
        var scrolled =
            new Vector2(content.WorldRect.Left, content.WorldRect.Top)
            - new Vector2(list.Object.WorldRect.Left, list.Object.WorldRect.Top);
        return new(area.Min - scrolled, area.Max - scrolled);
    }

    private static bool Moved(Rect a, Rect b) =>
        Vector2.Distance(a.Min, b.Min) > Slack || Vector2.Distance(a.Max, b.Max) > Slack;
}
