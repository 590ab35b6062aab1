namespace Pravu.Lessons;

/// <param name="OutcomeScore">For a quiz, the best score.</param>
public sealed record CompletedLesson(bool IsQuiz, int OutcomeScore, int QuestionCount);
