/*
 * Ties each result class, by name, to the name under which the server keeps its test, and makes
 * results from class names. A table written test by test is flattened into one dictionary, which
 * the results screen consults before it asks for a playthrough or a history. ResultsOf searches
 * that dictionary the other way, from test to classes, and Create turns such a class name into an
 * instance; ReportMeanings chains the two to get the bands for each line of a report.
 */
namespace Pravu.ClinicalTests;

/// <summary>
/// Callers look a result up by GetType().Name, so the names in the table must match the classes
/// exactly. A class renamed without its entry still compiles, but its graph button then shows the
/// history failure message and its data button asks with an empty name.
/// </summary>
public static class TestRecordsHelper
{
    /// <summary>
    /// Must stay above TestHashTable, whose initializer reads it, since static initializers run in
    /// textual order. A result name may appear once only, as a duplicate key makes the dictionary's
    /// constructor throw. The order inside an entry is the row order: "test_trail_making_test"
    /// gives TrailA, then TrailB.
    /// </summary>
    private static readonly (string SubGame, string[] Results)[] s_tests =
    [
        ("test_trail_making_test", ["TrailMakingTest_TrailA_Result", "TrailMakingTest_TrailB_Result"]),
        ("exp_test_eq5d5l", ["EQ5D5L_Result"]),
        ("exp_test_fga", ["FGA_Result"]),
        ("exp_test_mffabq", ["mFFABQ_Result"]),
        ("exp_test_4_stage_balance_test", ["FSBT_Result"]),
        ("exp_exercise_test_sit_to_stand_lite", ["SitToStandTest_Result"]),
        ("exp_test_6mwt", ["Six_MWT_Result", "Six_MWT_COPD_Result"]),
        ("exp_test_10mwt", ["TenMWT_Result_Comfortable", "TenMWT_Result_ComfortableDualTask", "TenMWT_Result_Fast"]),
        ("exp_test_asthma_control_test", ["ACT_Result"]),
        ("exp_test_airq", ["AIRQ_Result"]),
        ("exp_test_airqf", ["AIRQF_Result"]),
        ("confidence_scale_balance", ["ABC_Result"]),
        ("exp_test_capture", ["CAPTURE_Result"]),
        ("exp_test_mctsib", ["MCTSIB_Result"]),
        ("exp_test_mmrc", ["MMRC_Result"]),
        ("exp_test_mmst", ["MMST_Result"]),
        ("exp_test_copdat", ["COPDAT_Result"]),
        ("depression_screen", ["DepressionScreen_Result"]),
        ("dizziness_handicap_inventory", ["DHI_Result", "BPPV_Result"]),
        ("rating_scale_disability", ["DRSV_Result"]),
        ("visual_analog_scale_disequilibrium", ["DVAS_Result"]),
        ("dizziness_interference", ["DZI_Result"]),
        ("visual_analog_scale_dizziness", ["DZVAS_Result"]),
        (
            "exp_test_dynamic_visual_acuity_test",
            [
                "DVA_LEFT_Result",
                "DVA_RIGHT_Result",
                "DVA_UP_Result",
                "DVA_DOWN_Result",
                "DVA_HORIZONTAL_Result",
                "DVA_VERTICAL_Result",
            ]
        ),
        ("fall_risk_questionnaire", ["FRQ_Result"]),
        ("exp_test_koosjr", ["KOOSJR_Left_Result", "KOOSJR_Right_Result"]),
        ("exp_exercise_test_standing_on_one_leg_lite", ["LegStand_Left_Result", "LegStand_Right_Result"]),
        ("visual_analog_scale_oscillopsia", ["OVAS_Result"]),
        (
            "exp_test_promis",
            ["PROMIS_PHYSICAL_Result", "PROMIS_MENTAL_Result", "PROMIS_GENERAL_Result", "PROMIS_SOCIAL_Result"]
        ),
        ("exp_test_qsp", ["QSP_Result"]),
        ("exp_test_sils", ["SILS_Result"]),
        ("timed_up_and_go", ["TUG_Result"]),
        ("exp_test_vr12", ["VR12_PHYSICAL_Result", "VR12_MENTAL_Result"]),
        ("exp_test_visual_vertigo_analog_scale", ["VVAS_Result"]),
    ];

    /// <summary>From the name of a result's class to the name under which the server keeps its test.</summary>
    public static OrderedDictionary<string, string> TestHashTable { get; } =
        new(s_tests.SelectMany(test => test.Results.Select(result => KeyValuePair.Create(result, test.SubGame))));

    /// <summary>The names of the result classes of the test that the server keeps under this name, in row order.</summary>
    public static IEnumerable<string> ResultsOf(string subGame) =>
        TestHashTable.Where(test => test.Value == subGame).Select(test => test.Key);

    /// <summary>Null when this app has no result of that name.</summary>
    public static Kyv_Result? Create(string className) =>
        Catalog.HasClass<Kyv_Result>(className)
            ? (Kyv_Result)Activator.CreateInstance(Catalog.FindClass<Kyv_Result>(className)!)!
            : null;
}
