namespace Pravu.Records;

/// <summary>A question that a conversation asks, with its answer buttons.</summary>
public sealed class LessonInputData_Question(
    string id,
    string questionText,
    string questionTextNative,
    int timeToRespond
)
{
    public const string NoCorrectResponse = "No Correct Response";

    public string ID { get; } = id;
    public string QuestionText { get; } = questionText;
    public string QuestionText_Native { get; } = questionTextNative;

    /// <summary>
    /// Seconds that the question allows before it times out, her time in Rest not counted: what was offered, alike for
    /// every question. What she took is each response's own time to respond.
    /// </summary>
    public int TimeToRespond { get; } = timeToRespond;

    public List<LessonInputData_QuestionChoice> Choices { get; } = [];

    /// <summary>A question has a right answer only when exactly one is marked so.</summary>
    public LessonInputData_QuestionChoice? CorrectChoiceData =>
        Choices.Count(choice => choice.Correct) == 1 ? Choices.Single(choice => choice.Correct) : null;

    public string CorrectChoice => CorrectChoiceData?.Text ?? NoCorrectResponse;
    public string CorrectChoice_Native => CorrectChoiceData?.Text_Native ?? NoCorrectResponse;

    /// <summary>A button already known (by its order in the script) only gets its place in the new attempt.</summary>
    public void AddResponse(
        string buttonText,
        string buttonTextNative,
        int position,
        int originalPosition,
        bool correctChoice
    )
    {
        if (Choices.Find(choice => choice.OriginalPosition == originalPosition) is not { } choice)
            Choices.Add(choice = new(buttonText, buttonTextNative, originalPosition, correctChoice));
        choice.AttemptPositions.Add(position);
    }

    /// <param name="reachedIn">Whether she came to the question in that attempt, by its number; by default in all.</param>
    public DataParamGroup Report(string lessonPrefix, Func<int, bool>? reachedIn = null)
    {
        var head = lessonPrefix + "question_" + ID + "_";
        var group = new DataParamGroup()
            .AddString(head + "ID", ID)
            .AddString(head + "text", QuestionText)
            .AddString(head + "text_native_language", QuestionText_Native);
        foreach (var choice in Choices)
        {
            var choiceHead = head + "choice_" + choice.OriginalPosition;
            group
                .AddString(choiceHead + "_text", choice.Text)
                .AddString(choiceHead + "_text_native_language", choice.Text_Native);
            // Each run gives every button its place, but a place she never saw is nothing that happened.
            foreach (var (attempt, position) in choice.AttemptPositions.Index())
                if (reachedIn?.Invoke(attempt + 1) ?? true)
                    group.AddInt(choiceHead + "_attempt_" + (attempt + 1) + "_position", position);
        }
        return group
            .AddString(head + "choice_correct", CorrectChoice)
            .AddString(head + "choice_correct_native_language", CorrectChoice_Native)
            .AddInt(head + "time_to_respond", TimeToRespond);
    }
}
