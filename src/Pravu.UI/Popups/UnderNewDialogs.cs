namespace Pravu.UI;

/// <summary>
/// Keeps a screen that floats above the others, such as the help button, below any dialog opened after it was last
/// raised, so that the dialog dims it with the rest. Left bright over the dimmed ground, it would look ready while
/// it does nothing, or act on what lies behind.
/// </summary>
public sealed class UnderNewDialogs : Component
{
    private SceneObject? _home;
    private bool _lowered;
    private HashSet<UIElement> _raisedOver = [];

    /// <summary>Whether a dialog opened since it was last raised lies over it, drawn above it or lowered under.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Brings it to the front, above the dialogs that show now.</summary>
    public void Raise()
    {
        GoHome();
        _raisedOver = [.. OpenModals.Showing];

        // Dialogs open on the highest layer, which may be above its own.
        var top = _raisedOver.Select(ScreenOf).OfType<SceneObject>().MaxBy(DrawOrder);
        if (top?.Parent is { } layer && DrawOrder(top).CompareTo(DrawOrder(Object)) > 0)
        {
            Object.SetParent(layer);
            Object.BringToFront();
        }
    }

    protected override void OnStart()
    {
        // One that a screen has among its own parts goes with that screen.
        if (Object.Parent is { } layer && IsHud(layer.Parent))
            _home = layer;
    }

    protected override void OnLateUpdate()
    {
        if (_home is null)
            return;
        var cover = OpenModals.Visible.LastOrDefault(modal => !_raisedOver.Contains(modal));
        IsCovered = cover is not null;
        if (cover is null)
        {
            if (_lowered)
                GoHome();
            return;
        }
        if (ScreenOf(cover) is { } screen && DrawOrder(screen).CompareTo(DrawOrder(Object)) < 0)
        {
            Object.SetParent(screen.Parent);
            Object.SiblingIndex = screen.SiblingIndex;
            _lowered = true;
        }
    }

    private void GoHome()
    {
        if (_home is not null && Object.Parent != _home)
            Object.SetParent(_home);
        Object.BringToFront();
        _lowered = false;
    }

    private static bool IsHud(SceneObject? item) => item?.Get<AdaptiveHUDCamera>() is not null;

    // The child of a HUD layer that holds it.
    private static SceneObject? ScreenOf(UIElement element)
    {
        var screen = element.Object;
        while (screen.Parent?.Parent is { } above && !IsHud(above))
            screen = screen.Parent;
        return IsHud(screen.Parent?.Parent) ? screen : null;
    }

    private static (int Layer, int Place) DrawOrder(SceneObject screen) =>
        (screen.Parent?.SiblingIndex ?? 0, screen.SiblingIndex);
}
