using System.Text.RegularExpressions;

namespace Pravu.Records;

/// <summary>
/// The record of the CP screen. Each question belongs to a category, named in its id ("cp_vestibular2" is vestibular);
/// the record sends the sum of all answers, the sum of each category, and each question with its category.
/// </summary>
public sealed partial class KyvExamDataCP_Screen(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "cp_screen";

    /// <summary>Copies of the answers with their categories, taken when they are first read.</summary>
    public List<ExamQuestionDataCPScreen> CategorisedQuestions => field ??= [.. Questions.Select(Categorised)];

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var group = base.ReportUniqueOutputParams();
        foreach (var category in Enum.GetValues<ExamQuestionDataCPScreen.CP_SCREEN_CATEGORY>())
        {
            var answered = CategorisedQuestions.Where(question => question.Category == category && question.Answered);
            group.AddInt("score_" + category, answered.Sum(question => question.Score), Skipped, SkippedTestResponse);
        }
        return group;
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var question in CategorisedQuestions)
            group.Append(question.Report());
        return group;
    }

    /// <summary>The id without "cp_" and without its number.</summary>
    public static string CategoryOf(string questionId) => TrailingNumber().Replace(questionId.Replace("cp_", ""), "");

    private static ExamQuestionDataCPScreen Categorised(ExamQuestionData question)
    {
        var categorised = new ExamQuestionDataCPScreen(
            question.FormattedQuestionText,
            question.QuestionTextEnglish,
            question.ID,
            question.Index
        )
        {
            ResponseText = question.ResponseText,
            Score = question.Score,
            CategoryString = CategoryOf(question.ID),
        };
        if (Enum.TryParse<ExamQuestionDataCPScreen.CP_SCREEN_CATEGORY>(categorised.CategoryString, out var category))
            categorised.Category = category;
        else
            Log.Error($"KyvExamDataCP_Screen - Failure - the question {question.ID} names no category.");
        return categorised;
    }

    [GeneratedRegex("[0-9]+$")]
    private static partial Regex TrailingNumber();
}
