using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>
/// How well the patient's asthma is controlled, as the published test reads its total: 20 or more well controlled, 16
/// to 19 not well controlled, 15 or less very poorly controlled.
/// </summary>
public sealed class ACT_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 20,
        Highest = 16,
        HigherIsBetter = true,
        Marks = [0, 16, 20, 25],
        Lower = Red(0, 16),
        Middle = Yellow(16, 20),
        Upper = Green(20, 25),
        Goal = 20,
        ModerateRange = true,
    };

    public ACT_Result() { }

    public ACT_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_asthma_control_test";
    protected override ResultScale Scale => s_scale;
}
