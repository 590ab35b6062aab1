using Pravu.ClinicalTests;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>A screen whose answers go to the care team. It has no reading of its own and no history.</summary>
public sealed class CP_Screen_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 1,
        Highest = 2,
        Marks = Steps(0, 6, 1),
        Lower = Red(2.5f, 6),
        Middle = Yellow(1.5f, 2.5f),
        Upper = Green(0, 1.5f),
        Goal = 1.5f,
    };

    public CP_Screen_Result() { }

    public CP_Screen_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_cp_screen";
    public override bool HasGraph => false;
    public override bool HasRating => false;
    public override Color TestScoreColor => Color.Black;
    public override string UnratedResultText => Texts.Get("test_result_not_applicable_text");
    protected override ResultScale Scale => s_scale;

    public override DataColor GetDataColor(float value) =>
        Pick(BandOf(value), DataColor.GREEN, DataColor.YELLOW, DataColor.RED);
}
