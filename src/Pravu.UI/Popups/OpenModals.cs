namespace Pravu.UI;

/// <summary>The screens that dim what lies behind them with a "Scrim" and are showing, oldest first.</summary>
public static class OpenModals
{
    private static readonly List<UIElement> s_open = [];

    /// <summary>Those that can be seen now: alive, active and not faded out with a screen around them.</summary>
    public static IEnumerable<UIElement> Visible => s_open.Where(IsVisible);

    /// <summary>Whatever is showing, seen or not yet.</summary>
    public static IEnumerable<UIElement> Showing => s_open.Where(modal => modal.Alive() is { Showing: true });

    /// <summary>Those that can be seen now, into a list of the caller's, which a frame can fill without making one.</summary>
    internal static void CollectVisible(List<UIElement> visible)
    {
        visible.Clear();
        foreach (var modal in s_open)
        {
            if (IsVisible(modal))
                visible.Add(modal);
        }
    }

    internal static void Changed(UIElement element, bool show)
    {
        s_open.RemoveAll(modal => modal == element || modal.Alive() is null);
        if (!show)
            return;
        s_open.Add(element);
        element.GetOrAdd<CoversBehind>();
    }

    private static bool IsVisible(UIElement modal) =>
        modal.Alive() is { Showing: true } && modal.Object.IsActiveInHierarchy && CanvasGroup.AlphaAt(modal.Object) > 0;
}
