using Pravu.ClinicalTests;
using Pravu.Records;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How much busy scenes make the patient dizzy, from 0 to 100. Scenes that do not apply to them are left out.</summary>
public sealed class VVAS_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 40,
        Highest = 70,
        Marks = Steps(0, 100, 20),
        // To two decimals, as its record keeps the mean.
        ScoreStyle = NumberStyle.TwoDecimals,
        Lower = Red(70, 100),
        Middle = Yellow(40, 70),
        Upper = Green(0, 40),
        Goal = 40,
        ModerateRange = true,
    };

    public VVAS_Result() { }

    /// <param name="allQuestionsAnsweredNA">No scene applied, so there is no score, and it counts as skipped.</param>
    public VVAS_Result(bool skipped, float score, bool allQuestionsAnsweredNA)
        : base(skipped || allQuestionsAnsweredNA, score) =>
        (AllQuestionsAnsweredNA, _passedBy) = (allQuestionsAnsweredNA, skipped);

    private readonly bool _passedBy;

    public override bool PassedBy => _passedBy;

    public bool AllQuestionsAnsweredNA { get; }
    public override string Name => "test_visual_vertigo_analog_scale";
    protected override string RecordWordsPrefix => "vvas";

    public override string TestScore =>
        AllQuestionsAnsweredNA ? Texts.Get("test_result_na_score_text") : base.TestScore;

    public override string TestResult =>
        AllQuestionsAnsweredNA ? Texts.Get("vvas_score_interpretation_text_no_applicable_questions") : base.TestResult;

    protected override ResultScale Scale => s_scale;

    /// <summary>A score on the upper threshold is already in the worst band.</summary>
    // Its own rule reads the meaning, and its record carries it.
    public override ResultBands? Bands => null;

    protected override ResultBand BandOf(float value) =>
        value >= HighestRiskThreshold ? ResultBand.High
        : value >= LowestRiskThreshold ? ResultBand.Moderate
        : ResultBand.Low;
}
