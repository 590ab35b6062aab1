using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>A result whose thresholds, score text and graph are given by its <see cref="Scale"/>.</summary>
public abstract class ScaledResult : Kyv_Result
{
    protected ScaledResult() { }

    protected ScaledResult(bool skipped, float score) => (Skipped, Score) = (skipped, score);

    /// <summary>Read at every use, since some scales follow the patient's age and sex.</summary>
    protected abstract ResultScale Scale { get; }

    public override float LowestRiskThreshold => Scale.Lowest;
    public override float HighestRiskThreshold => Scale.Highest;
    public override float GoalLineHeight => Scale.Goal;
    public override List<float> AxisMarks => Scale.Marks;
    public override bool HasInvertedYAxis => Scale.Inverted;
    public override ResultRange LowerRange => Scale.Lower;
    public override ResultRange MiddleRange => Scale.Middle;
    public override ResultRange UpperRange => Scale.Upper;
    public override bool HasLineButtons => Scale.LineButtons;
    public override bool HasModerateRange => Scale.ModerateRange;
    public override string TestScore =>
        Skipped ? SkippedScoreText : WithUnit(ResultNumbers.Format(Score, Scale.ScoreStyle));

    protected override bool HigherIsBetter => Scale.HigherIsBetter;
    protected override bool ThresholdIsWorse => Scale.ThresholdIsWorse;

    protected override float AsWritten(float score) => ResultNumbers.AsWritten(score, Scale.ScoreStyle);

    /// <summary>The number followed by the scale's unit, when it has one.</summary>
    protected string WithUnit(string number) => Scale.Unit is { } unit ? number + " " + Texts.Get(unit) : number;

    public override string FormattedMark(float mark) =>
        ResultNumbers.Format(mark, Scale.MarkStyle) + (Scale.OpenTop && mark == Scale.Marks[^1] ? "+" : "");
}
