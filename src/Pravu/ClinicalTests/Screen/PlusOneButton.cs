using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>
/// Counts a lap, a stand or a tap on the way down, so that a press that slides off still counts. It takes one press for
/// each press and release: held, it listens only for the release, and only the release arms it again.
/// </summary>
public sealed class PlusOneButton : ButtonPanel
{
    public const int NormalLook = 0;
    public const int PressedLook = 1;

    public DateTime LastTimeGoWasPressed { get; private set; }
    public DateTime LastTimePlusWasPressed { get; private set; }
    public Color NormalButtonColor { get; set; } = Theme.Paper;
    public Color PressedTextColor { get; set; } = Theme.Paper.WithAlpha(0.8f);

    /// <summary>Called on each accepted press, before the look changes; a count belongs to whoever sets it.</summary>
    public Action? plusOneButtonEvent { get; set; }

    public Action? plusOneButtonReleaseEvent { get; set; }

    public int SpriteIndex { get; private set; }

    public DateTime GetLastGoTime => LastTimeGoWasPressed;
    public DateTime GetLastStopTime => LastTimePlusWasPressed;

    public void SetPlusOneButtonEvent(Action? action) => plusOneButtonEvent = action;

    public void SetPlusOneButtonReleaseEvent(Action? action) => plusOneButtonReleaseEvent = action;

    public void SetButtonText(string text) => SetText(text);

    public void Display(bool show)
    {
        ClearPreviousDelegates();
        if (show)
        {
            SwitchSprite(NormalLook);
            EnableButton(true);
            ListenForPress();
        }
        base.Display(show, playSounds: false);
    }

    public override void Display(bool show, bool playSounds = true) => Display(show);

    public void StopAndDismiss(DateTime endTime)
    {
        if (!Showing)
            return;
        EnableButton(false);
        Dismiss();
    }

    public void SwitchSprite(int spriteIndex)
    {
        SpriteIndex = spriteIndex;
        ButtonText.Color = spriteIndex == PressedLook ? PressedTextColor : NormalButtonColor;
        Button.HeldLook = spriteIndex == PressedLook ? ControlState.Pressed : null;
    }

    /// <summary>Public, so that a key can let go of the button as a finger would.</summary>
    public void ReleaseAction()
    {
        if (!IsInteractable)
            return;
        TryInvokeEvent(plusOneButtonReleaseEvent);
        SwitchSprite(NormalLook);
        RemoveDelegate(PointerEventType.PointerUp);
        ListenForPress();
    }

    public void SetDelegates(
        PointerEventType type,
        bool clearPreviousCallbacks,
        params Action<PointerEvent>[] callbacks
    ) => SetDelegates(callbacks, type, clearPreviousCallbacks);

    public void RemoveDelegate(PointerEventType type) => UIHelper.UIElementRemoveEventCallbackForTrigger(Button, type);

    public void SetGoTime() => LastTimeGoWasPressed = Clock.Now;

    public void SetPlusTime(DateTime pressTime) => LastTimePlusWasPressed = pressTime;

    public static void TryInvokeEvent(Action? explanationEvent) => explanationEvent?.Invoke();

    private void Press()
    {
        if (!IsInteractable)
            return;
        TryInvokeEvent(plusOneButtonEvent);
        SwitchSprite(PressedLook);
        LastTimePlusWasPressed = Clock.Now;
        RemoveDelegate(PointerEventType.PointerDown);
        SetReleaseDelegates(false, _ => ReleaseAction());
    }

    private void ListenForPress() => SetPressDelegates(false, _ => Press());

    [Template(nameof(PlusOneButton))]
    private static Node Build() =>
        ScriptButton.Placed(Kit.GoButton("").Saying("+1").With<PlusOneButton>(), 0).Hugs(400);
}
