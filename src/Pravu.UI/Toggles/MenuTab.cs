namespace Pravu.UI;

/// <summary>A tab that shows either its "Background", as the one in front, or its button.</summary>
public class MenuTab : UIElement
{
    public Image Background => field ??= Child<Image>("Background");
    public RichText Label => field ??= Child<RichText>();
    public Button Button => field ??= Get<Button>() ?? Child<Button>("TabButton");

    /// <summary>True makes it the tab in front, which cannot be pressed.</summary>
    public virtual void Selectable(bool selectable)
    {
        Display(true);
        Background.Object.Active = selectable;
        Button.Interactable = !selectable;
        Button.Image?.Enabled = !selectable;
        if (selectable)
            Object.BringToFront();
    }

    public void SetText(string newText) => Label.Text = newText;

    /// <summary>Adds to the callbacks that are there.</summary>
    public void SetDelegates(Action<PointerEvent> callbacks) =>
        UIHelper.UIElementAddEventCallback(Button, PointerEventType.PointerClick, callbacks);

    public void RemovedAllDelegates() => UIHelper.UIElementRemoveAllCallbacks(Button);
}
