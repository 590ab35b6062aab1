using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>The risk of a fall, from the tests of strength and balance and from the balance confidence scale.</summary>
public sealed class FallRiskInfo : TestRiskInfo
{
    public const string ABC_TEST_NAME = "test_confidence_scale_balance";

    public override List<string> TestRiskNames =>
        [
            "test_fall_risk_questionnaire",
            "test_sit_to_stand",
            "test_leg_stand_left",
            "test_leg_stand_right",
            "test_timed_up_and_go",
            ABC_TEST_NAME,
            "test_4_stage_balance_test",
        ];

    public override string RiskBaseXML => "action_table_fall_risk_";
}
