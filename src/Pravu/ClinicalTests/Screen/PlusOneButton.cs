using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>Counts a repetition or a lap on the way down, so that a press that slides off still counts.</summary>
public sealed class PlusOneButton : ButtonPanel
{
    private Action? _pressed;
    private Action? _released;

    public DateTime LastTimePlusWasPressed { get; private set; }

    public void SetPlusOneButtonEvent(Action? action) => _pressed = action;

    public void SetPlusOneButtonReleaseEvent(Action? action) => _released = action;

    public override void Display(bool show, bool playSounds = true)
    {
        ClearPreviousDelegates();
        if (show)
        {
            EnableButton(true);
            SetPressDelegates(false, _ => Press());
            SetReleaseDelegates(false, _ => ReleaseAction());
        }
        base.Display(show, playSounds: false);
    }

    public void ReleaseAction()
    {
        if (IsInteractable)
            _released?.Invoke();
    }

    public void StopAndDismiss()
    {
        if (!Showing)
            return;
        EnableButton(false);
        Dismiss();
    }

    private void Press()
    {
        if (!IsInteractable)
            return;
        _pressed?.Invoke();
        LastTimePlusWasPressed = Clock.Now;
    }

    [Template(nameof(PlusOneButton))]
    private static Node Build() =>
        ScriptButton.Placed(Kit.GoButton("").Saying("+1").With<PlusOneButton>(), 0).Hugs(400);
}
