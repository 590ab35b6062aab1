using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>A T-score: 50 is the average of all adults, and 10 one step away from it.</summary>
public abstract class PROMIS_MentalPhysical_Result_Base : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 60,
        Highest = 40,
        HigherIsBetter = true,
        Marks = Steps(0, 70, 10),
        // The published tables give one decimal, and the record sends it: 59.0, never 59 beside 57.7.
        ScoreStyle = NumberStyle.OneDecimal,
        Lower = Red(0, 40),
        Middle = Yellow(40, 60),
        Upper = Green(60, 70),
        Goal = 60,
        ModerateRange = true,
    };

    protected PROMIS_MentalPhysical_Result_Base() { }

    protected PROMIS_MentalPhysical_Result_Base(bool skipped, float score)
        : base(skipped, score) { }

    public override string VUQ_DataName => "test_promis";
    protected override string RecordWordsPrefix => "promis";
    protected override ResultScale Scale => s_scale;
}
