/*
 * Claims "test_mffabq" for this area, which also keeps it out of the screen's Unlisted results.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Fear of falling.</summary>
public sealed class FallEfficacyRiskInfo : TestRiskInfo
{
    public override List<string> TestRiskNames => ["test_mffabq"];
    public override string RiskBaseXML => "action_table_fall_efficacy_";
}
