/*
 * Gathers both trail-making results into one area, so that they share a single row of the table.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Thinking speed and attention.</summary>
public sealed class CognitiveHealthInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_trail_making_test_trail_a", "test_trail_making_test_trail_b"];
    public override string RiskBaseXML => "action_table_cognitive_health_";
}
