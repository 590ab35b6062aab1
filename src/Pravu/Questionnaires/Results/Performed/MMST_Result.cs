using Pravu.ClinicalTests;
using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How much the patient's movements bring on dizziness.</summary>
public sealed class MMST_Result : ScaledResult
{
    private static readonly ResultScale s_scale = new()
    {
        Lowest = 10.4f,
        Highest = 30.4f,
        Marks = Steps(0, 100, 20),
        ScoreStyle = NumberStyle.OneDecimal,
        Lower = Red(30.4f, 100),
        Middle = Yellow(10.4f, 30.4f),
        Upper = Green(0, 10.4f),
        Goal = 10.4f,
        ModerateRange = true,
    };

    public MMST_Result() { }

    /// <param name="reportNA">A movement was not finished, so there is no score; it counts as skipped.</param>
    /// <param name="endedForSymptoms">She ended the test because the movements made her too dizzy.</param>
    public MMST_Result(bool skipped, float score, bool reportNA, bool endedForSymptoms = false)
        : base(skipped || reportNA, score) =>
        (ReportNA, _passedBy, EndedForSymptoms) = (reportNA, skipped, endedForSymptoms);

    private readonly bool _passedBy;

    /// <summary>
    /// A test that her dizziness ended says so wherever it shows, and advises rest and a word with her care team: it
    /// read "Skipped" and "try it again another day", as a test passed by for any other reason does.
    /// </summary>
    public bool EndedForSymptoms { get; }

    public bool ReportNA { get; }
    public override string Name => "test_mmst";
    protected override string RecordWordsPrefix => "mmst";
    public override string TestScore => ReportNA ? Texts.Get("test_result_na_score_text") : base.TestScore;

    /// <summary>What stands where a reading would: she did the test, and was not scored, rather than "Skipped".</summary>
    public override string TestResult =>
        EndedForSymptoms ? Texts.Get("test_mmst_ended_for_symptoms_result")
        : ReportNA && !PassedBy ? Texts.Get("test_mmst_not_scored_result")
        : base.TestResult;

    public override ResultAdvice? SymptomsAdvice =>
        EndedForSymptoms
            ? new(
                Texts.Get("action_table_mmst_ended_for_symptoms_suggestion"),
                Texts.Get("action_table_ended_for_symptoms_action")
            )
            : null;

    public override bool PassedBy => _passedBy;

    /// <summary>
    /// The edge of the mild band, as her score is written: a quotient that reads 10 when rounded is mild, so the goal
    /// says 10.4, the score that her row still colours green.
    /// </summary>
    public override string Goal =>
        Texts.Get(Name + "_result_goal").Replace("{0}", ResultNumbers.Format(Scale.Lowest, Scale.ScoreStyle));

    protected override ResultScale Scale => s_scale;
}
