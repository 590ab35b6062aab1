/*
 * Gives the fear-of-falling score its record name and a scale on which more is worse, green to 20
 * and red from there to 60.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How much fear of falling keeps the patient from what they do.</summary>
public sealed class mFFABQ_Result : ScaledResult
{
    /// <summary>
    /// Lowest and Highest are equal, so no moderate range lies between them.
    /// </summary>
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 19,
        Highest = 19,
        Marks = Steps(0, 60, 10),
        Lower = Green(0, 20),
        Middle = NoMiddle,
        Upper = Red(20, 60),
        Goal = 20,
    };

    public mFFABQ_Result() { }

    public mFFABQ_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_mffabq";
    protected override ResultScale Scale => s_scale;
}
