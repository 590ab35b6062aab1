/*
 * Removes text from the keypad's entry when clicked; without an entry nothing happens.
 */
namespace Pravu.UI;

public sealed class UIKeyboardBackspaceButton_V4 : UIKeyboardButton_V4
{
    protected override void DoAction() => Keypad.RemoveTextFromField();
}
