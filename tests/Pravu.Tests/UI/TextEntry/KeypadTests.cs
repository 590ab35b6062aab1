/*
 * Checks the on-screen number pad and keyboard, and the banner shown above a soft keyboard. Open
 * connects a keypad to a text field and displays it; the test then presses keys by name through
 * _patient and reads what the field holds.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class KeypadTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void The_number_pad_types_and_a_slow_press_is_no_loss_of_focus()
    {
        var entry = _patient.Show<TextEntryPanel>(
            Kit.NumberField("Seconds").Entry(TextEntryConfiguration.SINGLE_PRECISION, 10, 60)
        );
        var pad = Open<NumberPad>("NumberPadPanel", entry);

        // Holding a key for half a second must not take the focus from the field, or the later
        // keys would be lost. The 9 is erased and 5 typed twice, which leaves "42.55".
        _patient.Press("Key_4").Hold("Key_2").Wait(0.5f).Release().Press("Key_point").Press("Key_9");
        _patient.Press("Key_backspace").Press("Key_5").Press("Key_5");
        // A second 5 is more than the field takes, and stays to be refused.
        Assert.Equal(("42.55", false), (entry.GetValue(), entry.Number.HasValue));

        pad.SetConfiguration(TextEntryConfiguration.INTEGER);
        // Dismissing the pad does nothing while the field is still in use, so its keys are still
        // seen. After the field is dismissed the same call closes it.
        pad.Dismiss();
        _patient.Sees("Key_0").DoesNotSee("Key_point");
        entry.Dismiss();
        pad.Dismiss();
        Assert.False(pad.Showing);
    }

    [Fact]
    public void Shift_lasts_for_one_letter_and_enter_runs_its_action()
    {
        var entry = _patient.Show<TextEntryPanel>(
            Kit.TextField("Name", "AccountOutline").At(0, 200).Entry(TextEntryConfiguration.FULL_KEYBOARD)
        );
        var entered = "";
        Open<Keyboard_V4>("KeyboardPanel", entry).SetEnterAction(() => entered = entry.GetValue());

        // Shift makes the next letter a capital and then ends: "a" becomes "A" but "ñ" stays
        // small. Two shifts in a row cancel out, so the last "n" is small too.
        foreach (var key in "shift a ñ o space shift ú shift shift n enter".Split(' '))
            _patient.Press("Key_" + key);
        Assert.Equal("Año Ún", entered);
    }

    [Fact]
    public void A_second_keypad_goes_and_leaves_the_first_in_place()
    {
        var first = Hud.Get<NumberPad>("NumberPadPanel");
        // The newcomer removes itself, and Instance goes on pointing at the first pad.
        Assert.False(Templates.Instantiate("NumberPadPanel").IsAlive());
        Assert.Same(first, NumberPad.Instance);
    }

    [Fact]
    public void The_prompt_fills_the_room_above_a_soft_keyboard()
    {
        // Set before the banner is fetched, so that the banner finds a keyboard covering the lower
        // half.
        Keyboard.Soft = new HalfScreenKeyboard();
        var banner = Hud.Get<KeyboardPromptBanner>();
        banner.SetTextSize();
        banner.SetText("What would you like to do again?");

        _patient.Sees("What would you like to do again?");
        // The canvas has its zero in the middle, so a keyboard of half the screen puts the
        // banner's lower edge at 0.
        Assert.Equal(0, banner.Text.Object.WorldRect.Bottom, 1f);
    }

    /// <summary>
    /// The field is set before the keypad is displayed, so it has somewhere to type from the start.
    /// </summary>
    private static T Open<T>(string name, TextEntryPanel entry)
        where T : OnScreen_Keypad
    {
        var keypad = Hud.Get<T>(name);
        keypad.SetTextFeild(entry);
        keypad.Display(true);
        return keypad;
    }

    private sealed class HalfScreenKeyboard : ISoftKeyboard
    {
        public int Height(bool includeInput) => (int)Screen.Size.Y / 2;
    }
}
