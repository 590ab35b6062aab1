namespace Pravu.Records;

/// <summary>The answer given to one question in one attempt.</summary>
public sealed class LessonData_QuestionResponse(string questionID)
{
    public string QuestionID { get; } = questionID;

    /// <summary>When the question was put.</summary>
    public DateTime AskedTimestamp { get; } = Clock.Now;

    public DateTime? ResponseTimestamp { get; set; }
    public string ResponseText { get; set; } = DataParamGroup.NA;
    public string ResponseText_Native { get; set; } = DataParamGroup.NA;
    public LessonQuestionOutcome Outcome { get; set; } = LessonQuestionOutcome.Incomplete;
    public int Score { get; set; }

    public bool IsNeutral => Outcome == LessonQuestionOutcome.Neutral;

    /// <summary>An answer that she chose, right or wrong: the clock's answer and one skipped past are not hers.</summary>
    public bool IsHerChoice =>
        Outcome
            is not (
                LessonQuestionOutcome.Neutral
                or LessonQuestionOutcome.Lapse_Time
                or LessonQuestionOutcome.Lapse_Next
            );

    /// <summary>
    /// How long the question stood held before her answer (Rest, a dialog, a tip or a reading window over it), when
    /// its clock stood still and she could not answer.
    /// </summary>
    public double HeldSeconds { get; private set; }

    /// <summary>The time she took to answer, without the time the question was held.</summary>
    public double SecondsToRespond =>
        Math.Max(0, ((ResponseTimestamp ?? AskedTimestamp) - AskedTimestamp).TotalSeconds - HeldSeconds);

    /// <summary>Counts a hold of the question, up to her answer: a hold that outlasts the answer is not hers.</summary>
    public void AddHeldTime(DateTime from, DateTime until)
    {
        var end = ResponseTimestamp is { } answered && answered < until ? answered : until;
        if (end > from)
            HeldSeconds += (end - from).TotalSeconds;
    }

    public DataParamGroup Report(string attemptPrefix, int number)
    {
        var head = attemptPrefix + "question_response_" + number + "_";
        return new DataParamGroup()
            .AddString(head + "question_ID", QuestionID)
            .AddString(head + "text", ResponseText)
            .AddString(head + "text_native_language", ResponseText_Native)
            .AddString(head + "outcome", Outcome.ToString())
            .AddInt(head + "score", Score)
            .AddFloat(head + "time_to_respond", SecondsToRespond)
            .AddDatetime(head + "datetime", ResponseTimestamp);
    }
}
