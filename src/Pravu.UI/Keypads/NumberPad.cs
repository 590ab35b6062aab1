namespace Pravu.UI;

public sealed partial class NumberPad : OnScreen_Keypad
{
    public static NumberPad? Instance
    {
        get => field.Alive();
        private set;
    }

    public UIKeyboardOutputButton_V4 Point => field ??= Child<UIKeyboardOutputButton_V4>("Key_point");

    public bool FieldIsOutOfFocus => EntryField is not { IsFocused: true };

    public void SetConfiguration(TextEntryConfiguration config) =>
        Point.Object.Active = config != TextEntryConfiguration.INTEGER;

    /// <summary>Stays while its entry has the focus.</summary>
    public override void Dismiss()
    {
        if (Showing && FieldIsOutOfFocus)
            Display(false, playSounds: false);
    }

    protected override void OnCreate() => Instance = KeepOne(Instance);
}
