/*
 * Supplies overridable reactions to the exercise controls, and the delegates that connect pointer
 * input to them. A pointer delegate first clears the matching spacebar action where one may be
 * armed, then calls the event method that the spacebar can also call directly. Releasing Go turns
 * the same button into Stop and rearms both inputs for it.
 */
using Pravu.Exercise;
using Pravu.Play;
using Pravu.Sensors;

namespace Pravu.Explanation;

// The hooks of the Go, Stop, plus-one and rest controls. Exercises and tests give them their meaning.
public partial class ExplanationBase
{
    public StartStopButton StartStopButton => Hud.Get<StartStopButton>();

    public virtual void PlusOneButtonEvent() { }

    public virtual void StartButtonAnimation() { }

    public virtual void StopButtonAnimation() { }

    public virtual void RestStartButtonEvent() { }

    public virtual void RestEndButtonEvent() { }

    public virtual void TrackingEndEvent() { }

    public virtual void GoButtonEvent() => StartStopButton.SwitchSprite(StartStopButton.PressedLook);

    /// <summary>
    /// Pointer input gets the delegates, while the spacebar gets the event methods themselves,
    /// which do not clear its actions.
    /// </summary>
    public virtual void GoButtonReleaseEvent()
    {
        StartStopButton.SwitchToStop();
        StartStopButton.SetPressAndReleaseDelegates(StopButtonPressDelegate, StopButtonReleaseDelegate);
        SpacebarControl.Instance.EnableForPressAndRelease(StopButtonEvent, StopButtonReleaseEvent);
    }

    public virtual void StopButtonEvent() => StartStopButton.SwitchSprite(StartStopButton.PressedLook);

    public virtual void StopButtonReleaseEvent()
    {
        StartStopButton.SwitchSprite(StartStopButton.StartLook);
        StartStopButton.SetButtonState(ButtonState.STOP);
    }

    public void GoButtonPressDelegate(PointerEvent? data)
    {
        SpacebarControl.Instance.NullifyPressAction();
        GoButtonEvent();
    }

    public void GoButtonReleaseDelegate(PointerEvent? data)
    {
        // Must come before the event: GoButtonReleaseEvent arms the spacebar for Stop, and
        // clearing afterwards would wipe the release action just set.
        SpacebarControl.Instance.NullifyReleaseAction();
        GoButtonReleaseEvent();
    }

    public void StopButtonPressDelegate(PointerEvent? data) => StopButtonEvent();

    public void StopButtonReleaseDelegate(PointerEvent? data)
    {
        SpacebarControl.Instance.NullifyReleaseAction();
        StopButtonReleaseEvent();
    }

    public void DismissGoStopButtonSet(bool continueExplanation)
    {
        // Tested before the button is hidden below, because a button that is not showing must not
        // release the line's hold.
        if (continueExplanation && StartStopButton.Showing)
            ContinueExplanation();
        AdaptiveHUDCamera.Instance.Find<UIElement>("PlusOneButton" + Templates.CloneSuffix)?.Display(false);
        StartStopButton.Display(false, UIContext.EXERCISE);
        // Existing, unlike Get, is followed by a null check, so clocks that were never made are
        // passed over.
        Hud.Existing<HUDClockDisplay_V4>("ClockDisplay")?.Hide();
        Hud.Existing<Flex_ClockDisplay>()?.Hide();
        SpacebarControl.Instance.NullifyActions();
    }

    /// <summary>
    /// Tracking and the banner run side by side and neither is awaited. The sequence itself ends a
    /// frame later, so its end does not mean that the countdown is over.
    /// </summary>
    public virtual Routine ReadySetGoSequence(Routine? startTrackingEvent)
    {
        ExpText.FadeExplanationTo(0, TextFadeTime, FadeWithSet);
        if (startTrackingEvent is not null)
            Run(startTrackingEvent);
        Run(GetReadyBanner.Instance.PlayReadySetGoSequence(IconSpriteName));
        yield return Wait.Frame;
    }

    public void StartListeningForRest() => Run(Hud.Get<RestMenu_V4>().StartListeningForRest(false));

    public void StopListeningForRest() => Run(Hud.Get<RestMenu_V4>().StopListeningForRest(true));
}
