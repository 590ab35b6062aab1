/*
 * Groups physical scores with walking tests; names match whole, so "test_6mwt_copd" is left to
 * HospitalizationRiskInfo.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Physical health and fitness.</summary>
public sealed class PhysicalHealthRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames =>
        ["test_promis_physical", "test_vr12_physical", "test_6mwt", "test_10mwt_comfortable"];
    public override string RiskBaseXML => "action_table_physicalhealth_";
}
