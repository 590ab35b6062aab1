namespace Pravu.Records;

/// <summary>A question over an interactive diagram: its parts by number, and which of them are right.</summary>
public sealed class LessonInputData_DiagramQuestion(
    string id,
    string questionText,
    string questionTextNative,
    IReadOnlyDictionary<int, LessonInputData_DiagramQuestion_Response> responses
)
{
    public string ID { get; } = id;
    public string QuestionText { get; } = questionText;
    public string QuestionText_Native { get; } = questionTextNative;
    public SortedDictionary<int, LessonInputData_DiagramQuestion_Response> Responses { get; } =
        new(responses.ToDictionary());
}
