/*
 * Holds the keyboard's case and passes a change on to its keys, which relabel or tint themselves
 * in their own ChangeMode. The shift key calls ToggleShift, and a character key returns the case
 * to Normal after typing.
 */
namespace Pravu.UI;

public sealed partial class Keyboard_V4 : OnScreen_Keypad
{
    public enum Mode
    {
        Normal,
        Shift,
    }

    private static readonly WeakInstance<Keyboard_V4> s_instance = new();

    public static Keyboard_V4? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public Mode CaseMode { get; private set; }

    public void ChangeMode(Mode mode)
    {
        CaseMode = mode;
        AllButtons.ForEach(key => key.ChangeMode(mode));
    }

    public void ToggleShift() => ChangeMode(CaseMode == Mode.Normal ? Mode.Shift : Mode.Normal);

    /// <summary>
    /// A second keyboard destroys itself in KeepOne, which returns the first, so Instance stays as
    /// it was.
    /// </summary>
    protected override void OnCreate() => Instance = KeepOne(Instance);
}
