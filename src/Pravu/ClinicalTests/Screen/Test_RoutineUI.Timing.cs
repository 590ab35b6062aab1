/*
 * Runs timed trials from Go to their end, and the clocks that tests start directly.
 * BringInGoButton reads the line's tags into shared fields and arms the button; Go then starts the
 * sound and the countdown. A trial ends by Stop, by DismissStopAndContinue when time runs out, or
 * by StopClock when the explanation is skipped. StartTimer keeps its countdown in the same
 * _countdown handle as Go, so whatever stops that handle acts on the latest one.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// The Go button with its clock, and the clocks that tests start themselves.
public sealed partial class Test_RoutineUI
{
    private const float Minute = 60;
    private const float TutorialLength = 10 * Minute;
    private const string StopGoTutorial = "exp_stop_go_button_tutorial";

    private RoutineHandle? _countdown;
    private GoStopControl? _goStop;

    public float countdownTime { get; private set; }
    public bool timerHasAudio { get; private set; }
    public string timerAudio { get; private set; } = "";
    public UIContext currentConfig { get; private set; }

    private bool IsTutorial => currentConfig == UIContext.TUTORIAL;
    private bool IsWalk => currentConfig == UIContext.SMWT_TRACKING;
    /// <summary>
    /// Read from the tags at each use; a missing TimerSeconds tag gives 0.
    /// </summary>
    private float TimerSeconds => NumberTag("TimerSeconds");

    /// <summary>
    /// Next stays only for a tutorial; a line with no go_timer attribute loses it too.
    /// </summary>
    public void GetReadyForTheGoButton()
    {
        if (AttributeDictionary.GetValueOrDefault("go_timer") != nameof(UIContext.TUTORIAL))
            NextButton.Dismiss();
    }

    public void BringInGoButton()
    {
        countdownTime = TimerSeconds;
        timerHasAudio = TagDictionaryVisible.TryGetValue("TimerAudio", out var audio);
        timerAudio = audio ?? "";
        currentConfig = Playing?.CurrentLine?.Choice<UIContext>("go_timer") ?? UIContext.TEST;
        StartStopButton.Display(true, UIContext.TEST);
        _goStop = GoStopControl.Arm(StartStopButton, Go, Stop);
        ClockDisplay.SetConfiguration(currentConfig);
        ClockDisplay.ResetClock();
        if (IsWalk)
        {
            // The walk counts down from its whole time, even after the practice's clock counted up.
            ClockDisplay.SetStart((int)countdownTime, countUp: false);
            ClockDisplay.UpdateClockTime((int)countdownTime, (int)countdownTime);
        }
        ClockDisplay.Display(true, showMask: true);
    }

    private void Go()
    {
        // A tutorial or walk moves the script on at Go. An ordinary test stays on its line until
        // Stop or the clock's end, so only its words fade.
        if (Playing?.ExplanationName == StopGoTutorial)
            Log.Error("Doing nothing");
        else if (IsTutorial || IsWalk)
            Continue();
        else
            FadeOutTheText();

        // The seconds in a full ring: a 360-second walk fills it with 360, while a 30-second test
        // is still measured against 60.
        var fullCircle = IsWalk ? (int)TimerSeconds : Minute;
        StartStopButton.SetGoTime();
        if (IsWalk)
            BeginWalk();

        // A tutorial ignores its tag and counts up, for at most 10 * 60 = 600 seconds.
        countdownTime = IsTutorial ? TutorialLength : TimerSeconds;
        StartTimerSound();
        _countdown = Run(
            ClockDisplay.TimedCountdown(
                countdownTime,
                DismissStopAndContinue,
                IsTutorial,
                currentConfig,
                fullCircle,
                true
            )
        );
        if (IsWalk)
            ClockDisplay.SetIntervalAction((int)Minute, Continue);
    }

    private void Stop()
    {
        // The sound goes first, while timerHasAudio and timerAudio still describe this trial: a
        // later BringInGoButton overwrites both.
        StopTimerSound();
        Continue();
        _countdown?.Stop();
        StopMetronome();
        ClockDisplay.CancelTimer();
        StartStopButton.StopAndDismiss(ClockDisplay.LastTimeEnded);
        ClockDisplay.Dismiss();
    }

    /// <summary>The countdown ran out: the clock has gone and stamped its end already.</summary>
    public void DismissStopAndContinue()
    {
        StartStopButton.StopAndDismiss(ClockDisplay.LastTimeEnded);
        // Continue comes half a second later, so the rest and tracking events below reach the
        // player before the script moves on.
        Run(WaitForFadeThenContinue());
        if (Hud.Existing<TestRestMenu>() is { IsCurrentlyShowing: true } rest)
        {
            // Time can run out during a rest: the player is told that it ended, and clearing
            // InRestMode makes IsResting false again.
            Playing?.RestEndButtonEvent();
            rest.InRestMode = false;
            rest.Dismiss();
        }
        Playing?.TrackingEndEvent();
        if (!timerHasAudio)
            return;
        StopTimerSound();
        Run(DelayStoppingAudio());
    }

    public Routine WaitForFadeThenContinue()
    {
        yield return Wait.Seconds(0.5f);
        Continue();
    }

    public DateTime GetLastTimeGoWasPressed() => StartStopButton.GetLastGoTime;

    public void BringInTimer(float time, UIContext config, bool countUp)
    {
        ClockDisplay.DiscreteTimeUpdate = false;
        ClockDisplay.SetConfiguration(config);
        ClockDisplay.BringInStartClock(time, countUp);
        ClockDisplay.Display(true, showMask: false);
    }

    /// <param name="maxTime">The seconds that a full ring stands for.</param>
    public void StartTimer(
        float time,
        UIContext config,
        Action? onEndAction,
        bool countUp,
        float maxTime,
        bool dismissAfter
    )
    {
        ClockDisplay.DiscreteTimeUpdate = false;
        ClockDisplay.Display(true, showMask: false);
        _countdown?.Stop();
        _countdown = Run(ClockDisplay.TimedCountdown(time, onEndAction, countUp, config, maxTime, dismissAfter));
    }

    /// <summary>
    /// Stops the countdown routine itself, where CancelAndDismissTimer goes through the clock's
    /// CancelTimer and leaves _countdown alone.
    /// </summary>
    public void DismissTimer()
    {
        _countdown?.Stop();
        ClockDisplay.Dismiss();
    }

    /// <summary>The clock stops where it is, and its end action does not run.</summary>
    public void CancelTimer() => ClockDisplay.CancelTimer();

    public void CancelAndDismissTimer()
    {
        CancelTimer();
        ClockDisplay.Dismiss();
    }

    public void DisplayTimer(bool show) => ClockDisplay.Display(show, showMask: false);

    private void FadeOutTheText()
    {
        SoundManager.Instance.StopSpeech();
        ExplanationText.FadeExplanationTo(0, 0.5f);
    }

    // A walk has no Stop: the script moves on with every minute, and she can rest on the way.
    private void BeginWalk()
    {
        StartStopButton.Display(false, UIContext.EXERCISE);
        _goStop?.Disarm();
        Playing?.GoButtonEvent();
        // The rest menu's callbacks stay bound to the player that was playing at Go, even if
        // another plays when they are pressed.
        if (Playing is { } player)
            After(Wait.Seconds(1), () => RestMenu.BringIn(player.RestStartButtonEvent, player.RestEndButtonEvent));
    }

    /// <summary>
    /// Unlike Stop, it does not call Continue, because SkipExplanation has already told the player
    /// to skip. With no clock on the HUD, the button is given the present time as its end.
    /// </summary>
    private void StopClock()
    {
        _countdown?.Stop();
        StopTimerSound();
        var clock = Hud.Existing<HUDClockDisplay_V4>("ClockDisplay");
        clock?.CancelTimer();
        Hud.Existing<StartStopButton>()?.StopAndDismiss(clock?.LastTimeEnded ?? Clock.Now);
        clock?.Dismiss();
    }

    private void StartTimerSound()
    {
        if (!timerHasAudio)
            return;
        if (timerAudio == "metronome")
            PlayMetronome();
        else
            SoundManager.Instance.PlaySoundEffectFromAssetBundle(timerAudio, ClockDisplay, loop: true);
    }

    /// <summary>
    /// The metronome is a routine with its own handle; other sounds loop under ClockDisplay as
    /// owner, so starting and stopping must name the same one.
    /// </summary>
    private void StopTimerSound()
    {
        StopMetronome();
        if (timerHasAudio && timerAudio != "metronome")
            SoundManager.Instance.StopSoundEffect(ClockDisplay);
    }
}
