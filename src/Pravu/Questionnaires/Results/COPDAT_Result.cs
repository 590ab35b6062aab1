using Pravu.ClinicalTests;
using Pravu.Records;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How much lung disease weighs on the patient's life: four readings over three colours.</summary>
public sealed class COPDAT_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 10,
        Highest = 20,
        Marks = Steps(0, 40, 10),
        Lower = Green(0, 10),
        Middle = Yellow(10, 20),
        Upper = Red(20, 40),
        Goal = 10,
    };

    public COPDAT_Result() { }

    public COPDAT_Result(bool skipped, float score)
        : base(skipped, score) { }

    public override string Name => "test_copdat";

    protected override string RecordWordsPrefix => "copdat";

    /// <summary>From 21 to 30; above that, <see cref="Kyv_Result.GreaterResultText"/>.</summary>
    public string HighResultText => base.GreaterResultText;

    /// <summary>Above 30, as its record words it.</summary>
    public override string GreaterResultText => Texts.Get(KyvExamData.InterpretationKey("copdat", "very_high"));

    public override string RedBandText => HighResultText;

    public override string TestResult =>
        Skipped ? SkippedResultText
        : Score > AxisMarks[3] ? GreaterResultText
        : Pick(Band, MildResultText, ModerateResultText, HighResultText);

    protected override ResultScale Scale => s_scale;

    /// <summary>Unlike the other scales, a score on the lower threshold is in the middle band.</summary>
    // Its own rule reads the meaning, and its record carries it.
    public override ResultBands? Bands => null;

    protected override ResultBand BandOf(float value) =>
        value > HighestRiskThreshold ? ResultBand.High
        : value >= LowestRiskThreshold ? ResultBand.Moderate
        : ResultBand.Low;
}
