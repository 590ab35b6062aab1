namespace Pravu.Engine;

/// <summary>Tells the parent's layout group how to size this object. A negative preferred size means no wish.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group neither places it nor keeps room for it.</summary>
    public bool IgnoreLayout
    {
        get;
        set => Set(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Set(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Set(ref field, value);
    }

    public float PreferredWidth
    {
        get;
        set => Set(ref field, value);
    } = -1;

    public float PreferredHeight
    {
        get;
        set => Set(ref field, value);
    } = -1;

    /// <summary>Its share of the room that is left along a row or column.</summary>
    public float Flexible
    {
        get;
        set => Set(ref field, value);
    }

    internal Vector2 Min => new(MinWidth, MinHeight);
    internal Vector2 Preferred => new(PreferredWidth, PreferredHeight);

    internal static LayoutElement? On(SceneObject item) =>
        item.Get<LayoutElement>() is { Enabled: true } own ? own : null;

    protected override void OnEnable() => Layout.MarkDirty(Object);

    protected override void OnDisable() => Layout.MarkDirty(Object);

    private void Set<T>(ref T setting, T value) => Layout.Change(Object, ref setting, value);
}
