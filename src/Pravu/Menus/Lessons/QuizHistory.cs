namespace Pravu.Menus;

/// <summary>One result of a lesson quiz.</summary>
public sealed class QuizHistory
{
    public QuizHistory() { }

    public QuizHistory(int percentCorrect, DateTime date) => (PercentCorrect, Date) = (percentCorrect, date);

    public QuizHistory(int score, int highestPossibleScore, DateTime date)
    {
        (Score, HighestPossibleScore, Date) = (score, highestPossibleScore, date);
        PercentCorrect = highestPossibleScore == 0 ? 0 : score * 100 / highestPossibleScore;
    }

    public DateTime Date { get; set; }

    /// <summary>Correct answers, when known.</summary>
    public int Score { get; set; }

    /// <summary>Questions, when known.</summary>
    public int HighestPossibleScore { get; set; }

    /// <summary>Truncated to a whole number.</summary>
    public int PercentCorrect { get; set; }
}
