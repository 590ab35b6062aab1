using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Health as the patient rates it today.</summary>
public sealed class HealthStatusInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_eq5d5l"];
    public override string RiskBaseXML => "action_table_health_status_";

    /// <summary>An answer at its worst is said as such, since her rating of the day may be good.</summary>
    public override void CalulateRisk(Kyv_Result result)
    {
        base.CalulateRisk(result);
        if (TestRiskNames.Contains(result.Name) && result is EQ5D5L_Result { AnsweredAtWorst: true })
            RiskText = Texts.Get("action_table_health_status_worst_answer");
    }
}
