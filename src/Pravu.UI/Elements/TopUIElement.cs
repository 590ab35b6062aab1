namespace Pravu.UI;

/// <summary>While the element on the same object shows, lifts it above every canvas that sorts itself.</summary>
public sealed class TopUIElement : Component
{
    private bool _raised;

    private Canvas Canvas => field ??= GetOrAdd<Canvas>();
    private UIElement UI => field ??= Child<UIElement>();

    protected override void OnUpdate()
    {
        if (UI.Showing == _raised)
            return;

        _raised = UI.Showing;
        (Canvas.OverrideSorting, Canvas.SortingOrder) = (false, 0);
        if (!_raised)
            return;

        foreach (var other in Scenes.FindAll<Canvas>())
        {
            if (other.OverrideSorting && Canvas.SortingOrder < other.SortingOrder)
                Canvas.SortingOrder = other.SortingOrder + 1;
        }
        Canvas.OverrideSorting = true;
    }
}
