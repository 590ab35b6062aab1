namespace Pravu.Records;

/// <summary>A part of an interactive diagram that can be picked.</summary>
public sealed class LessonInputData_DiagramQuestion_Response(
    string id,
    string questionText,
    string questionTextNative,
    bool correct
)
{
    public string ID { get; } = id;
    public string Text { get; } = questionText;
    public string Text_Native { get; } = questionTextNative;
    public bool Correct { get; } = correct;
}
