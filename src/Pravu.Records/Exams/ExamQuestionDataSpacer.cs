namespace Pravu.Records;

/// <summary>A caption in a questionnaire's list that is not a question.</summary>
public sealed class ExamQuestionDataSpacer(string captionText) : ExamQuestionDataBase
{
    public string CaptionText { get; } = captionText;
}
