namespace Pravu.Records;

/// <summary>The answers that a questionnaire offers each of its questions, whose boxes she may tick.</summary>
public interface IAnswerChoices : IQuestionSet
{
    /// <summary>Whether the answer with this score asks her to type a word beside it.</summary>
    bool CheckResponseHasInputTextbox(string questionID, int responseID);

    /// <summary>The words of the answer with this score, without the marks that shape its row; "" where there is none.</summary>
    string AnswerText(string questionID, int responseID, bool english);
}
