namespace Pravu.UI;

/// <summary>
/// Walks the patient through a screen by letting only the button of the present step respond. Buttons are known by
/// the names of their objects.
/// </summary>
public class TutorialSystemBase : AdaptiveUIPanel
{
    // An empty list restricts nothing.
    private string[] _clickable = [];
    private string[] _draggable = [];
    private Action<ButtonPanel>? _onButtonClick;

    public bool AllButtonsClickLocked { get; private set; }
    public bool AllButtonsDragLocked { get; private set; }

    public void RegisterButtons(params IEnumerable<ButtonPanel> buttons)
    {
        foreach (var button in buttons)
            button.RegisterWithTutorialSystem(this);
    }

    public RoutineHandle RunTutorial() => Run(MainTutorialRoutine());

    public void StopTutorial() => StopAllRoutines();

    public void OnTutorialButtonClick(ButtonPanel clickedButton) => _onButtonClick?.Invoke(clickedButton);

    /// <summary>Lets only this button be clicked, and ends when it has been. The others stay locked afterwards.</summary>
    public RoutineHandle WaitForClick(string targetButtonName)
    {
        var clicked = false;
        _onButtonClick = button => clicked |= button.Object.Name == targetButtonName;
        EnableClickOnTheseButtons(targetButtonName);
        return After(Wait.Until(() => clicked), () => { });
    }

    public void ToggleLockOnAllButtons(bool locked)
    {
        ToggleClickLockOnAllButtons(locked);
        ToggleDragLockOnAllButtons(locked);
    }

    public void ToggleClickLockOnAllButtons(bool locked) => (AllButtonsClickLocked, _clickable) = (locked, []);

    public void ToggleDragLockOnAllButtons(bool locked) => (AllButtonsDragLocked, _draggable) = (locked, []);

    public void EnableClickOnTheseButtons(params string[] clickableButtonNames) =>
        (AllButtonsClickLocked, _clickable) = (false, clickableButtonNames);

    public void EnableDragOnTheseButtons(params string[] draggableButtonNames) =>
        (AllButtonsDragLocked, _draggable) = (false, draggableButtonNames);

    public bool ClickingIsLocked(ButtonPanel button) => AllButtonsClickLocked || Excludes(_clickable, button);

    public bool DraggingIsLocked(ButtonPanel button) => AllButtonsDragLocked || Excludes(_draggable, button);

    /// <summary>The steps of the tutorial.</summary>
    protected virtual Routine MainTutorialRoutine()
    {
        yield return Wait.Frame;
    }

    private static bool Excludes(string[] allowed, ButtonPanel button) =>
        allowed.Length > 0 && !allowed.Contains(button.Object.Name);
}
