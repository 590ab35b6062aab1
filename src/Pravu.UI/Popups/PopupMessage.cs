namespace Pravu.UI;

/// <summary>An element with one message.</summary>
public class PopupMessage : UIElement
{
    /// <summary>The part "MessageText", unless the template sets another.</summary>
    public RichText PopupText
    {
        get => field ??= Child<RichText>("MessageText");
        set;
    }

    public virtual void SetupText(string messageText) => PopupText.Text = messageText;
}
