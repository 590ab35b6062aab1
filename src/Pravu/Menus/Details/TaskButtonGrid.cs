/*
 * Places the active children by hand, two to a line, whenever the children change or the grid is
 * enabled, and passes the resulting height to the layout. Hidden buttons take no place, so the
 * rest close up.
 */
namespace Pravu.Menus;

/// <summary>Sets the active buttons two to a line. An odd one has the last line to itself.</summary>
public sealed class TaskButtonGrid : Component
{
    private const float LineHeight = 76;
    private const float Gap = 14;

    protected override void OnChildrenChanged()
    {
        var buttons = Object.Children.Where(button => button.Active).ToList();
        foreach (var (index, button) in buttons.Index())
        {
            // One line takes 76 + 14 = 90. Index 3 is on the right of the second line: 3 / 2 is 1
            // in whole numbers, so top is -90 and its bottom -166.
            var (isLeft, top) = (index % 2 == 0, -(index / 2) * (LineHeight + Gap));
            var reachesRight = !isLeft || index == buttons.Count - 1;
            button.SetAnchors(new(isLeft ? 0 : 0.5f, 1), new(reachesRight ? 1 : 0.5f, 1));
            button.SetOffsets(new(isLeft ? 0 : Gap / 2, top - LineHeight), new(reachesRight ? 0 : -Gap / 2, top));
        }

        // Adding 1 before the whole-number division rounds up: 3 buttons give 2 lines and a height
        // of 180, which includes a gap below the last line.
        GetOrAdd<LayoutElement>().PreferredHeight = (buttons.Count + 1) / 2 * (LineHeight + Gap);
    }

    protected override void OnEnable() => OnChildrenChanged();
}
