using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>One page of a multipage questionnaire: a question, or a caption between questions.</summary>
public sealed class MultipageVerticalPageInfo(
    ExamQuestionDataBase question,
    float answerAlignment,
    Func<ExamQuestionDataBase, bool> onCheckAllQuestionsAnswered
)
{
    public ExamQuestionDataBase Question { get; } = question;
    public float AnswerAlignment { get; } = answerAlignment;
    public Func<ExamQuestionDataBase, bool> OnCheckAllQuestionsAnswered { get; } = onCheckAllQuestionsAnswered;

    public bool AllQuestionsAnswered => OnCheckAllQuestionsAnswered(Question);
}
