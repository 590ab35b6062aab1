using Pravu.Records;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>The patient's rating of their health today, from 0 to 100.</summary>
public sealed class EQ5D5L_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 75,
        Highest = 25.1f,
        HigherIsBetter = true,
        Marks = Steps(0, 100, 25),
        ScoreStyle = NumberStyle.Plain,
        Lower = Red(0, 25.1f),
        Middle = Yellow(25.1f, 75),
        Upper = Green(75, 100),
        Goal = 75,
        ModerateRange = true,
    };

    public EQ5D5L_Result() { }

    /// <param name="answeredAtWorst">She gave one of the five questions its worst answer, as extreme pain.</param>
    public EQ5D5L_Result(bool skipped, float score, bool answeredAtWorst = false)
        : base(skipped, score) => AnsweredAtWorst = answeredAtWorst;

    public bool AnsweredAtWorst { get; }

    /// <summary>An answer at its worst level is the worst band, whatever the rating, so that she is told to talk to her care team.</summary>
    public override ResultBand Band => AnsweredAtWorst ? ResultBand.High : base.Band;

    /// <summary>The key of its row's words; an answer at its worst is named as such, since her rating may be high.</summary>
    public string ResultTextKey => AnsweredAtWorst ? "test_eq5d5l_worst_answer_result" : BandTextKey(Band);

    public override string TestResult => Skipped ? base.TestResult : Texts.Get(ResultTextKey);

    public override string Name => "test_eq5d5l";
    protected override ResultScale Scale => s_scale;
    public override string DisplayName => RowName;
}
