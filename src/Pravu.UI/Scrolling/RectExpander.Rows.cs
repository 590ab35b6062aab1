/*
 * Stacks the rows of a scroll view from the top down and sets the content's height to match.
 * UpdateScroll walks the rows in order, and PlaceRow returns the running push-down that the next
 * row starts from. A dropdown's height is read as it stands, so it has to be expanded or folded
 * before UpdateScroll runs.
 */
namespace Pravu.UI;

public sealed partial class RectExpander
{
    /// <summary>Lays out the rows of the scroll view two levels up, making room for those that are folded out.</summary>
    public void UpdateScroll<T>(bool assumeElementsAreSameHeight)
        where T : Component
    {
        if (Object.Parent?.Parent?.Find<ScrollView>() is not { } view)
        {
            Engine.Log.Warning("There's no scroll rect or content");
            return;
        }

        var rows = view.Content.FindAll<T>();
        // With spacing 10 and folded dropdown rows of height 100, y runs -60, -170, -280. If the
        // first unfolds by 200, addition becomes 210 and the second row moves to -370.
        var (addition, minHeight) = (Spacing, 0f);
        foreach (var (index, row) in rows.Index())
        {
            minHeight = row.Child<LayoutElement>().MinHeight;
            var y = -(minHeight / 2 + (Spacing + minHeight) * index) - addition;
            TraceRow(row.Object, minHeight, y);
            addition = PlaceRow(row.Object, y, minHeight, addition, assumeElementsAreSameHeight);
        }

        // The last row's minHeight stands for all rows here. Three folded rows of 100 with spacing
        // 10 give 10 + 110 * 3 = 340.
        view.Content.Height = addition + (Spacing + (assumeElementsAreSameHeight ? minHeight : 0)) * rows.Count;
        TraceTotals(minHeight, rows.Count, addition, view.Content.Height);
        if (view.VerticalPosition < 0)
            view.VerticalPosition = 0;
        Layout.Flush();
        Run(WaitToUpdateCanvas());
    }

    /// <summary>
    /// Flushes the layout again half a second later, to take in changes made after UpdateScroll has
    /// returned.
    /// </summary>
    public Routine WaitToUpdateCanvas()
    {
        yield return Wait.Seconds(0.5f);
        Layout.Flush();
    }

    /// <returns>How far the rows after this one are pushed down.</returns>
    private float PlaceRow(SceneObject row, float y, float minHeight, float addition, bool placesPlainRows)
    {
        // A plain row has no such expander. It is moved only if the caller asked for that, and
        // pushes later rows down by its own full height.
        var dropdown = row.FindAll<RectExpander>().Find(expander => expander.BehavesLikeDropdown);
        if (dropdown is not null || placesPlainRows)
            row.AnchoredPosition = new(row.SizeDelta.X / 2, y);

        if (dropdown is null)
        {
            Log("The row has no scroll rect child");
            Log($"posY_Addition +=[{addition + row.SizeDelta.Y}]");
            return addition + row.SizeDelta.Y;
        }

        // A negative height counts as folded. With minHeight 80, an unfolded 200 makes the row 280
        // high, while -5 leaves it at 80.
        var unfolded = Math.Max(0, dropdown.Object.SizeDelta.Y);
        row.SizeDelta = row.SizeDelta with { Y = minHeight + unfolded };
        if (unfolded > 0)
            Log($"child scroll size is [{unfolded}]    posY_Addition [{addition + unfolded}]    ");
        return addition + unfolded;
    }

    private void TraceRow(SceneObject row, float minHeight, float y)
    {
        Log($"active row is named: {row.Name}");
        Log($"MIN_ROW_HEIGHT [{minHeight}]");
        Log($"posY [{y}]");
        Log($"ROW_SIZE_X [{row.SizeDelta.X}]");
        Log($"ROW_SIZE_Y [{row.SizeDelta.Y}]");
    }

    private void TraceTotals(float minHeight, int rowCount, float addition, float viewSize)
    {
        Log($"MIN_ROW_HEIGHT =[{minHeight}]");
        Log($"spacing =[{Spacing}]");
        Log($"row + spacing =[{minHeight + Spacing}]");
        Log($"activeRowTransforms.Length =[{rowCount}]");
        Log($"posY_Addition +=[{addition}]");
        Log($"viewSize =[{viewSize}]");
    }
}
