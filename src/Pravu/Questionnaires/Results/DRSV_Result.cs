namespace Pravu.Questionnaires;

/// <summary>How much the patient's dizziness limits them, on a scale of five steps.</summary>
public sealed class DRSV_Result : ScaledResult
{
    public DRSV_Result() { }

    public DRSV_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_rating_scale_disability";
    protected override ResultScale Scale => RatingScales.FiveSteps;
}
