/*
 * Takes the mental halves of two questionnaires; PhysicalHealthRiskInfo takes the physical halves
 * of both.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Mental health.</summary>
public sealed class MentalHealthRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_promis_mental", "test_vr12_mental"];
    public override string RiskBaseXML => "action_table_mentalhealth_";
}
