/*
 * Swaps windows as tabs are chosen: TabClicked looks the tab up in Windows, hides the window in
 * front and remembers the new one as current.
 */
namespace Pravu.UI;

/// <summary>Shows the window that belongs to the chosen tab.</summary>
public class TabMenu : Component
{
    private SceneObject? _currentWindow;

    /// <summary>The window of each tab.</summary>
    public Dictionary<SceneObject, SceneObject> Windows { get; } = [];

    public void TabClicked(SceneObject tabObject)
    {
        // A tab without a window, or whose window is already in front, changes nothing.
        if (!Windows.TryGetValue(tabObject, out var window) || window == _currentWindow)
            return;
        if (_currentWindow is not null)
            Show(_currentWindow, false);
        Show(_currentWindow = window, true);
    }

    private static void Show(SceneObject window, bool show)
    {
        // Only an element whose animator has a controller goes through Display and Dismiss; other
        // windows are switched directly.
        if (window.Get<UIElement>() is not { Animator.HasController: true } element)
            window.Active = show;
        else if (show)
            element.Display(true);
        else
            element.Dismiss();
    }
}
