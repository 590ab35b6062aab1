using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>The health of one knee, from 0 to 100. Both knees' results draw both knees.</summary>
public abstract class KOOSJR_Result_Base : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 68,
        Highest = 50,
        HigherIsBetter = true,
        Marks = Steps(0, 100, 20),
        ScoreStyle = NumberStyle.TwoDecimals,
        Lower = Red(0, 50),
        Middle = Yellow(50, 68),
        Upper = Green(68, 100),
        Goal = 68,
        LineButtons = true,
    };

    protected KOOSJR_Result_Base() { }

    /// <param name="subScores">Both knees, by "left_subscore" and "right_subscore"; -1 for a knee that was skipped.</param>
    protected KOOSJR_Result_Base(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score) => SubScores = subScores;

    public override string VUQ_DataTypeName => "score_interval_left";
    public override string Second_VUQ_DataTypeName => "score_interval_right";
    public override string VUQ_DataName => "test_koosjr";
    protected override string RecordWordsPrefix => "koosjr";
    protected override ResultScale Scale => s_scale;
}
