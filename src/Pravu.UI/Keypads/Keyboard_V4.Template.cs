/*
 * Builds the template of the letter keyboard, with character keys from Keys and special keys from
 * Kit. Each row must fill the 12 columns, spans included: ten digits and a backspace of 2, or six
 * accented letters, a space of 4 and an enter of 2.
 */
namespace Pravu.UI;

public sealed partial class Keyboard_V4
{
    [Template("KeyboardPanel")]
    private static Node Build() =>
        Kit.Keypad<Keyboard_V4>(
            columns: 12,
            [
                .. Keys("1234567890"),
                Kit.IconKey<UIKeyboardBackspaceButton_V4>("Key_backspace", "BackspaceOutline", span: 2),
            ],
            Keys("qwertyuiop-/"),
            Keys("asdfghjklñ':"),
            [Kit.IconKey<UIKeyboardShiftButton_V4>("Key_shift", "AppleKeyboardShift", span: 2), .. Keys("zxcvbnm,.?")],
            [
                .. Keys("áéíóúü"),
                Kit.IconKey<UIKeyboardOutputButton_V4>("Key_space", "KeyboardSpace", span: 4)
                    .With<UIKeyboardOutputButton_V4>(key => key.Character = ' '),
                Kit.EnterKey(span: 2),
            ]
        );

    private static Node[] Keys(string characters) => [.. characters.Select(character => Kit.CharacterKey(character))];
}
