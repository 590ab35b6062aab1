using Pravu.Records;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>
/// How often the patient stood up from a chair in thirty seconds, against her age and sex. A trial in which she used
/// her hands scores 0, as the test is scored; where she used them in every trial, her row says so.
/// </summary>
public sealed class SitToStandTest_Result : NormedResult
{
    /// <summary>Minimum and maximum age, the fewest stands for men and women, and the top of the graph for each.</summary>
    public static readonly int[,] AgeSpecificHighRiskScores =
    {
        { 0, 64, 14, 12, 28, 24 },
        { 65, 69, 12, 11, 24, 22 },
        { 70, 74, 12, 10, 24, 20 },
        { 75, 79, 11, 10, 22, 20 },
        { 80, 84, 10, 9, 20, 18 },
        { 85, 89, 8, 8, 16, 16 },
        { 90, 150, 7, 4, 14, 8 },
    };

    public SitToStandTest_Result() { }

    /// <param name="score">The better count of up to two attempts.</param>
    public SitToStandTest_Result(bool skipped, float score)
        : base(skipped, score) { }

    /// <param name="score">The better score of the trials in which she did not use her hands.</param>
    /// <param name="usedHands">She used her hands in every trial, so no count stands.</param>
    public SitToStandTest_Result(bool skipped, float score, bool usedHands)
        : base(skipped, score) => UsedHands = usedHands;

    public bool UsedHands { get; }

    public static int HighRiskThreshold => PatientNorms.ByAgeBand(AgeSpecificHighRiskScores, 2);
    public static int HighRiskUpperBound => PatientNorms.ByAgeBand(AgeSpecificHighRiskScores, 4);

    public override string Name => "test_sit_to_stand";

    protected override string NormedGoal => $"{AxisMarks[1]} +";

    protected override ResultScale Scale
    {
        get
        {
            var (threshold, top) = (HighRiskThreshold, HighRiskUpperBound);
            var goal = top / 2;
            return new()
            {
                Lowest = threshold,
                Highest = threshold,
                HigherIsBetter = true,
                Unit = Stands,
                Marks = [0, goal, top],
                OpenTop = true,
                Lower = Red(0, goal),
                Middle = Yellow(goal, goal),
                Upper = Green(goal, top),
                Goal = goal,
            };
        }
    }

    public override string TestResult => Skipped ? SkippedResultText : Texts.Get(WordsKey);

    /// <summary>The words of her row, in English for the record and in her language.</summary>
    public (string English, string Visible) Words => (Texts.English(WordsKey), Texts.Get(WordsKey));

    /// <summary>With her hands, no stand counts whatever her norm: that is the worst band.</summary>
    protected override ResultBand BandOf(float value) => UsedHands ? ResultBand.High : base.BandOf(value);

    private string WordsKey =>
        UsedHands ? "test_sit_to_stand_hands_result"
        : !HasRating ? "test_result_no_norm_text"
        : Name + Pick(BandOf(Score), "_mild_result", "_moderate_result", "_greater_result");

    /// <summary>More stands than the graph shows are drawn at its top.</summary>
    public override float AdjustScore(float score) => Math.Min(score, HighRiskUpperBound);
}
