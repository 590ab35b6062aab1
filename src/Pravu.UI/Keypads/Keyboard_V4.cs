namespace Pravu.UI;

public sealed partial class Keyboard_V4 : OnScreen_Keypad
{
    public enum Mode
    {
        Normal,
        Shift,
    }

    public static Keyboard_V4? Instance
    {
        get => field.Alive();
        private set;
    }

    public Mode CaseMode { get; private set; }

    public void ChangeMode(Mode mode)
    {
        CaseMode = mode;
        AllButtons.ForEach(key => key.ChangeMode(mode));
    }

    public void ToggleShift() => ChangeMode(CaseMode == Mode.Normal ? Mode.Shift : Mode.Normal);

    protected override void OnCreate() => Instance = KeepOne(Instance);
}
