using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.ClinicalTests;

/// <summary>
/// The six-minute walk: a helper sets up the course, takes the readings before the walk, counts the laps while the
/// clock runs, and takes the readings, the distance and the rests after it. Its script decides the order of the
/// screens through the named events that this class registers.
/// </summary>
public sealed partial class ExplanationTest_6MWT : ExplanationTest
{
    public const string ScriptName = "exp_test_6mwt";

    private KYVExamData6MWT? _sixMinuteWalkData;

    public KYVExamData6MWT SixMinuteWalkData => _sixMinuteWalkData ??= new KYVExamData6MWT();

    public override string ExplanationName
    {
        get => ScriptName;
        set { }
    }

    public override string AbbreviatedName => "test_6mwt_abbreviated";
    public override bool HasSkippableInstructions => true;
    public override bool HasSafetyInstructions => true;
    public override bool HasPlusOneButton => true;
    public override string CountedWordKey => "button_text_rep_counter_laps";

    // The walk starts with Go, so the series plays that button's tutorial before it.
    public override bool HasStopGoButton => true;
    public override ROP_ACTIVATION_TYPE_WHEN CurrentContext => ROP_ACTIVATION_TYPE_WHEN.smwt_pre_activity;
    public override KyvExamData ExamData => SixMinuteWalkData;

    /// <summary>Written for a value marked "I don't know".</summary>
    public string IDKResponse { get; set; } = "Unknown";

    private static HeartRateDisplayer HeartRateReadout => BluetoothHudCameraDisplayers.Instance.HeartRateDisplayer;
    private static O2SaturationDisplayer OxygenReadout => BluetoothHudCameraDisplayers.Instance.O2SaturationDisplayer;
    private static BluetoothConnector? Connector => BluetoothController.Instance?.HR_Connector;

    protected override void OnStart()
    {
        AddExplanationEvent(
            BringIn30MinuteWaitTimer,
            Hide30MinuteWaitTimer,
            CheckIfPreconditionsShouldShow,
            BringInConnectButton,
            DismissConnectButton,
            BringInWalkTestUI,
            CheckHowTestEnded,
            DismissEndEarlyUI,
            BringInPreActivityROPS,
            CollectPreROPSData,
            BringInPostActivityROPS,
            BringInSupportUI,
            BringInEndEarlyUI,
            DismissSupportUI,
            CaptureROPSData,
            HandleRetryResponse,
            BringInPreviousStats,
            BringInAtRiskStats,
            BringInInputSpinners_CourseInfo,
            Capture_CourseInfo,
            BringInInputSpinners_PreMeasurement,
            Capture_PreMeasurement,
            WaitForCompleteBannerToFadeOut,
            BringInInputSpinners_PostMeasurement,
            Capture_PostMeasurement,
            BringInInputSpinners_PeakStats,
            Capture_PeakStats,
            BringInInputSpinners_ConfirmDistance,
            Capture_ConfirmDistance,
            BringInInputSpinners_RestInfo,
            Capture_RestInfo,
            BringInInputTextField,
            CaptureTextFieldInfo,
            UpdatePostActivityLine
        );

        // In a test the read-outs only show; they do not open as they do in exercises.
        foreach (BluetoothDisplayer readout in (BluetoothDisplayer[])[HeartRateReadout, OxygenReadout])
        {
            readout.ShowArrowOverlay(false);
            readout.ExerciseClickButtonEnabled = false;
        }
        base.OnStart();
    }

    public override void OnExerciseExplanationBegin()
    {
        // What the walk knows of the last one is news, not an error: it is logged at info, as in TakeInPreviousWalk.
        Log.Info("HasTakenTestBefore = " + (HasTakenTestBefore ? "True" : "False"));
        Log.Info("LastTimeTestWasTaken = " + LastTimeTestWasTaken.ToString("o", Invariant));
        if (HasTakenTestBefore)
            TakeInPreviousWalk();

        var record = SixMinuteWalkData;
        record.Status = AttemptStatus.SKIPPED;
        record.DeviceConnected_HeartRateMonitor = Connector?.IsHeartRateConnected == true;
        record.DeviceConnected_PulseOximeter = Connector?.IsO2SaturationConnected == true;

        if (!LastTrial_WasLessThan_ThirtyMinutesAgo)
            PassOverTheWait();
        if (
            Platform.Kind == PlatformKind.Mac
            || record.DeviceConnected_HeartRateMonitor
            || record.DeviceConnected_PulseOximeter
        )
            ExplanationLines
                .ElementAtOrDefault(LineTaggedAfter(CurrentLineIndex, "connect_device_line"))
                ?.RemoveLineText();

        record.SetVariable("second_trial_prompt_enabled", PlayerShouldSeeSecondTrialPrompt ? "True" : "False");
        if (!PlayerShouldSeeSecondTrialPrompt)
            record.SetVariable("second_trial_requested", DataParamGroup.NA);
        base.OnExerciseExplanationBegin();
    }

    public override void GoButtonEvent() => SixMinuteWalkData.ActivityTimer_Begin = Screen.GetLastTimeGoWasPressed();

    public override void RestStartButtonEvent() => SixMinuteWalkData.StartRest();

    public override void RestEndButtonEvent()
    {
        SixMinuteWalkData.ActivityTimer_End = Clock.Now;
        SixMinuteWalkData.EndRest();
    }

    /// <summary>The voice of the line after the walk starts a second in once the rest clock runs.</summary>
    public override float GetSpeechAdvancePoint() =>
        CurrentLine?.Attributes.GetValueOrDefault("line_tag") == "tracking_complete" && CooldownTimerStarted ? 1 : 0;

    /// <summary>The first line after the given one whose attributes hold the tag; that line itself when none does.</summary>
    private int LineTaggedAfter(int lineIndex, string tag) =>
        ParamsLoader.Instance.GetSkipAheadLineFromTag($"{ExplanationName}_{lineIndex}", tag);

    private void JumpForwardTo(string tag) => UpdateExplanationIndex(LineTaggedAfter(CurrentLineIndex, tag));

    private static bool AccountIsOffline => Account.Instance.FakeLoggedIn;
}
