using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Signs of a lung disease not yet known.</summary>
public sealed class LungCaptureRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_capture"];
    public override string RiskBaseXML => "action_table_lunghealth_capture_";
}
