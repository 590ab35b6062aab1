/*
 * Builds the template of the number pad in three columns, pinned to the bottom right, with digit
 * rows from Digits and an enter key across the full width. The point key has the name Key_point
 * because NumberPad.Point finds it by that name to hide it for whole numbers.
 */
namespace Pravu.UI;

public sealed partial class NumberPad
{
    [Template("NumberPadPanel")]
    private static Node Build() =>
        Kit.Keypad<NumberPad>(
                columns: 3,
                Digits("123"),
                Digits("456"),
                Digits("789"),
                [
                    // The 0 widens when the point is taken away.
                    Kit.CharacterKey('.', "Key_point"),
                    Kit.CharacterKey('0').Grows(),
                    Kit.IconKey<UIKeyboardBackspaceButton_V4>("Key_backspace", "BackspaceOutline"),
                ],
                [Kit.EnterKey(span: 3)]
            )
            .Pin(Anchor.BottomRight, Theme.Gap, Theme.Gap);

    private static Node[] Digits(string digits) => [.. digits.Select(digit => Kit.CharacterKey(digit))];
}
