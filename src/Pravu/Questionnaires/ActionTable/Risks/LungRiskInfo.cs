using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>How much lung disease weighs on daily life.</summary>
public sealed class LungRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_copdat"];
    public override string RiskBaseXML => "action_table_lunghealth_";
}
