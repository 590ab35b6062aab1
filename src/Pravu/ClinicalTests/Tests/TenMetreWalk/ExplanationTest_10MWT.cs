using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The ten-metre walk: the clinician enters the course, chooses the conditions beside the comfortable pace, and times
/// one or two trials of each on the tracking panel. Each condition gives a row of walking speed in the results.
/// </summary>
public sealed partial class ExplanationTest_10MWT : ExplanationTest
{
    /// <summary>The trainer's clips that the test keeps at hand.</summary>
    public override IReadOnlyList<string> ClipBundles => MovementDemonstrations.ClipBundles;

    private KYVExamData10MWT? _record;

    public override string ExplanationName => "exp_test_10mwt";
    public override string AbbreviatedName => "test_10mwt_abbreviated";

    // The patient walks, so the series plays the safety prompt before it. The helper times each walk on the
    // tracking panel's own button, so the Go and Stop practice would teach a button that the walk never shows.
    public override bool HasSafetyInstructions => true;
    public override bool HasSkippableInstructions => true;
    public override KyvExamData ExamData => Record;

    public KYVExamData10MWT Record => _record ??= new();

    /// <summary>The whole course typed by the clinician, in metres.</summary>
    public float CustomDistance { get; private set; } = 10;

    public bool CustomDistanceEntered { get; private set; }

    /// <summary>The conditions still to walk after the present one.</summary>
    public Queue<TenMWT_Condition> ChosenConditionSet { get; } = [];

    public int NumberOfConditionBeingTested { get; private set; }
    public int ConditionsCompleted { get; private set; }
    public TenMWT_Condition CurrentCondition { get; private set; }

    /// <summary>A condition was chosen or reached, so that a skip marks the present one as skipped.</summary>
    public bool CurrentConditionSet { get; private set; }

    public int CurrentTrialNumber { get; private set; } = 1;
    public TenMWT_Post_Trial_Option LastSelected_PostTrialOption { get; private set; }

    /// <summary>The seconds of the trial just confirmed, for the line that reads them out.</summary>
    public float LastReturnToBaselineDuration { get; private set; }

    private static TrackingPanel_10MWT TrackingPanel => Hud.Get<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName);

    protected override void OnStart()
    {
        AddExplanationEvent(BringInAtAssistanceText);
        AddExplanationEvent(BringInDistanceInput);
        AddExplanationEvent(CaptureDistance);
        AddExplanationEvent(BringInConditionSelectionCheckboxes);
        AddExplanationEvent(HandleConditionSelections);
        AddExplanationEvent(BringInTrackingUI);
        AddExplanationEvent(ConfirmPerformanceNavigateForward);
        AddExplanationEvent(CaptureDuration);
        AddExplanationEvent(BringInNextTrialSelectionButtons);
        AddExplanationEvent(HandleNextTrialResponse);
        AddExplanationEvent(BringInInputTextField);
        AddExplanationEvent(CaptureTextFieldInfo);
        base.OnStart();
    }

    /// <summary>Hands the record to the tracking panel, which starts the next trial in it.</summary>
    public void BringInTrackingUI()
    {
        var panel = TrackingPanel;
        (panel.KYVExamData10WMT, panel.CurrentCondition) = (Record, CurrentCondition);
        panel.BringIn(TrialDescription);
    }

    /// <summary>
    /// The time to read out: the one confirmed for the trial, whether typed or timed. A time typed without the timer
    /// leaves the panel's clock with no timing, or with an earlier trial's.
    /// </summary>
    public void CaptureDuration()
    {
        var confirmed = Record.CurrentConditionData.CurrentTrialData;
        LastReturnToBaselineDuration = confirmed.IsValid
            ? confirmed.TrialDuration_ManualEntry
            : TrackingPanel.GetLastConditionTime();
        RefreshLineTexts();
    }
}
