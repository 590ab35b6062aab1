namespace Pravu.Records;

/// <summary>One answer button of a question, with where it stood in each attempt.</summary>
public sealed class LessonInputData_QuestionChoice(string text, string textNative, int originalPosition, bool correct)
{
    public string Text { get; } = text;
    public string Text_Native { get; } = textNative;

    /// <summary>Its order in the script, from 1.</summary>
    public int OriginalPosition { get; } = originalPosition;

    public bool Correct { get; } = correct;

    /// <summary>Its place on screen, from 1, in each attempt in turn.</summary>
    public List<int> AttemptPositions { get; } = [];
}
