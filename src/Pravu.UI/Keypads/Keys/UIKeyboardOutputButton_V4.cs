/*
 * Keeps the plain character apart from the one it will type, which ChangeMode sets by case. Typing
 * returns a Keyboard_V4 to Normal, so Shift lasts for one character.
 */
namespace Pravu.UI;

/// <summary>Types one character.</summary>
public sealed class UIKeyboardOutputButton_V4 : UIKeyboardButton_V4
{
    private char _output;

    /// <summary>The lower-case character.</summary>
    public char Character { get; set; }

    public override void ChangeMode(Keyboard_V4.Mode caseMode)
    {
        _output = caseMode == Keyboard_V4.Mode.Shift ? char.ToUpperInvariant(Character) : Character;
        // Digits, signs and the space keep the label or icon they were built with.
        if (char.IsLetter(_output))
            SetText(_output.ToString());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Typing reads _output, which must be filled even if ChangeMode is never called.
        _output = Character;
    }

    protected override void DoAction()
    {
        // Typed before the return to Normal, which sets _output back to the plain character.
        Keypad.AddTextToFeild(_output);
        (Keypad as Keyboard_V4)?.ChangeMode(Keyboard_V4.Mode.Normal);
    }
}
