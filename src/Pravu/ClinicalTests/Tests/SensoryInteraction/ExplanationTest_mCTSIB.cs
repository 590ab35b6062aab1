using Pravu.Core;
using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The sensory balance test: the patient stands still in four conditions, eyes open or closed, on the floor or on
/// foam. The clinician times up to three trials of 30 seconds each on <see cref="TrackingPanel_mCTSIB"/>.
/// </summary>
public sealed partial class ExplanationTest_mCTSIB : ExplanationTest
{
    public const string TrackingStartTag = "tracking_start";
    public const string NotesEntryTag = "notes_entry";

    public mCTSIB_Condition CurrentCondition { get; private set; }
    public mCTSIB_Condition LastConditionOfSet => mCTSIB_Condition.condition_4;
    public mCTSIB_Condition[] movementArray_FullTest { get; } = Enum.GetValues<mCTSIB_Condition>();
    public Queue<mCTSIB_Condition> mCTSIBMovements_FullTest { get; private set; } = [];
    public Queue<mCTSIB_Condition> ChosenConditionSet { get; private set; } = [];

    /// <summary>The seconds of the last trial that the timer measured.</summary>
    public float LastReturnToBaselineDuration { get; private set; }
    public mCTSIB_Post_Trial_Option LastSelected_PostTrialOption { get; private set; }

    public KYVExamDataMCTSIB Record => field ??= new();
    public PristineScript Script => field ??= new(this);

    public override string ExplanationName => "exp_test_mctsib";
    public override string AbbreviatedName => "test_mctsib_abbreviated";

    // She stands with her eyes closed on foam: the series' safety prompt comes first. The
    // helper times on the panel's own button, so there is no Go and Stop practice.
    public override bool HasSafetyInstructions => true;
    public override KyvExamData ExamData => Record;

    private static TrackingPanel_mCTSIB Panel => Hud.Get<TrackingPanel_mCTSIB>(nameof(TrackingPanel_mCTSIB));

    public override void SkipCurrentExplanation()
    {
        if (CanBeSkipped)
            MarkSkipped();
        base.SkipCurrentExplanation();
    }

    public override void SendExplanationResults()
    {
        if (CameraController.DemoCameraAspect is { } demo)
            demo.Camera.Orthographic = true;
        Log.Info("SkipThisExplanation is " + (SkipThisExplanation ? "True" : "False"));
        TestResultsScreen.Instance.AddTestResult(new MCTSIB_Result(Record.Skipped, Record.Score));
    }

    public void BringInInputTextField() => PostActivityNotes.BringIn();

    public void CaptureTextFieldInfo() => Record.NotesEntered = PostActivityNotes.Capture();

    protected override void OnStart()
    {
        mCTSIBMovements_FullTest = new(movementArray_FullTest);
        AddExplanationEvent(
            PrepForTracking,
            BringInTrackingUI,
            ConfirmDurationNavigateForward,
            CaptureDuration,
            BringInNextTrialSelectionButtons,
            HandleNextTrialResponse,
            BringInInputTextField,
            CaptureTextFieldInfo
        );
        base.OnStart();
    }

    /// <summary>A trial already completed keeps its time; the rest of the test is marked as not attempted.</summary>
    private void MarkSkipped()
    {
        var condition = Record.CurrentConditionData;
        condition.Status = MCTSIB_Condition_Status.SKIPPED;
        if (condition.CurrentTrialData.Status != MCTSIB_Trial_Status.COMPLETED)
            condition.CurrentTrialData.Status = MCTSIB_Trial_Status.SKIPPED;
        Record.MarkCurrentAndNextTrialsStatus(MCTSIB_Trial_Status.NOT_ATTEMPTED_SKIP);
        Record.MarkNextConditionsStatus(MCTSIB_Condition_Status.NOT_ATTEMPTED_SKIP);
        Record.Skipped = true;
    }

    private void RewriteLines()
    {
        var condition = CurrentCondition.ToString();
        var trial = Record.CurrentTrialNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var name = Texts.Get("mctsib_condition_name_" + condition).Replace("{insert_trial_number}", trial);
        Log.Info("conditionName = " + name);
        Script.Rewrite(
            ("{name_of_condition}", name),
            ("{condition_script}", Texts.Get("mctsib_condition_description_" + condition)),
            (
                "{last_trial_duration}",
                ((int)LastReturnToBaselineDuration).ToString(System.Globalization.CultureInfo.InvariantCulture)
            )
        );
    }

    private int LineWithTag(string tag, bool ahead)
    {
        var key = $"{ExplanationName}_{CurrentLineIndex}";
        return ahead
            ? ParamsLoader.Instance.GetSkipAheadLineFromTag(key, tag)
            : ParamsLoader.Instance.GetLoopBackLineFromTag(key, tag);
    }
}
