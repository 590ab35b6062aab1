namespace Pravu.Engine;

public class Button : Selectable
{
    /// <summary>Raised only while the button is enabled and interactable.</summary>
    public event Action? Clicked;

    public void RemoveClickListeners() => Clicked = null;

    /// <summary>Acts as a click would, for keys that stand for a button.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable)
            Clicked?.Invoke();
    }

    public override void OnPointerClick(PointerEvent pointer) => Click();
}
