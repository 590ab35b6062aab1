using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The motion sensitivity test: the patient rates her dizziness, then does a set of provoking movements, and after
/// each one a clinician records how strong the dizziness is and how long it takes to settle. A high baseline offers a
/// shorter screen, or an end. The clinician enters each movement on the large panel while the trainer shows it, or all
/// of them on one page.
/// </summary>
public sealed partial class ExplanationTest_mMST : ExplanationTest
{
    public const float FadeInTime = 0.1f;

    public override IReadOnlyList<string> ClipBundles => MovementDemonstrations.ClipBundles;

    private readonly mmSTMovement[] movementArray_FullTest = Enum.GetValues<mmSTMovement>();

    private readonly mmSTMovement[] movementArray_Screen = [.. KYVExamDataMMST.ScreenMovements];

    private Queue<mmSTMovement> mmSTMovements_FullTest = new();
    private Queue<mmSTMovement> mmSTMovements_Screen = new();
    private KYVExamDataMMST? _modifiedMovementSensitivityTestData;

    public Queue<mmSTMovement>? ChosenMovementSet { get; private set; }
    public mmSTMovement CurrentMovement { get; private set; } = mmSTMovement.horizontal_head_turns;
    public mmSTMovement LastMovementOfSet => mmSTMovement.vor_cancellation;

    /// <summary>The number of movements that the script's texts quote: 10, or 4 for the screen.</summary>
    public int MovementCount { get; private set; } = 10;

    public float BaselineValue { get; private set; }
    public bool CapturedBaselineValue { get; private set; }
    public float LastDizzinessValue { get; private set; }
    public float LastReturnToBaselineDuration { get; private set; }

    /// <summary>The patient ended the test because she was too dizzy.</summary>
    public bool UserDidntFeelSafe { get; private set; }

    public override string ExplanationName => "exp_test_mmst";

    // She stands and turns while dizzy, so the series plays its safety prompt before this test, as its listing says.
    public override bool HasSafetyInstructions => true;
    public override string AbbreviatedName => "test_mmst_abbreviated";
    public override bool MovesHerHead => true;
    public override KyvExamData ExamData => Record;

    public KYVExamDataMMST Record => _modifiedMovementSensitivityTestData ??= new KYVExamDataMMST();

    public TrackingPanel_mMST_large TrackingPanel =>
        field = field.Alive() ?? Hud.Get<TrackingPanel_mMST_large>("TrackingPanel_mMST_large");

    public mMST_OnePageTrackingForm OnePageForm =>
        field = field.Alive() ?? Hud.Get<mMST_OnePageTrackingForm>("mMST_OnePageTrackingPanel");

    /// <summary>Takes the next movement off the chosen set.</summary>
    public mmSTMovement GetNextMovement() => ChosenMovementSet!.Dequeue();

    protected override void OnStart()
    {
        mmSTMovements_FullTest = new(movementArray_FullTest);
        mmSTMovements_Screen = new(movementArray_Screen);
        AddExplanationEvent(
            BringInEndTestButton,
            SetSliderValue,
            CaptureBaselineValue,
            HandleBaselineWarningResponse,
            HandleTestTypeResponse,
            BringInTrackingUI,
            BringInMMSTSurvey,
            HideMMSTSurvey,
            ConfirmReturnToBaselineAndNavigateForward,
            CaptureDizzinessAndDuration,
            BringInInputTextField,
            CaptureTextFieldInfo
        );
        ExercisePark.Instance?.EnableLightingSet(2, true);
        base.OnStart();
    }

    private void ChooseSet(Queue<mmSTMovement> set)
    {
        ChosenMovementSet = set;
        CurrentMovement = GetNextMovement();
    }

    private void SkipAheadTo(string tag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetSkipAheadLineFromTag(CurrentLineKey, tag));

    private void LoopBackTo(string tag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetLoopBackLineFromTag(CurrentLineKey, tag));
}
