using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The risk of a stay in hospital with lung disease, from a short six-minute walk. The action table does not ask it.</summary>
public sealed class HospitalizationRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_6mwt_copd"];
    public override string RiskBaseXML => "action_table_hospitalization_";

    public override void CalulateRisk(Kyv_Result result)
    {
        if (!TestRiskNames.Contains(result.Name))
            return;

        if (result.Score <= 350)
            this.Set(RiskState.HIGH, BadRiskText, BadActionText, ResultColor.RED);
        else
            RiskState = RiskState.NA;
    }
}
