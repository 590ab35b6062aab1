namespace Pravu.Questionnaires;

/// <summary>How much pain the patient rates, on a scale of five steps.</summary>
public sealed class QSP_Result : ScaledResult
{
    public QSP_Result() { }

    public QSP_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_qsp";
    protected override ResultScale Scale => RatingScales.FiveSteps;
}
