namespace Pravu.UI;

/// <summary>A button that goes away when it is clicked.</summary>
public class ButtonPanel_Center : ButtonPanel
{
    public void BringIn(Action<PointerEvent> callback)
    {
        On(PointerEventType.PointerClick, callback);
        On(PointerEventType.PointerClick, DismissEvent);
        Display(true);
    }
}
