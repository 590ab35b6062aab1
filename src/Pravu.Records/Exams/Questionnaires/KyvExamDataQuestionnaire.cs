using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of a questionnaire that is scored from its questions. It reports its score under "score" and then every
/// question; a skipped questionnaire says so in place of its score.
/// </summary>
public abstract class KyvExamDataQuestionnaire(IQuestionSet testInfo) : KyvExamData
{
    public IQuestionSet TestInfo { get; set; } = testInfo;

    public List<ExamQuestionData> Questions => TestInfo.Questions;

    /// <summary>The sum of the chosen answers' scores; an unanswered question adds nothing.</summary>
    public int SumOfScores => Questions.Where(question => question.Answered).Sum(question => question.Score);

    /// <summary>The score as it is reported.</summary>
    public virtual string ScoreText => SumOfScores.ToString(CultureInfo.InvariantCulture);

    public override string OutcomeScore => Skipped ? SkippedTestResponse : ScoreText;

    public int SumQuestions(params string[] questionIds) =>
        Questions
            .Where(question => question.Answered && questionIds.Contains(question.ID))
            .Sum(question => question.Score);

    public override DataParamGroup ReportUniqueOutputParams() =>
        new DataParamGroup().AddString("score", ScoreText, Skipped, SkippedTestResponse);

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var question in Questions)
            group.Append(ReportQuestion(question));
        return group;
    }

    /// <summary>Each question with its place in the list, its anchors and the answer in both languages.</summary>
    protected virtual DataParamGroup ReportQuestion(ExamQuestionData question) =>
        question.Report(QuestionReport.Standard);
}
