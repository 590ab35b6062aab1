/*
 * Runs one leg-stand try and the trainer's movements around it. SetupForExercise arms Go and Stop;
 * Go starts the clock, and then either Stop or the timer's DismissStopAndContinue closes the
 * attempt and moves the script on. CheckIfSkipLine passes over lines after a Stop, and FormatLine
 * turns the button's go and stop times into the time that is shown, stored and offered for
 * correction. The attempt is looked up by the trial count, which CaptureSide raises, so it has to
 * be closed before the side is captured.
 */
using System.Globalization;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// One try: Go as the foot leaves the floor, Stop when it comes down, or 30 seconds. The trainer stands on the
// leg in play and lowers her raised foot a second before the end.
public sealed partial class ExplanationTest_LegStand
{
    private const float LowerLegAt = TIME_LIMIT - 1;

    /// <summary>
    /// The first try keeps the line's text here with its {0} still in it, so that a later try can
    /// fill in its own time.
    /// </summary>
    private bool _capturedLineText;
    private string _originalLineText = "";
    private RoutineHandle? _earlyLegDown;

    public bool TriggerLegLowerAnimation { get; private set; }

    /// <summary>
    /// The raised leg is the one not being tested: a stand on the left leg plays the clips of the
    /// right knee.
    /// </summary>
    private string RaisedLeg => CurrentlyPlayingLeftLegStand ? "right" : "left";

    public void LiftLegAndPressTablet() => Run(LiftLegDemonstration());

    public void LowerLegAndPressTablet() => Run(LowerLegDemonstration());

    public void SetupForExercise()
    {
        UsePerspective(true);
        StartStopButton.Display(true, UIContext.TEST);
        // By the keyboard each try opens with the ring on Go, never on Options, where Return opened the settings.
        StartStopButton.Object.GetOrAdd<FocusOnArrival>();
        GoStopControl.Arm(StartStopButton, Go, Stop);
        ClockDisplay.SetConfiguration(UIContext.TEST);
        ClockDisplay.ResetClock();
        ClockDisplay.Display(true, showMask: true);
        Rig?.SetConfiguration(StageConfiguration.OLST);
        if (Rig is { } rig)
            Run(rig.PlayTrainerAnim("Idle"));
        Rig?.ShowTrainer(true);
    }

    private void Go()
    {
        StartStopButton.SetGoTime();
        RunningAttempt?.StartDatetime = Clock.Now;
        // Skipped until proven otherwise: a try left midway keeps this status, while Stop and the
        // full 30 seconds both overwrite it with COMPLETED.
        RunningAttempt?.Status = AttemptStatus.SKIPPED;
        Screen.StartTimer(TIME_LIMIT, UIContext.TEST, DismissStopAndContinue, true, TIME_LIMIT, true);
        // Due 30 - 1 = 29 seconds after Go; the handle is kept so that Stop can call it off.
        _earlyLegDown = After(Wait.Seconds(LowerLegAt), LowerLegEarly);
        TriggerLegLowerAnimation = true;
        ContinueNow();
        Run(LiftLegSequence());
    }

    private void Stop()
    {
        // The flag and the pending wait are both withdrawn, so a stop at 12 seconds does not lower
        // the foot again at 29.
        TriggerLegLowerAnimation = false;
        _earlyLegDown?.Stop();
        ClockDisplay.CancelTimer();
        StartStopButton.StopAndDismiss(Clock.Now);
        ContinueNow();
        Run(LowerLegSequence());
        Rig?.ShowTrainer(false);
        if (CurrentlyPlayingLeftLegStand)
            SkipPostExerciseForLeftStand = true;
        else
            SkipPostExerciseForRightStand = true;
        RunningAttempt?.EndDatetime = Clock.Now;
        RunningAttempt?.Status = AttemptStatus.COMPLETED;
    }

    /// <summary>The full 30 seconds.</summary>
    public void DismissStopAndContinue()
    {
        // Neither skip flag is set on this path, unlike in Stop, so CheckIfSkipLine lets the lines
        // for a full hold play.
        StartStopButton.Dismiss();
        Screen.CancelAndDismissTimer();
        SpacebarControl.Instance.NullifyActions();
        Run(CompleteMessage.Instance.PlayMessage());
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_pause", this);
        RunningAttempt?.EndDatetime = Clock.Now;
        RunningAttempt?.Status = AttemptStatus.COMPLETED;
        ContinueExplanation();
    }

    /// <summary>A second before the end her foot comes down, so that it is down when the clock runs out.</summary>
    public void LowerLegEarly()
    {
        if (TriggerLegLowerAnimation)
            Run(LowerLegSequence());
    }

    /// <summary>After a Stop the lines for a full hold are passed over.</summary>
    public void CheckIfSkipLine()
    {
        if (!SkipPostExerciseForLeftStand && !SkipPostExerciseForRightStand)
            return;
        (SkipPostExerciseForLeftStand, SkipPostExerciseForRightStand) = (false, false);
        // The flags were cleared just before, so one Stop causes one skip and does not carry over
        // to the next try.
        UpdateExplanationIndex(SkipAheadIndex);
    }

    public void FormatLine()
    {
        (SkipPostExerciseForLeftStand, SkipPostExerciseForRightStand) = (false, false);
        // A stop time of DateTime.MinValue counts as a full hold of 30. Otherwise the time is stop
        // less go: 10:00:05 to 10:00:17.5 gives 12.5.
        CurrentTrialTime =
            StartStopButton.GetLastStopTime == DateTime.MinValue
                ? TIME_LIMIT
                : (float)(StartStopButton.GetLastStopTime - StartStopButton.GetLastGoTime).TotalSeconds;
        if (CurrentLine is { } line)
        {
            if (!_capturedLineText)
                (_originalLineText, _capturedLineText) = (line.LineText, true);
            else
                line.ReplaceLineText(_originalLineText);
            line.ReplaceInputValues("{0}", LineNumbers.Of(CurrentTrialTime, "0.00"));
        }
        // Provisional: CaptureSide replaces this with the entry's value once that is confirmed.
        if (CurrentlyPlayingLeftLegStand)
            LeftStandTrialData = CurrentTrialTime;
        else
            RightStandTrialData = CurrentTrialTime;
        var entry = Screen.TextEntryPanel;
        entry.Configure("DOUBLE_PRECISION");
        entry.SetLimits(0, TIME_LIMIT, TextEntryPanel.Seconds);
        // At most two decimals are offered, so 12.346 is filled in as 12.35; the invariant culture
        // keeps the decimal point a full stop.
        entry.FillIn(CurrentTrialTime.ToString("0.##", CultureInfo.InvariantCulture), "text_number_timer_read");
    }

    private Routine LiftLegDemonstration()
    {
        // Both are taken before the first wait, while the demonstrated line is current. If the
        // script has moved on by the time the clips end, Next is not brought in for a line that is
        // gone.
        var stillThisLine = IsStillThisLine();
        var goOn = ContinueThisLine();
        if (Rig is not { } rig)
            yield break;
        rig.SetConfiguration(StageConfiguration.OLST);
        rig.ShowTrainer(true);
        rig.Run(rig.FinishTrainerAnimSequence());
        yield return Wait.For(rig.PlayTrainerAnim("OLST_SetUp"));
        // The tablet turns to STOP before the leg rises, and the lowering demonstration turns it
        // back to GO only once the leg-down clip has ended.
        ShowTablet(TABLET_STATE.STOP);
        yield return Wait.For(rig.PlayTrainerAnim("OLST_LegUp"));
        yield return Wait.For(rig.PlayTrainerAnim("OLST_LegHold"));
        // She has watched the stand, and goes on to its words when she is ready.
        if (stillThisLine())
            Screen.NextButton.BringIn(true, true, _ => goOn());
    }

    private Routine LowerLegDemonstration()
    {
        if (Rig is not { } rig)
            yield break;
        yield return Wait.For(rig.PlayTrainerAnim("OLST_LegDown"));
        ShowTablet(TABLET_STATE.GO);
        yield return Wait.For(rig.PlayTrainerAnim("OLST_SetUp_End"));
    }

    private Routine LiftLegSequence()
    {
        if (Rig is not { } rig)
            yield break;
        rig.Run(rig.FinishTrainerAnimSequence());
        yield return Wait.For(rig.PlayTrainerAnim($"knee_flexion_standing_{RaisedLeg}_up"));
        yield return Wait.Frame;
    }

    private Routine LowerLegSequence()
    {
        if (Rig is not { } rig)
            yield break;
        yield return Wait.For(rig.PlayTrainerAnim($"knee_flexion_standing_{RaisedLeg}_down"));
        yield return Wait.Frame;
    }
}
