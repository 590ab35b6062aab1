using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>A screen for lung disease.</summary>
public sealed class CAPTURE_Result : ScaledResult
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

    public CAPTURE_Result() { }

    public CAPTURE_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_capture";
    protected override ResultScale Scale => s_scale;
}
