using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The timed up-and-go: the trainer shows the course and the walk, then a practice walk and two trials are timed with
/// Go and Stop. After each walk the clinician confirms the time and says which support was used. The result is the
/// better trial.
/// </summary>
public sealed partial class ExplanationTest_TUG : ExplanationTest
{
    public const string AnimationBundle = "animations_test_tug";

    public override IReadOnlyList<string> ClipBundles => [AnimationBundle];

    /// <summary>The longest walk, in seconds, that is shown and taken.</summary>
    public const float TimeLimit = 600;

    private KyvExamDataTUG? _tugData;

    public override string ExplanationName => "exp_test_timed_up_and_go";
    public override string ExplanationDataName => "timed_up_and_go";
    public override string AbbreviatedName => "test_timed_up_and_go_abbreviated";
    public override bool HasSkippableInstructions => true;
    public override bool HasSafetyInstructions => true;
    public override bool HasStopGoButton => true;
    public override KyvExamData ExamData => TUGData;

    public KyvExamDataTUG TUGData
    {
        get
        {
            if (_tugData is null)
            {
                _tugData = new KyvExamDataTUG();
                _tugData.InitializeTUGData("tug", [new(0), new(1), new(2)]);
            }
            return _tugData;
        }
    }

    public bool FirstTimerCompleted { get; private set; }
    public bool SecondTimerCompleted { get; private set; }
    public bool FirstTextEntered { get; private set; }
    public bool SecondTextEntered { get; private set; }

    /// <summary>A walk was captured that was never stopped; every confirmed time after it is left empty.</summary>
    public bool SkippedDuringTUG { get; private set; }

    /// <summary>0 for the practice walk until the first trial's times are taken, then 1, then 2.</summary>
    public int TrialIndex =>
        SecondTimerCompleted ? 2
        : FirstTimerCompleted ? 1
        : 0;

    public ExamAttemptData CurrentTrialData => TUGData.QuestionData[TrialIndex];

    public override void SendExplanationResults()
    {
        AssetBundleUtil.UnloadAssetBundle(AnimationBundle);
        var skipped = SkipThisExplanation || (SkippedDuringTUG && TUGData.AttemptsCompleted == 0);
        TestResultsScreen.Instance.AddTestResult(new TUG_Result(skipped, TUGData.Score));
    }

    protected override void OnStart()
    {
        AddExplanationEvent(ShowStaticMarkers);
        AddExplanationEvent(HideStaticMarkers);
        AddExplanationEvent(WaitToBringInNextButton);
        AddExplanationEvent(DemonstrateTUG);
        AddExplanationEvent(HideExerciseRig);
        AddExplanationEvent(BringInMultipleChoiceUI);
        AddExplanationEvent(DismissMultipleChoiceUI);
        AddExplanationEvent(FormatLine);
        AddExplanationEvent(CapturePracticeTimestamps);
        AddExplanationEvent(CaptureTimestamps);
        AddExplanationEvent(CapturePracticeData);
        AddExplanationEvent(CaptureData);
        AddExplanationEvent(CheckTimer);
        AddExplanationEvent(EndIfSecondTrial);
        base.OnStart();
    }
}
