using Pravu.ClinicalTests;
using Pravu.Records;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>Walking speed at a fast pace, in metres per second. Slower than the norm is yellow, never red.</summary>
public sealed class TenMWT_Result_Fast : NormedResult
{
    private static readonly List<float> s_marks = Steps(0, 2, 0.25f);

    public TenMWT_Result_Fast() { }

    public TenMWT_Result_Fast(bool skipped, float score)
        : base(skipped, score)
    {
        Log.Info($"TenMWT_Result_Fast: LowestRiskThreshold is {LowestRiskThreshold}");
        Log.Info($"TenMWT_Result_Fast: HighestRiskThreshold is {HighestRiskThreshold}");
        Log.Info($"TenMWT_Result_Fast: LowestRiskThreshold is {LowestRiskThreshold}");
    }

    public override string Name => "test_10mwt_fast";
    public override string VUQ_DataTypeName => "h_10mwt_condition_fast_pace_score";
    public override string VUQ_DataName => "test_10mwt";

    protected override string NormedGoal => TenMWT_Speeds.Goal(Name, GoalLineHeight);

    protected override ResultScale Scale
    {
        get
        {
            var low = TenMWT_Score_Interpretation_Fast.LowRiskThreshold;
            return new()
            {
                Lowest = low,
                Highest = low,
                HigherIsBetter = true,
                Unit = Speed,
                Marks = s_marks,
                // Deliberately finer than one decimal: the goal beside it has two, and at one decimal a speed just
                // under it would read as the goal itself; the report gives two as well.
                ScoreStyle = NumberStyle.TwoDecimals,
                MarkStyle = NumberStyle.TwoDecimals,
                OpenTop = true,
                Lower = Red(0, 0),
                Middle = Yellow(0, low),
                Upper = Green(low, 2),
                Goal = low,
                ModerateRange = true,
            };
        }
    }

    protected override ResultBand BandOf(float value) =>
        value < LowestRiskThreshold ? ResultBand.Moderate : ResultBand.Low;
}
