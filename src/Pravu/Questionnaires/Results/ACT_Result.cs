using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How well the patient's asthma is controlled.</summary>
public sealed class ACT_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 20,
        Highest = 17,
        HigherIsBetter = true,
        Marks = [0, 17, 20, 25],
        Lower = Red(0, 17),
        Middle = Yellow(17, 20),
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
