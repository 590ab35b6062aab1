namespace Pravu.Games;

/// <summary>Asks how she will press the circles: with a mouse, a stylus or a finger.</summary>
public sealed partial class TrailsInputSelectorUI : UIElement
{
    public const string Mouse = "mouse";
    public const string Stylus = "stylus";
    public const string FingerTouch = "finger_touch";

    public ButtonPanel MouseButton => field ??= Child<ButtonPanel>(nameof(MouseButton));
    public ButtonPanel StylusButton => field ??= Child<ButtonPanel>(nameof(StylusButton));
    public ButtonPanel FingerTouchButton => field ??= Child<ButtonPanel>(nameof(FingerTouchButton));
    public Action<string>? ButtonClickedAction { get; private set; }

    /// <summary>Each time it comes in it takes one choice again.</summary>
    public void BringIn(Action<string> buttonClickedAction)
    {
        ButtonClickedAction = buttonClickedAction;
        Arm(MouseButton, "test_trail_making_test_mouse_button_label", Mouse);
        Arm(StylusButton, "test_trail_making_test_stylus_button_label", Stylus);
        Arm(FingerTouchButton, "test_trail_making_test_finger_touch_button_label", FingerTouch);
        Display(true);
    }

    private void Arm(ButtonPanel button, string labelKey, string choice)
    {
        button.SetText(Texts.Get(labelKey));
        button.SetPressActions(() => Choose(choice));
        button.EnableButton(true);
    }

    // All three stop taking presses, not the mouse's alone: a quick second press on another choice would otherwise
    // choose twice.
    private void Choose(string choice)
    {
        foreach (var button in (ButtonPanel[])[MouseButton, StylusButton, FingerTouchButton])
            button.RemoveAllPressActions();
        ButtonClickedAction?.Invoke(choice);
        Display(false, playSounds: true);
    }
}
