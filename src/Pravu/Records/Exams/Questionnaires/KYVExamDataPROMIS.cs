/*
 * Turns the answers of the questionnaire into scores and reports them. Two groups of four items
 * are summed and looked up in T-score tables, while the general and social items keep their raw
 * score. OutcomeScore packs the four results into one text, and the report methods add the raw
 * sums, interpretations and single answers. The scores are computed from the questions on each
 * read, so they follow an answer that changes.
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
    /// These ids must match the question IDs, and each group its own table: another item would
    /// shift the raw sums that the table is keyed by.
    /// </summary>
    public static readonly string[] PhysicalQuestionIds = ["global03", "global06", "global07rc", "global08r"];
    public static readonly string[] MentalQuestionIds = ["global02", "global04", "global05", "global10r"];

    /// <summary>
    /// T-scores and single items run on different scales, so each has its own pair of thresholds
    /// for GetScoreInterpretation.
    /// </summary>
    private const float TScoreLowRisk = 60;
    private const float TScoreHighRisk = 40;
    private const float ItemLowRisk = 5;
    private const float ItemHighRisk = 2;

    public override string ActivityPrefix => "promis";

    public int OutcomeScoreRawPhysical => SumQuestions(PhysicalQuestionIds);
    public int OutcomeScoreRawMental => SumQuestions(MentalQuestionIds);
    /// <summary>
    /// Summing a single id gives that item's own score.
    /// </summary>
    public int OutcomeScoreRawGeneral => Skipped ? 0 : SumQuestions("global01");
    public int OutcomeScoreRawSocial => Skipped ? 0 : SumQuestions("global09");
    public float OutcomeScoreTScorePhysical => Skipped ? 0 : TScore(PhysicalTScoreTable, OutcomeScoreRawPhysical);
    public float OutcomeScoreTScoreMental => Skipped ? 0 : TScore(MentalTScoreTable, OutcomeScoreRawMental);

    /// <summary>
    /// The order is physical, mental, general, social, as in "50.8,48.3,4,3". Readers can tell the
    /// values apart only by position.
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
        var group = new DataParamGroup();
        AddTScore(group, "physical", OutcomeScoreTScorePhysical, OutcomeScoreRawPhysical);
        AddTScore(group, "mental", OutcomeScoreTScoreMental, OutcomeScoreRawMental);
        AddItem(group, "general", OutcomeScoreRawGeneral);
        AddItem(group, "social", OutcomeScoreRawSocial);
        return group;
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        // Sorting by ordinal ID makes the order of the report independent of the page order and of
        // the device's culture.
        foreach (var question in Questions.OrderBy(question => question.ID, StringComparer.Ordinal))
            group.Append(ReportQuestion(question));
        return group;
    }

    /// <summary>A raw sum outside the table, which only unanswered items can give, has no T-score: it is 0.</summary>
    private static float TScore(IReadOnlyDictionary<int, float> table, int rawSum) => table.GetValueOrDefault(rawSum);

    /// <summary>
    /// Both the T-score and the raw sum are reported, but the interpretation rests on the T-score.
    /// </summary>
    private void AddTScore(DataParamGroup group, string name, float tScore, int raw)
    {
        group.AddFloat("outcome_score_tscore_" + name, tScore, Skipped, SkippedTestResponse, 1);
        AddInterpretation(group, name, GetScoreInterpretation(tScore, TScoreLowRisk, TScoreHighRisk));
        group.AddInt("outcome_score_raw_" + name, raw, Skipped, SkippedTestResponse);
    }

    /// <summary>
    /// Here the raw score is interpreted directly, as a single item has no table.
    /// </summary>
    private void AddItem(DataParamGroup group, string name, int score)
    {
        group.AddInt("outcome_score_raw_" + name, score, Skipped, SkippedTestResponse);
        AddInterpretation(group, name, GetScoreInterpretation(score, ItemLowRisk, ItemHighRisk));
    }

    /// <summary>
    /// The same interpretation goes out twice, in English and in the visible language under a key
    /// ending in "_native_language".
    /// </summary>
    private void AddInterpretation(DataParamGroup group, string name, (string English, string Visible) text) =>
        group
            .AddString("score_interpretation_" + name, text.English, Skipped, SkippedTestResponse)
            .AddString("score_interpretation_" + name + "_native_language", text.Visible, Skipped, SkippedTestResponse);

    /// <summary>
    /// The invariant culture writes a decimal point; a decimal comma would split one score into two
    /// in OutcomeScore.
    /// </summary>
    private static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);
}
