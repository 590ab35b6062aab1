/*
 * Holds the state of the balance test and registers the methods that its script can call as
 * events. SetStage opens a stance, SetupForExercise, Go and Stop run an attempt, and FormatLine
 * and CaptureStageData show and keep its time. HandleSupportResponseAndResolveAttempt then picks
 * the way on. These steps share the current stance, the attempt count and FourStageData, so they
 * depend on the script calling them in that order.
 */
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The four-stage balance test: four stances, each a little harder, held for up to 10 seconds, with up to three
/// attempts at each. A failed stance ends the test, and so does passing the last one. The trainer shows each stance
/// with a tablet in her hands that reads Go or Stop.
/// </summary>
public sealed partial class ExplanationTest_4SBT : ExplanationTest
{
    public const string ScriptName = "exp_test_4_stage_balance_test";
    public const string AnimationBundle = "animations_4_stage_balance_test";

    public override IReadOnlyList<string> ClipBundles => [AnimationBundle];
    /// <summary>
    /// The countdown, the measured time, the limit of the wheel and the pass check share this
    /// value, which lets them compare for equality.
    /// </summary>
    public const float GoalSeconds = BalanceStage_Attempt.GoalSeconds;

    private KYVExamData4SBT? _fourStageData;

    /// <summary>
    /// Created on first use and then kept, so ExamData and the handlers work on the same record.
    /// </summary>
    public KYVExamData4SBT FourStageData => _fourStageData ??= new KYVExamData4SBT();

    public override string ExplanationName
    {
        get => ScriptName;
        set { }
    }

    public override string AbbreviatedName => "test_4sbt_abbreviated";
    public override bool HasSkippableInstructions => true;
    public override bool HasSafetyInstructions => true;
    public override bool HasStopGoButton => true;
    public override KyvExamData ExamData => FourStageData;

    public BalanceTestStage CurrentBalanceStage { get; private set; }

    /// <summary>Attempts of this stance whose time has been shown; 1 to 3.</summary>
    public int CurrentStage_AttemptCount { get; private set; }

    /// <summary>
    /// Set first by FormatLine from the clock, then again from the confirmed time when the support
    /// answer is handled.
    /// </summary>
    public bool CurrentStage_Reached10Seconds { get; private set; }
    /// <summary>
    /// The measured time before rounding; the line shows it to a tenth.
    /// </summary>
    public float CurrentTrialTime { get; private set; }
    /// <summary>
    /// Raised by Stop and lowered by CheckIfSkipLine.
    /// </summary>
    public bool SkipPostExercise_BecauseStopWasPressed { get; private set; }
    public bool UserDidntFeelSafe { get; private set; }

    private static ExerciseRig? Rig => ExerciseRig.Instance;
    private static HUDClockDisplay_V4 ClockDisplay => Hud.Get<HUDClockDisplay_V4>("ClockDisplay");
    private static LeftRightResponse Answer => Screen.LastLeftRightResponse;

    protected override void OnStart()
    {
        AddExplanationEvent(
            SetStageToSideBySide,
            SetStageToSemiTandem,
            SetStageToTandem,
            SetStageToSingleLegStand,
            DemoTest,
            SideBySide_TabletStart,
            SemiTandem_TabletStart,
            Tandem_TabletStart,
            SingleLeg_TabletStart,
            SideBySide_TabletStop,
            SemiTandem_TabletStop,
            Tandem_TabletStop,
            SingleLeg_TabletStop,
            HideFurniture,
            HideQuilla,
            BringInGreyNextButton,
            HandleSafetyResponse,
            SetupForExercise,
            CheckTimer,
            CheckIfSkipLine,
            FormatLine,
            CaptureStageData,
            HandleFootResponse,
            HandleSupportResponseAndResolveAttempt,
            EndEarlyEvent
        );
        ShowTablet(TABLET_STATE.GO);
        // Gives Stage and the clip lookup a stance before the script's first SetStage event.
        CurrentBalanceStage = BalanceTestStage.SIDE_BY_SIDE;
        base.OnStart();
    }

    public void SetStageToSideBySide() => SetStage(BalanceTestStage.SIDE_BY_SIDE);

    public void SetStageToSemiTandem() => SetStage(BalanceTestStage.SEMI_TANDEM);

    public void SetStageToTandem() => SetStage(BalanceTestStage.TANDEM);

    public void SetStageToSingleLegStand() => SetStage(BalanceTestStage.ONE_LEG);

    /// <summary>After a Stop, the lines for a full hold are passed over.</summary>
    public void CheckIfSkipLine()
    {
        if (!SkipPostExercise_BecauseStopWasPressed)
            return;
        Rig?.ShowTrainer(false);
        Hud.Existing<ImagePanel>()?.Dismiss();
        UpdateExplanationIndex(SkipAheadIndex);
        // Lowered so that one Stop causes one jump. Left raised, it would also pass over the lines
        // for a full hold after a later attempt that lasted the whole 10 seconds.
        SkipPostExercise_BecauseStopWasPressed = false;
    }

    public void HandleFootResponse() => FourStageData.CurrentAttempt?.SideSelected = Answer;

    /// <summary>
    /// The count restarts at 0 because FormatLine raises it before use: 0 % 3 + 1 gives 1, then 2,
    /// then 3.
    /// </summary>
    private void SetStage(BalanceTestStage stage)
    {
        (CurrentBalanceStage, CurrentStage_AttemptCount, CurrentStage_Reached10Seconds) = (stage, 0, false);
        FourStageData.SetCurrentStage(stage);
    }

    private static void ShowTablet(TABLET_STATE state) =>
        TrainerEquipmentTransmorpher.Instance?.ChangeTabletColor(state);

    /// <summary>
    /// Without a main camera the assignment does nothing.
    /// </summary>
    private static void UsePerspective(bool perspective) =>
        CameraController.MainCameraAspect?.Camera.Orthographic = !perspective;
}
