using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The 30-second sit-to-stand test: she stands up from a chair and sits down again as often as she can in 30
/// seconds, twice, while her helper counts each stand with +1 or the space bar. A practice round may come first.
/// The better count is the score.
/// </summary>
public sealed partial class ExplanationTest_SitToStand : ExplanationTest
{
    public const string ScriptName = "exp_test_sit_to_stand";
    public const string AnimationBundle = "animations_sit_to_stand";

    public override IReadOnlyList<string> ClipBundles => [AnimationBundle];
    public const int PlusOneLimit = 99;
    public const float TIME_LIMIT = 30;
    private const int ParkLightingSet = 3;

    private KyvExamData30STST? _ststData;

    public KyvExamData30STST STSTData => _ststData ??= NewRecord();

    public override string ExplanationName
    {
        get => ScriptName;
        set { }
    }

    public override string ExplanationDataName => "exp_exercise_test_sit_to_stand_lite";
    public override string AbbreviatedName => "test_sit_to_stand_abbreviated";
    public override bool HasSkippableInstructions => true;
    public override bool HasSafetyInstructions => true;
    public override bool HasPlusOneButton => true;

    // Each round starts with Go, so the series teaches that button too.
    public override bool HasStopGoButton => true;
    public override KyvExamData ExamData => STSTData;

    /// <summary>A round was started and has not reached its end.</summary>
    public bool skippedDuringSTST { get; private set; }

    public bool NoResponseSelected { get; private set; }
    public bool FirstTextEntered { get; private set; }
    public bool SecondTextEntered { get; private set; }
    public int PlusOneCount { get; private set; }
    public LeftRightResponse UsedSupportAttemptOne { get; private set; }
    public LeftRightResponse UsedSupportAttemptTwo { get; private set; }
    public DateTime LastPlusTime { get; private set; }
    public bool InPracticeRound { get; private set; }
    public int CurrentPracticeRound { get; private set; } = -1;

    private static ExerciseRig? Rig => ExerciseRig.Instance;
    private static HUDClockDisplay_V4 ClockDisplay => Hud.Get<HUDClockDisplay_V4>("ClockDisplay");

    /// <summary>The trial in play: the first until its count has been confirmed.</summary>
    private AttemptData_30STST Trial => STSTData.QuestionData[FirstTextEntered ? 1 : 0];

    private AttemptData_30STST? PracticeRound => STSTData.PracticeData.GetValueOrDefault(CurrentPracticeRound);

    protected override void OnStart()
    {
        AddExplanationEvent(
            ShowChairHeightMarkers,
            HideFurniture,
            DisplayHeightPrompt,
            CaptureChairData,
            DemonstrateSTS,
            ProcessPracticeResponse,
            SetupForPractice,
            SetupForExercise,
            FormatLine_Practice,
            FormatLine,
            CaptureData,
            EndIfSecondTrial,
            CountDownTheRest,
            EndTheRest
        );
        foreach (var trial in STSTData.QuestionData.Values)
            trial.Status = AttemptStatus.OPTED_OUT;
        CurrentPracticeRound = -1;
        ExercisePark.Instance?.EnableLightingSet(ParkLightingSet, true);
        base.OnStart();
    }

    protected override (StageConfiguration Stage, CameraPosition Camera)? OneRoom =>
        (StageConfiguration.STST, CameraPosition.STS_Test);

    public override void PlusOneButtonEvent() => PlusAction();

    // The trainer leaves, and her chair stays against the wall: the room behind every card of the test is one.
    public override void HideFurniture()
    {
        Rig?.ShowChairMarker(false);
        Rig?.HideOnlyQuilla();
        Rig?.SetConfiguration(StageConfiguration.STST);
        if (ClockDisplay.Showing)
            ClockDisplay.Dismiss();
    }

    private static KyvExamData30STST NewRecord()
    {
        var record = new KyvExamData30STST();
        record.InitializeSTSTData("stst", [new AttemptData_30STST(0, false), new AttemptData_30STST(1, false)]);
        return record;
    }

    private static void ShowTablet(TABLET_STATE state) =>
        TrainerEquipmentTransmorpher.Instance?.ChangeTabletColor(state);

    private static void UsePerspective(bool perspective) =>
        CameraController.MainCameraAspect?.Camera.Orthographic = !perspective;
}
