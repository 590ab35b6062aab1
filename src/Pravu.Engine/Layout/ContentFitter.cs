namespace Pravu.Engine;

/// <summary>Sizes its object to the text or layout group on it: in height, and in width if asked.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool FitWidth
    {
        get;
        set => Layout.Change(Object, ref field, value);
    }

    public bool FitHeight
    {
        get;
        set => Layout.Change(Object, ref field, value);
    } = true;

    /// <summary>The size that the object's content asks for, or a negative number.</summary>
    internal static float Measure(SceneObject item, int axis)
    {
        foreach (var component in item.ComponentList)
        {
            if (component is ILayoutSize content && component.Enabled)
                return axis == 0 ? content.PreferredWidth : content.PreferredHeight;
        }
        return -1;
    }

    internal static bool Fits(SceneObject item, int axis) =>
        item.Get<ContentFitter>() is { Enabled: true } fitter && (axis == 0 ? fitter.FitWidth : fitter.FitHeight);

    internal static void Fit(SceneObject item, int axis)
    {
        if (Fits(item, axis) && Measure(item, axis) is >= 0 and var size)
            Layout.Resize(item, axis, Math.Max(size, LayoutElement.On(item)?.Min[axis] ?? 0));
    }

    protected internal override void ArrangeHorizontally() => FitUnlessGroupDoes(0);

    protected internal override void ArrangeVertically() => FitUnlessGroupDoes(1);

    private void FitUnlessGroupDoes(int axis)
    {
        if (Get<LayoutGroup>() is not { Enabled: true })
            Fit(Object, axis);
    }
}
