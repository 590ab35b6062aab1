using Pravu.Explanation;

namespace Pravu.ClinicalTests;

/// <summary>After results that show a high risk: asks the patient to speak with her care team.</summary>
public sealed class ExplanationContactCareProvider : ExplanationBase
{
    public override string ExplanationName => "exp_contact_care_provider";
    public override bool TracksData => false;

    protected override void OnStart()
    {
        ExplanationBeginEvents.Add(() => Test_RoutineUI.Instance.SetTitleName(ExplanationDisplayName));
        base.OnStart();
    }
}
