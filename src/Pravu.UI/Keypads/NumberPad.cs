/*
 * Keeps one number pad, shows or hides its point key by the kind of entry, and closes only once
 * the entry has lost its focus.
 */
namespace Pravu.UI;

public sealed partial class NumberPad : OnScreen_Keypad
{
    private static readonly WeakInstance<NumberPad> s_instance = new();

    public static NumberPad? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public UIKeyboardOutputButton_V4 Point => field ??= Child<UIKeyboardOutputButton_V4>("Key_point");

    /// <summary>
    /// No entry at all, or one that is gone, also counts as out of focus, so Dismiss can then close
    /// the pad.
    /// </summary>
    public bool FieldIsOutOfFocus => EntryField is not { IsFocused: true };

    public void SetConfiguration(TextEntryConfiguration config) =>
        Point.Object.Active = config != TextEntryConfiguration.INTEGER;

    /// <summary>Stays while its entry has the focus.</summary>
    public override void Dismiss()
    {
        if (Showing && FieldIsOutOfFocus)
            Display(false, playSounds: false);
    }

    /// <summary>
    /// A second pad destroys itself in KeepOne, and Instance stays with the first.
    /// </summary>
    protected override void OnCreate() => Instance = KeepOne(Instance);
}
