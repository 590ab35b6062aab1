namespace Pravu.Engine;

/// <summary>Places its active children, whenever they change. Disabled, it leaves them where they are.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutSize
{
    private readonly List<SceneObject> _items = [];

    public Edges Padding
    {
        get;
        set => Layout.Change(Object, ref field, value);
    }

    /// <summary>Where the children go when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 ChildAlignment
    {
        get;
        set => Layout.Change(Object, ref field, value);
    } = Anchor.TopLeft;

    public float PreferredWidth => Measure(CollectItems(), 0) + Padding.Horizontal;
    public float PreferredHeight => Measure(CollectItems(), 1) + Padding.Vertical;

    protected internal sealed override void ArrangeHorizontally() => FitAndArrange(0);

    protected internal sealed override void ArrangeVertically() => FitAndArrange(1);

    /// <summary>Without the padding. Axis 0 is across and 1 is down.</summary>
    private protected abstract float Measure(List<SceneObject> items, int axis);

    private protected abstract void Arrange(List<SceneObject> items, int axis);

    /// <summary>The size inside the padding.</summary>
    private protected float Room(int axis) => Object.Size[axis] - (axis == 0 ? Padding.Horizontal : Padding.Vertical);

    /// <summary>From the left or the top, where something of this length starts.</summary>
    private protected float AlignedStart(int axis, float length) =>
        axis == 0
            ? Padding.Left + (Room(0) - length) * ChildAlignment.X
            : Padding.Top + (Room(1) - length) * (1 - ChildAlignment.Y);

    private protected static void Place(SceneObject item, int axis, float start, float length)
    {
        if (item.AnchorMin != Anchor.TopLeft || item.AnchorMax != Anchor.TopLeft)
        {
            var size = item.Size;
            item.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
            item.Size = size;
        }

        Layout.Resize(item, axis, length);
        var position = axis == 0 ? start + length * item.Pivot.X : -start - length * (1 - item.Pivot.Y);
        if (item.AnchoredPosition[axis] != position)
            item.AnchoredPosition = item.AnchoredPosition.WithElement(axis, position);
    }

    private void FitAndArrange(int axis)
    {
        ContentFitter.Fit(Object, axis);
        Arrange(CollectItems(), axis);
    }

    private List<SceneObject> CollectItems()
    {
        _items.Clear();
        foreach (var child in Object.ChildList)
        {
            if (child.Active && LayoutElement.On(child) is not { IgnoreLayout: true })
                _items.Add(child);
        }
        return _items;
    }
}
