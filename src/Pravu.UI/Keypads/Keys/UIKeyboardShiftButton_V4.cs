/*
 * Toggles the keyboard's case when clicked, then gives the entry its focus back. Its tint follows
 * ChangeMode, so it also clears when a typed character ends the shift.
 */
namespace Pravu.UI;

/// <summary>Makes the next letter a capital.</summary>
public sealed class UIKeyboardShiftButton_V4 : UIKeyboardButton_V4
{
    private static readonly Color s_shifted = new(1, 0.5f, 0.5f);

    public override void ChangeMode(Keyboard_V4.Mode caseMode) =>
        Button.Image?.Color = caseMode == Keyboard_V4.Mode.Shift ? s_shifted : Color.White;

    protected override void DoAction()
    {
        (Keypad as Keyboard_V4)?.ToggleShift();
        Keypad.FocusOnField(setCursor: true);
    }
}
