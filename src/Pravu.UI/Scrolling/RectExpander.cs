/*
 * Sets an object's height from its children. ExpandRectTransform flushes the layout, picks the
 * children by mode, sums their heights and passes the total to SetHeight, which also moves the
 * scroll view two levels up. ExpandToFitChildren uses the stored mode, and ExpandToTheseChildren
 * changes that mode first. UpdateScroll then reads the resulting height when it lays out rows.
 */
namespace Pravu.UI;

/// <summary>Grows its object to the summed heights of chosen children. Not for use in every frame.</summary>
public sealed partial class RectExpander : Component
{
    public EXPAND_CONTROLLER_TYPE ExpandController { get; set; }
    public List<SceneObject> ChildrenToExpandTo { get; set; } = [];
    public string ChildNameToExpandTo { get; set; } = "";

    /// <summary>Marks it as the part of a scroll row that folds out.</summary>
    public bool BehavesLikeDropdown { get; set; }

    /// <summary>Writes the measuring to the log.</summary>
    public bool LogSystem { get; set; }

    /// <summary>
    /// Taken from this object's own layout group, and 0 without one. UpdateScroll uses the same
    /// value between rows.
    /// </summary>
    private float Spacing => Get<VerticalLayoutGroup>()?.Spacing ?? 0;

    public void ExpandToFitChildren(float addedHeight = 0, bool addChildBuffer = false) =>
        ExpandRectTransform(ExpandController, addedHeight, addChildBuffer);

    public void ExpandRectTransform(
        EXPAND_CONTROLLER_TYPE expandType,
        float addedHeightForElement,
        bool addBufferForChildren
    )
    {
        Log($"ExpandRectTransform:  expandType [{expandType}]: ");
        // Sizes are read right after this, so pending layout changes have to be applied first.
        Layout.Flush();
        var children = GetChildrenToExpandTo(expandType);
        var height =
            expandType == EXPAND_CONTROLLER_TYPE.TextLines
                ? children.Sum(child => TextHeight(child, addBufferForChildren))
                : children.Sum(child => child.SizeDelta.Y);
        // Spacing is counted for all children, inactive and unchosen ones too. Added height 20,
        // spacing 10, three children and chosen heights of 40 and 60 give 20 + 30 + 100 = 150.
        SetHeight(addedHeightForElement + Spacing * Object.Children.Count + height);
    }

    /// <summary>
    /// The list itself is kept, not a copy, and the mode stays CustomList for later calls of
    /// ExpandToFitChildren.
    /// </summary>
    public void ExpandToTheseChildren(List<SceneObject> childrenToExpandTo, float addedHeight)
    {
        (ChildrenToExpandTo, ExpandController) = (childrenToExpandTo, EXPAND_CONTROLLER_TYPE.CustomList);
        ExpandToFitChildren(addedHeight);
    }

    /// <summary>
    /// Leaves the stored mode and name alone, and adds neither spacing nor a layout flush. Without
    /// a match the height is just addedHeight.
    /// </summary>
    public void ExpandToNamedObject(string objectToResizeTo, float addedHeight)
    {
        var children = ActiveChildren(child => child.Name == objectToResizeTo);
        children.ForEach(child => Log($"Adding height of [{child.Name}]: {child.SizeDelta.Y}"));
        SetHeight(addedHeight + children.Sum(child => child.SizeDelta.Y));
    }

    /// <summary>
    /// CustomList hands back the stored list unfiltered, inactive objects included. The other modes
    /// build a new list of active direct children.
    /// </summary>
    public List<SceneObject> GetChildrenToExpandTo(EXPAND_CONTROLLER_TYPE expandType) =>
        expandType switch
        {
            EXPAND_CONTROLLER_TYPE.CustomList => ChildrenToExpandTo,
            EXPAND_CONTROLLER_TYPE.TextLines => ActiveChildren(child => child.Get<RichText>() is not null),
            EXPAND_CONTROLLER_TYPE.ObjectName => ActiveChildren(child => child.Name == ChildNameToExpandTo),
            _ => ActiveChildren(_ => true),
        };

    public void Log(string log)
    {
        if (LogSystem)
            Engine.Log.Error(log);
    }

    private List<SceneObject> ActiveChildren(Func<SceneObject, bool> counts) =>
        [.. Object.Children.Where(child => child.Active && counts(child))];

    private float TextHeight(SceneObject child, bool withBuffer)
    {
        if (child.Get<LayoutElement>() is not { } element)
            return 0;

        var text = child.Child<RichText>();
        var firstLine = text.LineCount > 0 ? text.LineHeight(0) : 0;
        // The buffer adds two more first lines. A line of 20 and a measured 60 give 80, or 120
        // with the buffer; a MinHeight of 100 raises only the first.
        var height = firstLine * (withBuffer ? 3 : 1) + text.MeasureHeight(text.Text);
        Log($"minHeight of [{Object.Name}]: {element.MinHeight}");
        Log($"textElementHeight of [{Object.Name}]: {height}");
        return Math.Max(element.MinHeight, height);
    }

    private void SetHeight(float height)
    {
        Log($"newHeight of [{Object.Name}]: {height}");
        Object.SizeDelta = Object.SizeDelta with { Y = height };
        Object.Parent?.Parent?.Get<ScrollView>()?.VerticalPosition = 1;
    }
}
