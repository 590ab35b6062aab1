/*
 * Runs the safety prompt and notes its progress on the current ActivityRoutine_Phase, when there
 * is one: the prompt counts as presented at the beginning, and the response is updated as lines
 * fade out. A script line can call CheckIfHighRisk to choose the path.
 */
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Explanation;

/// <summary>Comes before the performed tests: warns a patient at risk of falling, and asks about the safety instructions.</summary>
public sealed class ExplanationSkipSafetyInstructions : ExplanationBase
{
    public override string ExplanationName => "exp_skip_safety_instructions";
    public override bool TracksData => false;

    protected override void OnStart()
    {
        ExplanationBeginEvents.Add(ExplanationBegin);
        EveryLineFadeOutCompleteEvents.Add(SetSkippedStatus);
        EveryLineEndEvents.Add(OnEveryLineEndEvent);
        AddExplanationEvent(CheckIfHighRisk);
        base.OnStart();
    }

    private static void SetSkippedStatus()
    {
        // Only NA turns into Shown, so a response already set survives the later fade-outs.
        if (ActivityRoutine_Phase.Instance is { SafetyInstructionsResponse: PresentationState.NA } series)
            series.SafetyInstructionsResponse = PresentationState.Shown;
    }

    private void ExplanationBegin()
    {
        Test_RoutineUI.Instance.SetTitleName(ExplanationDisplayName);
        ExpText.ConfigureTextBox(TextConfigurationID.TOP_THIRD);
        ActivityRoutine_Phase.Instance?.SafetyInstructionsPromptPresented = PresentationState.Yes;
    }

    private void CheckIfHighRisk()
    {
        // Without a high-risk result the script jumps to SkipAheadIndex; otherwise it runs on in
        // order.
        if (!TestResultsScreen.Instance.HasHighRiskResult)
            UpdateExplanationIndex(SkipAheadIndex);
    }

    private void OnEveryLineEndEvent()
    {
        if (TagDictionary.ContainsKey("LeftImage"))
            Hud.Existing<ImagePanelDuo>()?.Dismiss();
    }
}
