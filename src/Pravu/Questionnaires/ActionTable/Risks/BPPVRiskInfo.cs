using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Vertigo that comes with a change of the head's position.</summary>
public sealed class BPPVRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_BPPV"];
    public override string RiskBaseXML => "action_table_bppv_";
}
