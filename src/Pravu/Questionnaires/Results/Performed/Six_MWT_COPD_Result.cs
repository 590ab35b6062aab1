using Pravu.Records;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>The same six-minute walk, read against what predicts a stay in hospital with lung disease.</summary>
public sealed class Six_MWT_COPD_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 380,
        Highest = 200,
        HigherIsBetter = true,
        Unit = Metres,
        Marks = Steps(0, 600, 100),
        OpenTop = true,
        Lower = Red(0, 200),
        Middle = Yellow(200, 380),
        Upper = Green(380, 600),
        Goal = 380,
        ModerateRange = true,
    };

    public Six_MWT_COPD_Result() { }

    /// <param name="score">Metres.</param>
    public Six_MWT_COPD_Result(bool skipped, float score)
        : base(skipped, score) { }

    /// <summary>The warnings that kept a skipped walk from starting, in her language; null where none did.</summary>
    public string? StoppedBeforeStart { get; init; }

    /// <summary>A walk that its safe ranges stopped says why on this row too, as on the row for her age.</summary>
    public override string TestResult =>
        Skipped && StoppedBeforeStart is { } warnings
            ? Six_MWT_Result.StoppedBeforeStartWords(warnings)
            : base.TestResult;

    public override string Name => "test_6mwt_copd";
    public override string VUQ_DataName => "test_6mwt";
    public override string Goal =>
        Texts.Get("test_result_goal_metres").Replace("{0}", ResultNumbers.Whole(GoalLineHeight));
    protected override ResultScale Scale => s_scale;

    /// <summary>Only a walk of 201 metres or more is out of the worst band.</summary>
    protected override ResultBand BandOf(float value) =>
        value < HighestRiskThreshold + 1 ? ResultBand.High
        : value < LowestRiskThreshold ? ResultBand.Moderate
        : ResultBand.Low;
}
