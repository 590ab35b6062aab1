using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How long the patient stood on one leg, in seconds. Both legs' results draw both legs, the left first.</summary>
public abstract class LegStand_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 15,
        Highest = 15,
        HigherIsBetter = true,
        Unit = Seconds,
        Marks = Steps(0, 30, 5),
        ScoreStyle = NumberStyle.TwoDecimals,
        Lower = Red(0, 15),
        Middle = NoMiddle,
        Upper = Green(15, 30),
        Goal = 15,
        LineButtons = true,
    };

    protected LegStand_Result() { }

    /// <param name="subScores">Both legs, by "left_subscore" and "right_subscore".</param>
    protected LegStand_Result(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score) => SubScores = subScores;

    public override string VUQ_DataTypeName => "olst_left_score";
    public override string Second_VUQ_DataTypeName => "olst_right_score";
    public override string VUQ_DataName => "test_leg_stand";
    protected override ResultScale Scale => s_scale;
}
