namespace Pravu.Records;

/// <summary>How one question of a conversation was answered.</summary>
public enum LessonQuestionOutcome
{
    Correct,
    Incorrect,
    Lapse_Time,
    Lapse_Next,
    Incomplete,
    Neutral,
}
