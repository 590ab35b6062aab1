/*
 * Builds its scale from the thresholds for the patient's age, while NormedResult withholds bands
 * and goal until her age and sex are known.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>Ten tasks of walking, scored up to 30, against the patient's age.</summary>
public sealed class FGA_Result : NormedResult
{
    public FGA_Result() { }

    public FGA_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_fga";
    protected override string RecordWordsPrefix => "fga";

    protected override ResultScale Scale
    {
        // Built at each read, since a static scale would keep an old age band after a change of
        // profile. At 65 the index is 65 / 10 - 4 = 2, so low is 27 and yellow runs from 23 to 27.
        get
        {
            var (low, high) = (FGA_Score_Interpretation.LowRiskThreshold, FGA_Score_Interpretation.HighRiskThreshold);
            return new()
            {
                Lowest = low,
                Highest = high,
                HigherIsBetter = true,
                Marks = [0, high, low, 30],
                ScoreStyle = NumberStyle.OneDecimal,
                Lower = Red(0, high),
                Middle = Yellow(high, low),
                Upper = Green(low, 30),
                Goal = low,
                ModerateRange = true,
            };
        }
    }
}
