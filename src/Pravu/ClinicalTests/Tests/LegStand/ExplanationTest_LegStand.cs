/*
 * Holds the state of the leg-stand test and registers its steps as explanation events.
 * CheckForSelectedSides records the chosen sides; SetupForExercise, FormatLine and the capture
 * methods then serve each try. The side and attempt in play are not stored but worked out from the
 * chosen sides, LeftLegStandCompleted and the trial counts, so changing any of these redirects
 * where times and attempts are written.
 */
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The single-leg stand: she stands on one leg for up to 30 seconds, on the sides her helper chose, left first, with
/// up to three tries a side. Each side's best confirmed time is its score.
/// </summary>
public sealed partial class ExplanationTest_LegStand : ExplanationTest
{
    public const string ScriptName = "exp_test_leg_stand";
    /// <summary>
    /// CaptureSide compares with this exactly: a confirmed 30 ends the side at once, while 29.99
    /// leaves it open for another try.
    /// </summary>
    public const float TIME_LIMIT = 30;
    public const int MostTrials = 3;
    public static readonly string[] AnimationBundles = ["animations_test_leg_stand", "animations_knee_flexor"];

    public override IReadOnlyList<string> ClipBundles => AnimationBundles;

    private KyvExamDataLegStand? _olstData;

    /// <summary>
    /// Made on first use and then kept, so ExamData and the capture code work on the same record.
    /// </summary>
    public KyvExamDataLegStand OLSTData => _olstData ??= new KyvExamDataLegStand { ActivityName = "olst" };

    /// <summary>
    /// The name is fixed: an assignment is accepted and ignored.
    /// </summary>
    public override string ExplanationName
    {
        get => ScriptName;
        set { }
    }

    public override string ExplanationDataName => "exp_exercise_test_standing_on_one_leg_lite";
    public override string AbbreviatedName => "test_leg_stand_abbreviated";
    public override bool HasSkippableInstructions => true;
    public override bool HasSafetyInstructions => true;
    public override bool HasStopGoButton => true;
    public override KyvExamData ExamData => OLSTData;

    public bool LeftLegStandSelected { get; private set; }
    public bool RightLegStandSelected { get; private set; }
    public bool BothLegsStandSelected { get; private set; }
    /// <summary>
    /// Once this is true, the side, trial count and attempt in play all turn to the right leg.
    /// </summary>
    public bool LeftLegStandCompleted { get; private set; }
    public int LeftStandTrialCount { get; private set; }
    public int RightStandTrialCount { get; private set; }
    /// <summary>
    /// -1 means no time, and is also what a skipped capture stores; SendExplanationResults reports
    /// such a side as skipped, whereas a time of 0 counts as a result.
    /// </summary>
    public float LeftStandTrialData { get; private set; } = -1;
    public float RightStandTrialData { get; private set; } = -1;
    public bool SkipPostExerciseForLeftStand { get; private set; }
    public bool SkipPostExerciseForRightStand { get; private set; }
    public float CurrentTrialTime { get; private set; }

    /// <summary>The left side always comes first.</summary>
    public bool CurrentlyPlayingLeftLegStand => LeftLegStandSelected && !LeftLegStandCompleted;

    private static ExerciseRig? Rig => ExerciseRig.Instance;
    private static HUDClockDisplay_V4 ClockDisplay => Hud.Get<HUDClockDisplay_V4>("ClockDisplay");
    /// <summary>
    /// Falls to the right side whenever the left is not in play, even before a side has been
    /// chosen.
    /// </summary>
    private SideData_LegStand SideInPlay =>
        CurrentlyPlayingLeftLegStand ? OLSTData.LeftSideData : OLSTData.RightSideData;
    /// <summary>
    /// Counts captured tries, so the running one is the next: with 1 captured, RunningAttempt looks
    /// up key 2, the same key CaptureSide fills after raising the count.
    /// </summary>
    private int TrialCountInPlay => CurrentlyPlayingLeftLegStand ? LeftStandTrialCount : RightStandTrialCount;

    /// <summary>The attempt of the trial that is running.</summary>
    private AttemptData_LegStand? RunningAttempt => SideInPlay.QuestionData.GetValueOrDefault(TrialCountInPlay + 1);

    protected override void OnStart()
    {
        AddExplanationEvent(
            DemoTest,
            LiftLegAndPressTablet,
            LowerLegAndPressTablet,
            HideFurniture,
            BringInGreyNextButton,
            CheckForSelectedSides,
            SetupForExercise,
            CheckIfSkipLine,
            CheckIfLeftSideIsSelected,
            HideQuilla,
            CheckTimer,
            FormatLine,
            CaptureLeftSideData,
            CaptureRightSideData,
            SetLeftStandAsComplete
        );
        ShowTablet(TABLET_STATE.GO);
        base.OnStart();
    }

    public void DemoTest() => UsePerspective(true);

    public void SetLeftStandAsComplete() => LeftLegStandCompleted = true;

    private static void ShowTablet(TABLET_STATE state) =>
        TrainerEquipmentTransmorpher.Instance?.ChangeTabletColor(state);

    /// <summary>
    /// The camera stores the opposite setting, hence the negation; with no camera aspect the call
    /// does nothing.
    /// </summary>
    private static void UsePerspective(bool perspective) =>
        CameraController.MainCameraAspect?.Camera.Orthographic = !perspective;
}
