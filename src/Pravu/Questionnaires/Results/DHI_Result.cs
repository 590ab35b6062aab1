/*
 * Reads a dizziness score on a fixed scale from 0 to 100 where lower is better, handing
 * ScaledResult the bands, goal and names.
 */
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How much dizziness handicaps the patient's day.</summary>
public sealed class DHI_Result : ScaledResult
{
    /// <summary>
    /// Neighbouring ranges share their edges, 30 and 60, which leaves no gap for a fractional
    /// score.
    /// </summary>
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 30,
        Highest = 60,
        Marks = Steps(0, 100, 20),
        Lower = Green(0, 30),
        Middle = Yellow(30, 60),
        Upper = Red(60, 100),
        Goal = 30,
        ModerateRange = true,
    };

    public DHI_Result() { }

    public DHI_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_dizziness_handicap_inventory";
    protected override ResultScale Scale => s_scale;
    public override string VUQ_DataTypeName => "dhi_outcome_score";
}
