namespace Pravu.Engine;

/// <summary>
/// A row or a column. A child's size is the first of: its <see cref="LayoutElement"/>'s wish, its content's when it
/// is a text or has a <see cref="ContentFitter"/>, and the size that it has.
/// </summary>
public abstract class StackLayoutGroup : LayoutGroup
{
    private readonly List<(float Length, float Share, bool Wraps)> _slots = [];

    public float Spacing
    {
        get;
        set => Layout.Change(Object, ref field, value);
    }

    /// <summary>Makes the children as wide as the column, or as tall as the row.</summary>
    public bool StretchChildren
    {
        get;
        set => Layout.Change(Object, ref field, value);
    }

    /// <summary>Clear it to let texts keep the size that they were given.</summary>
    public bool FitTexts
    {
        get;
        set => Layout.Change(Object, ref field, value);
    } = true;

    private protected abstract int MainAxis { get; }

    private protected override float Measure(List<SceneObject> items, int axis)
    {
        var total = 0f;
        foreach (var item in items)
            total = axis == MainAxis ? total + Wish(item, axis) : Math.Max(total, Wish(item, axis));
        return axis == MainAxis ? total + Gaps(items) : total;
    }

    private protected override void Arrange(List<SceneObject> items, int axis)
    {
        if (axis == MainAxis)
            ArrangeAlong(items, axis);
        else
            ArrangeAcross(items, axis);
    }

    private void ArrangeAlong(List<SceneObject> items, int axis)
    {
        var (used, shares, wrappable) = (Gaps(items), 0f, 0f);
        _slots.Clear();
        foreach (var item in items)
        {
            var share = LayoutElement.On(item)?.Flexible ?? 0;
            var length = share > 0 ? AtLeastMin(item, axis, Stated(item, axis)) : Wish(item, axis);
            var wraps = share == 0 && Wraps(item, axis);
            _slots.Add((length, share, wraps));
            (used, shares, wrappable) = (used + length, shares + share, wrappable + (wraps ? length : 0));
        }

        // Spare room goes to the flexible children; a shortage is taken from the texts, which then wrap.
        var spare = Room(axis) - used;
        var perShare = spare > 0 && shares > 0 ? spare / shares : 0;
        var squeeze = spare < 0 && wrappable > 0 ? Math.Min(1, -spare / wrappable) : 0;
        var start = AlignedStart(axis, used + perShare * shares - squeeze * wrappable);
        for (var i = 0; i < _slots.Count; i++)
        {
            var (length, share, wraps) = _slots[i];
            length += share * perShare - (wraps ? length * squeeze : 0);
            Place(items[i], axis, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(List<SceneObject> items, int axis)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var length =
                StretchChildren && Stated(item, axis) < 0 && !ContentFitter.Fits(item, axis) ? Room(axis)
                : Wraps(item, axis) ? Math.Min(Wish(item, axis), Room(axis))
                : Wish(item, axis);
            Place(item, axis, AlignedStart(axis, length), length);
        }
    }

    private float Gaps(List<SceneObject> items) => Spacing * Math.Max(0, items.Count - 1);

    private float Wish(SceneObject item, int axis)
    {
        var wish = Stated(item, axis);
        if (wish < 0 && (IsFittedText(item) || ContentFitter.Fits(item, axis)))
            wish = ContentFitter.Measure(item, axis);
        // A flexible child's present size is this group's own doing, and no wish.
        if (wish < 0 && !(axis == MainAxis && LayoutElement.On(item) is { Flexible: > 0 }))
            wish = item.Size[axis];
        return AtLeastMin(item, axis, wish);
    }

    private bool IsFittedText(SceneObject item) => FitTexts && item.Graphic is ILayoutSize;

    private bool Wraps(SceneObject item, int axis) =>
        axis == 0 && IsFittedText(item) && Stated(item, 0) < 0 && !ContentFitter.Fits(item, 0);

    private static float Stated(SceneObject item, int axis) => LayoutElement.On(item)?.Preferred[axis] ?? -1;

    private static float AtLeastMin(SceneObject item, int axis, float length) =>
        Math.Max(length, LayoutElement.On(item)?.Min[axis] ?? 0);
}
