namespace Pravu.ClinicalTests;

/// <summary>The results that stand for the physical tests when the patient goes to her results instead.</summary>
public static class SkippedResults
{
    private static readonly (string Test, string Result, object[] Arguments)[] s_table =
    [
        (
            "exp_test_visual_analog_scale_disequilibrium",
            "DVAS_Result",
            [0f, Sub(("sitting_subscore", -1), ("walking_subscore", 0))]
        ),
        (
            "exp_test_visual_analog_scale_dizziness",
            "DZVAS_Result",
            [0f, Sub(("still_subscore", -1), ("moving_subscore", 0))]
        ),
        (
            "exp_test_visual_analog_scale_oscillopsia",
            "OVAS_Result",
            [0f, Sub(("sitting_subscore", -1), ("walking_subscore", 0))]
        ),
        ("exp_test_leg_stand_left", "LegStand_Left_Result", [-1f, Sub(("left_subscore", -1), ("right_subscore", -1))]),
        (
            "exp_test_leg_stand_right",
            "LegStand_Right_Result",
            [-1f, Sub(("left_subscore", -1), ("right_subscore", -1))]
        ),
        ("exp_test_sit_to_stand", "SitToStandTest_Result", [0f]),
        ("exp_test_timed_up_and_go", "TUG_Result", [0f]),
        ("exp_test_6mwt", "Six_MWT_Result", [0f]),
        ("exp_test_4_stage_balance_test", "FSBT_Result", [0f]),
        ("exp_test_6mwt_copd", "Six_MWT_COPD_Result", [0f]),
        ("exp_test_dynamic_visual_acuity_test_horizontal", "DVA_HORIZONTAL_Result", [0f]),
        ("exp_test_dynamic_visual_acuity_test_vertical", "DVA_VERTICAL_Result", [0f]),
        ("exp_test_10mwt_comfortable", "TenMWT_Result_Comfortable", [0f]),
        ("exp_test_10mwt_fast", "TenMWT_Result_Fast", [0f]),
        ("exp_test_10mwt_comfortable_dual_task", "TenMWT_Result_ComfortableDualTask", [0f]),
    ];

    /// <summary>The sequencer of test scripts also stands in for these.</summary>
    private static readonly (string Test, string Result, object[] Arguments)[] s_sequencerTable =
    [
        ("exp_test_mmst", "MMST_Result", [0f, false]),
        ("exp_test_fga", "FGA_Result", [0f]),
        ("exp_test_mctsib", "MCTSIB_Result", [0f]),
    ];

    /// <summary>A test whose results come in several rows is written as those rows.</summary>
    private static readonly Dictionary<string, string[]> s_rowsOf = new()
    {
        ["exp_test_leg_stand"] = ["exp_test_leg_stand_left", "exp_test_leg_stand_right"],
        ["exp_test_6mwt"] = ["exp_test_6mwt", "exp_test_6mwt_copd"],
        ["exp_test_dynamic_visual_acuity_test"] =
        [
            "exp_test_dynamic_visual_acuity_test_horizontal",
            "exp_test_dynamic_visual_acuity_test_vertical",
        ],

        // The walk's three paces, in the order that the walk itself gives them, so that a walk she went past still
        // has its rows, as the other physical tests do.
        ["exp_test_10mwt"] =
        [
            "exp_test_10mwt_comfortable",
            "exp_test_10mwt_comfortable_dual_task",
            "exp_test_10mwt_fast",
        ],
    };

    /// <summary>By the test's script name: a new set for each series, each marked skipped.</summary>
    public static Dictionary<string, Kyv_Result> Build(bool forSequencer = false) =>
        s_table
            .Concat(forSequencer ? s_sequencerTable : [])
            .Select(entry => (entry.Test, Result: Create(entry.Result, entry.Arguments)))
            .Where(entry => entry.Result is not null)
            .ToDictionary(entry => entry.Test, entry => entry.Result!);

    /// <summary>The keys of the rows that stand for a test, in the order of the results table.</summary>
    public static string[] RowsOf(string testName) => s_rowsOf.GetValueOrDefault(testName, [testName]);

    private static Kyv_Result? Create(string className, object[] arguments)
    {
        // The results of the tests that this app cannot play yet may not be in it either.
        if (!Catalog.HasClass<Kyv_Result>(className))
            return null;
        var type = Catalog.FindClass<Kyv_Result>(className)!;
        return (Kyv_Result)Activator.CreateInstance(type, [true, .. arguments])!;
    }

    private static Dictionary<string, float> Sub(params (string Name, float Value)[] scores) =>
        scores.ToDictionary(score => score.Name, score => score.Value);
}
