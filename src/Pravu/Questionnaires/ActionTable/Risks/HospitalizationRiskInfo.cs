using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The risk of a stay in hospital with lung disease, from the six-minute walk read for it.</summary>
public sealed class HospitalizationRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_6mwt_copd"];
    public override string RiskBaseXML => "action_table_hospitalization_";
}
