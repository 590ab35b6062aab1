/*
 * Sums the answered items of each domain by question ID, turns the physical and mental sums into
 * T-scores through the tables, and keeps the general and social items as plain scores. Each of the
 * four figures is matched to a band, whose English and visible wording is reported beside it. The
 * bands are looked up even for a skipped questionnaire, with a score of 0; the Skipped flag passed
 * along with each value marks it as skipped.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of the PROMIS global health questionnaire: T-scores of physical and mental health from four items each,
/// and the general and social items as they were answered. Every score is 0 when the questionnaire was skipped.
/// </summary>
public sealed partial class KYVExamDataPROMIS(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    /// <summary>
    /// These must equal the IDs in the question set: SumQuestions passes over an ID it does not
    /// find, so a misspelt one lowers the raw sum, and with it the T-score, without an error.
    /// </summary>
    public static readonly string[] PhysicalQuestionIds = ["global03", "global06", "global07rc", "global08r"];
    public static readonly string[] MentalQuestionIds = ["global02", "global04", "global05", "global10r"];

    public override string ActivityPrefix => "promis";

    /// <summary>
    /// The two raw sums do not look at Skipped themselves; the T-scores test it before using them,
    /// and AddTScore passes it on with the raw value.
    /// </summary>
    public int OutcomeScoreRawPhysical => SumQuestions(PhysicalQuestionIds);
    public int OutcomeScoreRawMental => SumQuestions(MentalQuestionIds);
    public int OutcomeScoreRawGeneral => Skipped ? 0 : SumQuestions("global01");
    public int OutcomeScoreRawSocial => Skipped ? 0 : SumQuestions("global09");
    public float OutcomeScoreTScorePhysical => Skipped ? 0 : TScore(PhysicalTScoreTable, OutcomeScoreRawPhysical);
    public float OutcomeScoreTScoreMental => Skipped ? 0 : TScore(MentalTScoreTable, OutcomeScoreRawMental);

    /// <summary>
    /// The order is physical, mental, general, social. Raw sums of 12 and 12 with items of 3 and 4
    /// give "39.8,43.5,3,4".
    /// </summary>
    public override string OutcomeScore =>
        Skipped
            ? SkippedTestResponse
            : string.Join(
                ',',
                Plain(OutcomeScoreTScorePhysical),
                Plain(OutcomeScoreTScoreMental),
                Plain(OutcomeScoreRawGeneral),
                Plain(OutcomeScoreRawSocial)
            );

    public override DataParamGroup ReportUniqueOutputParams()
    {
        // Starts from an empty group rather than the base's, so there is no single "score" entry:
        // this questionnaire has four scores and no total.
        var group = new DataParamGroup();
        var physical = Band(RatedScore.PromisPhysical, OutcomeScoreTScorePhysical);
        var mental = Band(RatedScore.PromisMental, OutcomeScoreTScoreMental);
        AddTScore(group, "physical", OutcomeScoreTScorePhysical, OutcomeScoreRawPhysical, physical);
        AddTScore(group, "mental", OutcomeScoreTScoreMental, OutcomeScoreRawMental, mental);
        AddItem(group, "general", OutcomeScoreRawGeneral, Band(RatedScore.PromisGeneral, OutcomeScoreRawGeneral));
        AddItem(group, "social", OutcomeScoreRawSocial, Band(RatedScore.PromisSocial, OutcomeScoreRawSocial));
        return group;
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        // The two-digit numbers in the IDs make ordinal order the numeric one, so "global10r"
        // follows "global09".
        foreach (var question in Questions.OrderBy(question => question.ID, StringComparer.Ordinal))
            group.Append(ReportQuestion(question));
        return group;
    }

    private static ResultBand Band(RatedScore score, float value) => RecordPorts.Results.Band(score, value);

    /// <summary>A raw sum outside the table, which only unanswered items can give, has no T-score: it is 0.</summary>
    private static float TScore(IReadOnlyDictionary<int, float> table, int rawSum) => table.GetValueOrDefault(rawSum);

    // Each score is worded by the band that her results row gives it.
    private void AddTScore(DataParamGroup group, string name, float tScore, int raw, ResultBand band)
    {
        group.AddFloat("outcome_score_tscore_" + name, tScore, Skipped, SkippedTestResponse, 1);
        AddInterpretation(group, name, InterpretationOf(band));
        group.AddInt("outcome_score_raw_" + name, raw, Skipped, SkippedTestResponse);
    }

    private void AddItem(DataParamGroup group, string name, int score, ResultBand band)
    {
        group.AddInt("outcome_score_raw_" + name, score, Skipped, SkippedTestResponse);
        AddInterpretation(group, name, InterpretationOf(band));
    }

    private void AddInterpretation(DataParamGroup group, string name, (string English, string Visible) text) =>
        group
            .AddString("score_interpretation_" + name, text.English, Skipped, SkippedTestResponse)
            .AddString("score_interpretation_" + name + "_native_language", text.Visible, Skipped, SkippedTestResponse);

    /// <summary>
    /// The invariant culture keeps the decimal sign a point; a decimal comma would run into the
    /// commas that separate the scores in OutcomeScore.
    /// </summary>
    private static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);
}
