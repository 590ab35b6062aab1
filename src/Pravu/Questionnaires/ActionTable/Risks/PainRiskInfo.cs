/*
 * Shares both knee results with KneeHealthRiskInfo, so one result can speak in two rows.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Pain.</summary>
public sealed class PainRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_koosjr_left", "test_koosjr_right", "test_qsp"];
    public override string RiskBaseXML => "action_table_pain_";
}
