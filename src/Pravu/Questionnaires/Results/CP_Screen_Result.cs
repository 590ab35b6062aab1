using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>A screen whose answers go to the care team. It has no reading of its own and no history.</summary>
public sealed class CP_Screen_Result : ScaledResult
{
    public CP_Screen_Result() { }

    public CP_Screen_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_cp_screen";
    public override bool HasGraph => false;
    public override bool HasRating => false;
    public override Color TestScoreColor => Color.Black;
    public override string UnratedResultText => Texts.Get("test_result_not_applicable_text");
    protected override ResultScale Scale => RatingScales.SixSigns;

    public override DataColor GetDataColor(float value) =>
        Pick(BandAt(value), DataColor.GREEN, DataColor.YELLOW, DataColor.RED);
}
