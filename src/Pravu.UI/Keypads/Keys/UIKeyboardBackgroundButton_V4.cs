namespace Pravu.UI;

/// <summary>Gives the entry its focus back after a touch between the keys.</summary>
public sealed class UIKeyboardBackgroundButton_V4 : UIKeyboardButton_V4
{
    protected override void DoAction() => Keypad.FocusOnField(setCursor: true);
}
