using Pravu.Records;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>Walking speed at a comfortable pace, in metres per second, against the patient's age and sex.</summary>
public sealed class TenMWT_Result_Comfortable : NormedResult
{
    private static readonly List<float> s_marks = Steps(0, 2, 0.25f);

    public TenMWT_Result_Comfortable() { }

    public TenMWT_Result_Comfortable(bool skipped, float score)
        : base(skipped, score)
    {
        Log.Info($"TenMWT_Result_Comfortable: LowestRiskThreshold is {LowestRiskThreshold}");
        Log.Info($"TenMWT_Result_Comfortable: HighestRiskThreshold is {HighestRiskThreshold}");
        Log.Info(
            "TenMWT_Result_Comfortable: TenMWT_Score_Interpretation_Comfortable.LowRiskThreshold is "
                + TenMWT_Score_Interpretation_Comfortable.LowRiskThreshold
        );
        Log.Info(
            "TenMWT_Result_Comfortable: TenMWT_Score_Interpretation_Comfortable.HighRiskThreshold is "
                + TenMWT_Score_Interpretation_Comfortable.HighRiskThreshold
        );
    }

    public override string Name => "test_10mwt_comfortable";
    public override string VUQ_DataTypeName => "h_10mwt_condition_comfortable_pace_score";
    public override string VUQ_DataName => "test_10mwt";

    protected override string NormedGoal => TenMWT_Speeds.Goal(Name, GoalLineHeight);

    protected override ResultScale Scale
    {
        get
        {
            var (low, high) = (
                TenMWT_Score_Interpretation_Comfortable.LowRiskThreshold,
                TenMWT_Score_Interpretation_Comfortable.HighRiskThreshold
            );
            return new()
            {
                Lowest = low,
                Highest = high,
                HigherIsBetter = true,
                Unit = Speed,
                Marks = s_marks,
                // Deliberately finer than one decimal: the goal beside it has two, and at one decimal a speed just
                // under it would read as the goal itself; the report gives two as well.
                ScoreStyle = NumberStyle.TwoDecimals,
                MarkStyle = NumberStyle.TwoDecimals,
                OpenTop = true,
                Lower = TenMWT_Score_Interpretation_Comfortable.HasHighRiskRange ? Red(0, high) : Red(0, 0),
                Middle = TenMWT_Score_Interpretation_Comfortable.HasModerateRange ? Yellow(high, low) : NoMiddle,
                Upper = Green(low, 2),
                Goal = low,
                ModerateRange = true,
            };
        }
    }

    /// <summary>Under sixty no speed is red; from eighty on none is yellow.</summary>
    protected override ResultBand BandOf(float value) =>
        value >= LowestRiskThreshold ? ResultBand.Low
        : TenMWT_Score_Interpretation_Comfortable.HasHighRiskRange && value < HighestRiskThreshold ? ResultBand.High
        : ResultBand.Moderate;
}
