/*
 * Gathers the left and right knee results into one area, so both knees share one row.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The health of the knees.</summary>
public sealed class KneeHealthRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_koosjr_left", "test_koosjr_right"];
    public override string RiskBaseXML => "action_table_kneehealth_";
}
