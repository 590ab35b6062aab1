using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Dizziness and how much it gets in the way.</summary>
public sealed class DizzinessRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames =>
        [
            "test_dizziness_interference",
            "test_dizziness_handicap_inventory",
            "test_rating_scale_disability",
            "test_mmst",
        ];
    public override string RiskBaseXML => "action_table_dizziness_";
}
