/*
 * Ties the depression screen's result to its own area and to the prefix of its texts.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>A low mood.</summary>
public sealed class DepressionRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_depression_screen"];
    public override string RiskBaseXML => "action_table_depression_";
}
