/*
 * Sets apart two kinds of on-screen keypad, for letters and for numbers.
 */
namespace Pravu.UI;

public enum KEYPAD_TYPE
{
    KEYBOARD,
    NUMBER_PAD,
}
