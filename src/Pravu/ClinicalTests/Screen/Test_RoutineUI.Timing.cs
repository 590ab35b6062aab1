using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// The Go button with its clock, the +1 button and the metronome.
public sealed partial class Test_RoutineUI
{
    private const float Minute = 60;

    private UIContext _clockMode;
    private string? _timerAudio;
    private RoutineHandle? _countdown;
    private RoutineHandle? _metronome;

    public void GetReadyForTheGoButton()
    {
        if (AttributeDictionary.GetValueOrDefault("go_timer") != nameof(UIContext.TUTORIAL))
            NextButton.Dismiss();
    }

    public void BringInGoButton()
    {
        _clockMode = Playing?.CurrentLine?.Choice<UIContext>("go_timer") ?? UIContext.TEST;
        _timerAudio = TagDictionaryVisible.GetValueOrDefault("TimerAudio");
        var seconds = NumberTag("TimerSeconds");
        BindGoButton(() => GoAction(seconds), GoReleaseAction);
        StartStopButton.Display(true, UIContext.TEST);
        ClockDisplay.SetConfiguration(_clockMode);
        ClockDisplay.ResetClock();
        if (_clockMode == UIContext.SMWT_TRACKING)
            ClockDisplay.UpdateClockTime(seconds, seconds);
        ClockDisplay.Display(true, showMask: true);
    }

    public void BringInPlusOneButton()
    {
        PluseOneButton.SetPlusOneButtonEvent(PlusOneEvent);
        SpacebarControl.Instance.EnableForPressAndRelease(PlusOneEvent, PluseOneButton.ReleaseAction);
        PluseOneButton.Display(true);
    }

    public void PlayMetronome()
    {
        StopMetronome();
        _metronome = Run(Tick());
    }

    public void StopMetronome() => _metronome?.Stop();

    private static void PlusOneEvent() => Playing?.PlusOneButtonEvent();

    private void BindGoButton(Action? press, Action? release)
    {
        StartStopButton.SetPressAndReleaseDelegates(_ => press?.Invoke(), _ => release?.Invoke());
        SpacebarControl.Instance.EnableForPressAndRelease(press, release);
    }

    private void GoAction(float seconds)
    {
        if (!StartStopButton.IsInteractable || _countdown is { IsDone: false })
            return;
        var (isTutorial, isWalk) = (_clockMode == UIContext.TUTORIAL, _clockMode == UIContext.SMWT_TRACKING);
        StartStopButton.SetGoTime();
        if (isTutorial || isWalk)
            Continue();
        else
        {
            SoundManager.Instance.StopSpeech();
            ExplanationText.FadeExplanationTo(0, 0.5f);
        }

        if (isWalk)
            BeginWalk();
        StartTimerSound();
        var length = isTutorial ? 10 * Minute : seconds;
        _countdown = Run(
            ClockDisplay.TimedCountdown(
                length,
                DismissStopAndContinue,
                isTutorial,
                _clockMode,
                isWalk ? seconds : Minute,
                dismissAfter: true
            )
        );
    }

    // A walk has no Stop, and its script moves on with every minute.
    private void BeginWalk()
    {
        BindGoButton(null, null);
        StartStopButton.Dismiss();
        Playing?.GoButtonEvent();
        ClockDisplay.SetIntervalAction((int)Minute, Continue);
    }

    private void GoReleaseAction()
    {
        if (_countdown is not { IsDone: false })
            return;
        StartStopButton.SwitchToStop();
        BindGoButton(StopAction, null);
    }

    private void StopAction()
    {
        if (!StartStopButton.IsInteractable)
            return;
        Continue();
        StopClock();
    }

    private void DismissStopAndContinue()
    {
        StartStopButton.StopAndDismiss(ClockDisplay.LastTimeEnded);
        if (Playing is { } player)
            After(Wait.Seconds(0.5f), player.ContinueThisLine());
        Playing?.TrackingEndEvent();
        StopTimerSound();
    }

    private void StopClock()
    {
        _countdown?.Stop();
        StopTimerSound();
        Hud.Existing<StartStopButton>()?.StopAndDismiss(Clock.Now);
        Hud.Existing<HUDClockDisplay_V4>("ClockDisplay")?.Dismiss();
    }

    private void StartTimerSound()
    {
        if (_timerAudio == "metronome")
            PlayMetronome();
        else if (_timerAudio is not null)
            SoundManager.Instance.PlaySoundEffectFromAssetBundle(_timerAudio, ClockDisplay, loop: true);
    }

    private void StopTimerSound()
    {
        StopMetronome();
        if (_timerAudio is not null)
            SoundManager.Instance.StopSoundEffect(ClockDisplay);
    }

    private Routine Tick()
    {
        while (true)
        {
            SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_metronome_tick", this);
            yield return Wait.Seconds(0.5f);
        }
    }
}
