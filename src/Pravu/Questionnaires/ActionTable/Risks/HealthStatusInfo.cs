using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Health as the patient rates it today.</summary>
public sealed class HealthStatusInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_eq5d5l"];
    public override string RiskBaseXML => "action_table_health_status_";
}
