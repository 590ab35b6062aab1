using Pravu.Core;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>A series of tests. It keeps what the patient chose on the way.</summary>
public partial class ActivityRoutine_Phase : ContextPhase
{
    public static ActivityRoutine_Phase? Instance
    {
        get => field.Alive();
        private set;
    }

    public PresentationState SafetyInstructionsPromptPresented { get; set; } = PresentationState.No;
    public PresentationState SafetyInstructionsResponse { get; set; } = PresentationState.NA;
    public bool ChooseToSkipBecauseHighRisk { get; set; }

    protected override void OnCreate() => Instance = this;
}
