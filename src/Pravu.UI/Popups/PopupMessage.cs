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

    /// <summary>Whether it tells her something that no tip may cover: tips wait until it is closed.</summary>
    public virtual bool HoldsTips => false;

    public virtual void SetupText(string messageText) => PopupText.Text = messageText;
}
