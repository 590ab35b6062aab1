namespace Pravu.Engine;

/// <summary>Sizes or places its own object or its children, whenever something that it depends on has changed.</summary>
public abstract class LayoutController : Component
{
    /// <summary>All widths are settled before any height, because text wraps.</summary>
    protected internal abstract void ArrangeHorizontally();

    protected internal abstract void ArrangeVertically();

    protected override void OnEnable() => Layout.MarkDirty(Object);

    protected override void OnResized() => Layout.MarkDirty(Object);

    protected override void OnChildrenChanged() => Layout.MarkDirty(Object);
}
