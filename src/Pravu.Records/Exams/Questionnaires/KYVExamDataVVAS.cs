/*
 * Copies the answers into its own list at the first read and works from those copies. Ratings
 * marked not applicable are left out, the others are averaged and multiplied by ten, and the
 * result is matched to a band for its wording. Reading a score or report too early fixes the list
 * as it stood then, and setting TestInfo afterwards does not renew it.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of the visual vertigo scale: the mean of the ratings that apply, from 0 to 10, times ten. A rating marked
/// not applicable counts for nothing.
/// </summary>
public sealed class KYVExamDataVVAS(IQuestionSet testInfo) : KyvExamData
{
    private const string NoApplicableQuestionsKey = "vvas_score_interpretation_text_no_applicable_questions";

    public IQuestionSet TestInfo { get; set; } = testInfo;

    /// <summary>Copies of the answers, taken when they are first read, once the questionnaire is over.</summary>
    public List<ExamQuestionDataVVAS> QuestionsVVAS =>
        field ??= [.. TestInfo.Questions.Select(question => new ExamQuestionDataVVAS(question))];

    public override string ActivityPrefix => "vvas";

    public List<ExamQuestionDataVVAS> AnsweredQuestions =>
        [.. QuestionsVVAS.Where(question => question.Answered && !question.AnsweredNA)];

    /// <summary>
    /// Also true when no question was answered at all, since the list it counts leaves out
    /// unanswered ratings too.
    /// </summary>
    public bool AllQuestionAnsweredNA => AnsweredQuestions.Count == 0;

    /// <summary>
    /// The empty case is tested first because Average throws on an empty list. Ratings of 4 and 6
    /// with a third not applicable give 5 times ten, 50.
    /// </summary>
    public float ScoreAsFloat =>
        AllQuestionAnsweredNA ? 0 : AnsweredQuestions.Average(question => question.ScoreFloat) * 10;

    public override string OutcomeScore =>
        Skipped ? SkippedTestResponse
        : AllQuestionAnsweredNA ? DataParamGroup.NA
        : ScoreAsFloat.ToString(CultureInfo.InvariantCulture);

    public (string English, string Visible) ScoreInterpretation =>
        Skipped ? SkippedTestResponseMultilingual
        : AllQuestionAnsweredNA ? (Texts.Get(NoApplicableQuestionsKey), Texts.Get(NoApplicableQuestionsKey))
        : InterpretationOf(RecordPorts.Results.Band(RatedScore.VertigoRating, ScoreAsFloat));

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var (english, visible) = ScoreInterpretation;
        // Rounded to two decimals here, while OutcomeScore is not: ratings of 5, 5 and 6 are
        // reported as 53.33.
        var score = AllQuestionAnsweredNA
            ? DataParamGroup.NA
            : ScoreAsFloat.ToString("f2", CultureInfo.InvariantCulture);
        return new DataParamGroup()
            .AddString("score", score, Skipped, SkippedTestResponse)
            .AddString("score_interpretation", english, Skipped, SkippedTestResponse)
            .AddString("score_interpretation_native_language", visible, Skipped, SkippedTestResponse);
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        // Runs over the full list, so ratings that count for nothing in the mean are still
        // reported.
        foreach (var question in QuestionsVVAS)
            group.Append(question.Report());
        return group;
    }
}
