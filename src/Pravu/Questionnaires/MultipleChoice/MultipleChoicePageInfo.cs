using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>One page of a multiple-choice questionnaire: an upper and a lower item, either of which may be a spacer.</summary>
public sealed class MultipleChoicePageInfo(
    ExamQuestionDataBase question1,
    ExamQuestionDataBase question2,
    string fakeExplanationText
)
{
    public ExamQuestionDataBase Question1 { get; } = question1;
    public ExamQuestionDataBase Question2 { get; } = question2;

    /// <summary>A caption over the page's questions; empty for none.</summary>
    public string FakeExplanationText { get; } = fakeExplanationText;

    public bool AllQuestionsAnswered => Question1.Answered && Question2.Answered;
}
