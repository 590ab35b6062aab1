namespace Pravu.Lessons;

/// <summary>A lesson component, quiz or lesson folder that the patient has finished.</summary>
public sealed class LessonCompleteData(string subGame)
{
    public string SubGame { get; } = subGame;
    public bool IsQuiz { get; set; }

    /// <summary>For a quiz, its best score.</summary>
    public int OutcomeScore { get; set; }

    public int QuestionCount { get; set; }
}
