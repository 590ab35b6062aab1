namespace Pravu.Engine;

public static partial class KeyFocus
{
    /// <summary>Where on a control a press is tried, from the middle outwards.</summary>
    private static readonly float[] s_spots = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>
    /// The controls that a press can reach now, in reading order: those of the top screen, and none under a dialog.
    /// One scrolled out of its list counts while the list itself can be reached.
    /// </summary>
    public static List<SceneObject> Order() => Order(Reachable());

    private static List<SceneObject> Order(List<SceneObject> reachable)
    {
        var order = new List<SceneObject>(reachable.Count);
        var stopped = new HashSet<FocusGroup>();
        foreach (var control in reachable)
        {
            if (control.FindInParents<FocusGroup>() is not { OneStop: true } group)
                order.Add(control);
            else if (stopped.Add(group))
                order.Add(StopIn(group, reachable));
        }
        return order;
    }

    /// <summary>Every control that a press can reach now, in reading order, each member of a group among them.</summary>
    public static List<SceneObject> Reachable()
    {
        var found = new List<SceneObject>();
        foreach (var root in Scenes.Roots)
            Collect(root, found);
        return InReadingOrder(found.FindAll(IsReached));
    }

    private static SceneObject StopIn(FocusGroup group, List<SceneObject> reachable)
    {
        var members = reachable.FindAll(control => control.FindInParents<FocusGroup>() == group);
        // Coming back to answers of which only one can be chosen, the ring stands on the one she chose.
        return (Pointer.Selected is { } focused && members.Contains(focused) ? focused : null)
            ?? members.Find(member =>
                member.Get<Toggle>() is { IsOn: true } toggle && (toggle.Group is not null || group.OneAnswer)
            )
            ?? members.Find(member => member.Get<IChoice>() is { IsChosen: true })
            ?? s_visited.FindLast(members.Contains)
            ?? members[0];
    }

    /// <summary>What holds keys of its own at the moment, as an open wheel.</summary>
    public static List<IKeepsKeys> Keepers()
    {
        var found = new List<IKeepsKeys>();
        foreach (var root in Scenes.Roots)
            CollectKeepers(root, found);
        return found;
    }

    /// <summary>Whether Tab would stop at it, if it can be reached.</summary>
    public static bool IsControl(SceneObject item)
    {
        foreach (var component in item.ComponentList)
        {
            if (!component.IsActiveAndEnabled)
                continue;
            var takes = component switch
            {
                Scrollbar => false,
                Selectable selectable => selectable.IsInteractable,
                IPressable pressable => pressable.TakesPress && CanvasGroup.IsInteractableAt(item),
                // A trigger is called whether or not the control on its object is interactable, but a button
                // switched off or greyed, as a tile until there is something to show, Start until a task is ticked
                // or a timer's Next until the time is up, cannot be pressed now. A day of a calendar with nothing
                // on it is still in the grid that the arrows move through; a dialog's greyed Next is no answer.
                EventTrigger trigger => trigger.TakesPresses
                    && (!IsGreyed(item) || item.FindInParents<FocusGroup>() is { OneStop: true }),
                _ => false,
            };
            if (takes)
                return true;
        }
        return false;
    }

    private static bool IsGreyed(SceneObject item) =>
        item.Get<Selectable>() is { } button && !(button.Enabled && button.IsInteractable);

    private static void Collect(SceneObject item, List<SceneObject> found)
    {
        if (!item.Active)
            return;
        if (IsControl(item) && !IsBackdrop(item) && item.Get<TabPasses>() is null)
            found.Add(item);
        for (var i = 0; i < item.ChildList.Count; i++)
            Collect(item.ChildList[i], found);
    }

    /// <summary>The buttons greyed where a press could reach them once they are not.</summary>
    private static List<SceneObject> GreyedInReach()
    {
        var found = new List<SceneObject>();
        foreach (var root in Scenes.Roots)
            CollectGreyed(root, found);
        return found.FindAll(IsReached);
    }

    private static void CollectGreyed(SceneObject item, List<SceneObject> found)
    {
        if (!item.Active)
            return;
        if (item.Get<Selectable>() is { IsActiveAndEnabled: true } && IsGreyed(item) && item.Get<TabPasses>() is null)
            found.Add(item);
        for (var i = 0; i < item.ChildList.Count; i++)
            CollectGreyed(item.ChildList[i], found);
    }

    private static void CollectKeepers(SceneObject item, List<IKeepsKeys> found)
    {
        if (!item.Active)
            return;
        foreach (var component in item.ComponentList)
        {
            if (component is IKeepsKeys keeper && component.IsActiveAndEnabled)
                found.Add(keeper);
        }
        for (var i = 0; i < item.ChildList.Count; i++)
            CollectKeepers(item.ChildList[i], found);
    }

    /// <summary>A shade over the whole screen that closes a popup is pressed anywhere, and is no stop of Tab.</summary>
    private static bool IsBackdrop(SceneObject item) => item.WorldRect.Height >= Screen.CanvasSize.Y - 1;

    /// <summary>Whether a press could reach it now, as Tab would.</summary>
    public static bool IsReached(SceneObject control)
    {
        var (area, list) = (control.WorldRect.Intersect(Screen.CanvasRect), (SceneObject?)null);
        for (var above = control.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Clipper>() is not { Enabled: true, KeepsToRectangle: true })
                continue;
            area = area.Intersect(above.WorldRect);
            list ??= above.FindInParents<ScrollView>()?.Object;
        }
        if (area is { Width: > 0, Height: > 0 })
            return HitsAt(area, hit => hit.IsWithin(control) || HitTest.HandlerOf<IPointerHandler>(hit) == control);
        // Tab scrolls the list to it.
        return list is not null
            && control.IsWithin(list)
            && HitsAt(list.WorldRect.Intersect(Screen.CanvasRect), hit => hit.IsWithin(list));
    }

    private static bool HitsAt(Rect area, Func<SceneObject, bool> isWanted)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return false;
        foreach (var y in s_spots)
        {
            foreach (var x in s_spots)
            {
                if (HitTest.At(area.PointAt(new(x, y))) is { } hit && isWanted(hit))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The regions of the screen in reading order, and the controls of each region together in reading order. A
    /// scrolling list is one region, wherever it has scrolled, so that Tab goes down the whole list before the pane
    /// beside it, and so is a <see cref="TabRegion"/>; every other control is a region of its own.
    /// </summary>
    private static List<SceneObject> InReadingOrder(List<SceneObject> controls)
    {
        var regions = controls
            .GroupBy(control => RegionOf(control) ?? control)
            .Select(region =>
                region.Key.Get<ScrollView>() is not null || region.Key.Get<TabRegion>() is not null
                    ? (
                        area: region.Key.WorldRect.Intersect(Screen.CanvasRect),
                        controls: InRows([.. region]),
                        isList: true
                    )
                    : (area: region.Key.WorldRect, controls: [.. region], isList: false)
            )
            .ToList();
        return [.. InRows(regions, item => item.area, item => item.isList).SelectMany(region => region.controls)];
    }

    private static List<SceneObject> InRows(List<SceneObject> controls) =>
        InRows(controls, control => control.WorldRect, _ => false);

    /// <summary>
    /// Rows from the top, each from the left. Two controls share a row where each one's middle is beside the other; a
    /// list shares its row with every control whose middle is beside it, as a column beside it.
    /// </summary>
    private static List<T> InRows<T>(List<T> items, Func<T, Rect> areaOf, Func<T, bool> isColumn)
    {
        var left = items.Select(item => (item, area: areaOf(item))).OrderByDescending(item => item.area.Top).ToList();
        var order = new List<T>(items.Count);
        while (left.Count > 0)
        {
            var (head, first) = left[0];
            if (isColumn(head))
                first = WithItsFoot(first, left.Select(item => item.area));
            bool SharesRow((T item, Rect area) other)
            {
                var (besideFirst, firstBeside) = (IsBeside(other.area, first), IsBeside(first, other.area));
                return (besideFirst && firstBeside)
                    || (besideFirst && isColumn(head))
                    || (firstBeside && isColumn(other.item));
            }
            var row = left.FindAll(SharesRow);
            left.RemoveAll(row.Contains);
            order.AddRange(InColumns(row));
        }
        return order;
    }

    /// <summary>
    /// A list and the controls under it of its own width, as the Tests and Routines under her tasks: one column, read
    /// down to its foot before the panel beside it, where Tab went from her tasks across to the panel and back.
    /// </summary>
    private static Rect WithItsFoot(Rect list, IEnumerable<Rect> areas)
    {
        var column = list;
        foreach (var area in areas)
        {
            if (
                area.Top <= list.Bottom + 1
                && area.Center.X >= list.Left
                && area.Center.X <= list.Right
                && area.Width <= list.Width * 1.25f
            )
                column = column.Union(area);
        }
        return column;
    }

    /// <summary>
    /// A row from the left, column by column: controls stacked one above the other beside a list, as a pane's button
    /// over the Start below it, are read down their column before the next.
    /// </summary>
    private static IEnumerable<T> InColumns<T>(List<(T item, Rect area)> row)
    {
        bool Stacked(Rect area, Rect other) =>
            !IsBeside(area, other) && !IsBeside(other, area) && area.Left < other.Right && other.Left < area.Right;
        var columns = new List<List<(T item, Rect area)>>();
        foreach (var cell in row.OrderBy(cell => ReadFrom(cell.area, row)))
        {
            // A control as wide as two columns, as a pane's Skip under two buttons side by side, joins them into one,
            // read line by line: both buttons of the line above it, then it.
            var joined = columns.FindAll(column => column.Exists(other => Stacked(cell.area, other.area)));
            if (joined.Count == 0)
            {
                columns.Add([cell]);
                continue;
            }
            foreach (var other in joined.Skip(1))
            {
                joined[0].AddRange(other);
                columns.Remove(other);
            }
            joined[0].Add(cell);
        }
        return columns.SelectMany(column =>
            column.OrderByDescending(cell => cell.area.Top).ThenBy(cell => cell.area.Left).Select(cell => cell.item)
        );
    }

    /// <summary>
    /// Where her eye starts to read a control along its row: its left edge, or just past a control that it holds at its
    /// start, as a task's row past its box, which she meets first.
    /// </summary>
    private static float ReadFrom<T>(Rect area, List<(T item, Rect area)> row)
    {
        var first = row.Select(cell => cell.area)
            .Where(inner => inner != area && IsAtTheStartOf(inner, area))
            .Select(inner => inner.Left)
            .DefaultIfEmpty(area.Left)
            .Min();
        return first == area.Left ? area.Left : first + 0.5f;
    }

    /// <summary>Within the area, nearer its left edge than its own width: nothing of the area is read before it.</summary>
    private static bool IsAtTheStartOf(Rect inner, Rect area) =>
        inner.Left >= area.Left
        && inner.Right <= area.Right
        && inner.Bottom >= area.Bottom
        && inner.Top <= area.Top
        && inner.Left - area.Left < inner.Width
        && inner.Width < area.Width / 2;

    /// <summary>The outermost scrolling list that holds it, if any.</summary>
    private static SceneObject? RegionOf(SceneObject control)
    {
        SceneObject? region = null;
        for (
            var list = control.FindInParents<ScrollView>();
            list is not null;
            list = list.Object.Parent?.FindInParents<ScrollView>()
        )
            region = list.Object;
        return region ?? control.FindInParents<TabRegion>()?.Object;
    }

    private static bool IsBeside(Rect area, Rect other) => area.Center.Y <= other.Top && area.Center.Y >= other.Bottom;
}
