using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// Two ratings out of ten, as at rest and then on the move. Its score is the second, as the history graphs it; its row
/// shows both, and the worse of them gives its band, so that neither of her answers is hidden.
/// </summary>
public abstract class AnalogueResult : ScaledResult
{
    protected AnalogueResult() { }

    protected AnalogueResult(bool skipped, float score, Dictionary<string, float>? subScores)
        : base(skipped, score) => SubScores = subScores;

    protected sealed override ResultScale Scale => RatingScales.Analogue;

    /// <summary>Her ratings in the order that she gave them; a question that she never reached has none.</summary>
    public IReadOnlyList<float> Ratings =>
        SubScores is { Count: > 0 } subScores ? [.. subScores.Values.Where(rating => rating >= 0)]
        : Score >= 0 ? [Score]
        : [];

    public override ResultBand Band => Ratings.Count == 0 ? BandAt(Score) : Ratings.Select(BandAt).Max();

    public override string TestScore =>
        Skipped || Ratings.Count == 0
            ? base.TestScore
            : string.Join(
                " / ",
                Ratings.Select(rating => WithUnit(ResultNumbers.Format(rating, NumberStyle.OneDecimal)))
            );
}
