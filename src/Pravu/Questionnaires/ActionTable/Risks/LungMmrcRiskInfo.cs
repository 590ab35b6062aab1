/*
 * Gives "test_mmrc" a row apart from LungRiskInfo's, with a longer text prefix.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Breathlessness.</summary>
public sealed class LungMmrcRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_mmrc"];
    public override string RiskBaseXML => "action_table_lunghealth_mmrc_";
}
