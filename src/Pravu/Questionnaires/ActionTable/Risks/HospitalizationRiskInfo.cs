using Pravu.Accounts;
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The risk of a stay in hospital with lung disease, from the six-minute walk read for it.</summary>
public sealed class HospitalizationRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_6mwt_copd"];
    public override string RiskBaseXML => "action_table_hospitalization_";

    // Advice to follow an action plan is only for a patient whose care team gave her one.
    public override string ModerateActionText => Action(MODERATE_RESULTS_SUFFIX);
    public override string BadActionText => Action(BAD_RESULTS_SUFFIX);

    private static bool HasAnActionPlan =>
        ServerRoutine.Instance.HasCOPD_ActionPlanAccess || ServerRoutine.Instance.HasAsthma_ActionPlanAccess;

    private string Action(string band) =>
        Texts.Get(RiskBaseXML + band + ACTION_SUFFIX + (HasAnActionPlan ? "" : "_no_plan"));
}
