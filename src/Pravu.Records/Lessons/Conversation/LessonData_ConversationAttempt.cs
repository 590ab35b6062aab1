namespace Pravu.Records;

/// <summary>
/// One pass through a conversation: the answers given, the diagrams' picks, and the pauses, looks back and popups
/// in between. The text-entry popups and the breathing demonstrations add their records in their own files.
/// </summary>
public sealed partial class LessonData_ConversationAttempt(int attemptNumber)
{
    private const string Incomplete = "Incomplete";

    public int AttemptNumber { get; } = attemptNumber;

    /// <summary>The pass was left before its last line.</summary>
    public bool EndedEarly { get; set; }

    public List<LessonData_QuestionResponse> QuestionResponses { get; } = [];
    public LessonData_QuestionResponse? CurrentResponse { get; private set; }
    public List<LessonData_Diagram> Diagrams { get; } = [];
    public LessonData_Diagram? CurrentDiagram { get; private set; }
    public List<LessonData_Pause> Pauses { get; } = [];
    public List<LessonData_Review> Reviews { get; } = [];
    public List<LessonData_Popup> Popups { get; } = [];
    public LessonData_Popup? CurrentPopup { get; private set; }

    /// <summary>The questions, diagrams and buttons that she came to in this pass, by <see cref="ReachedKey"/>.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>How a question ("question"), diagram, content button ("popup") or text-entry popup is known as reached.</summary>
    public static string ReachedKey(string kind, string id) => kind + ":" + id;

    public bool HasReached(string kind, string id) => Reached.Contains(ReachedKey(kind, id));

    public int QuestionResponseTotalNonNeutral => QuestionResponses.Count(response => !response.IsNeutral);
    public int QuestionResponseCorrect =>
        QuestionResponses.Count(response => response.Outcome == LessonQuestionOutcome.Correct);

    /// <summary>The parts that she picked herself: a part that the clock showed her stays in the record as a lapse.</summary>
    public int InteractiveDiagramResponseTotal => InteractiveDiagramResponseTotalChosen;
    public int InteractiveDiagramResponseCorrect => Diagrams.Sum(diagram => diagram.CorrectCount);

    // A time-out is kept in the record but is no wrong answer: the scores count only what she chose.
    public int QuestionResponseTotalChosen => QuestionResponses.Count(response => response.IsHerChoice);
    public int InteractiveDiagramResponseTotalChosen => Diagrams.Sum(diagram => diagram.ChosenCount);

    public double QuestionResponsePercentCorrect => Percent(QuestionResponseCorrect, QuestionResponseTotalChosen);
    public double InteractiveDiagramResponsePercentCorrect =>
        Percent(InteractiveDiagramResponseCorrect, InteractiveDiagramResponseTotalChosen);
    public double PercentCorrect =>
        Percent(
            QuestionResponseCorrect + InteractiveDiagramResponseCorrect,
            QuestionResponseTotalChosen + InteractiveDiagramResponseTotalChosen
        );

    /// <summary>The points scored: one for each right answer.</summary>
    public int OutcomeScore => QuestionResponses.Sum(response => response.Score);

    public double PauseTimeTotal => Pauses.Sum(pause => pause.Seconds);
    public double InformationReviewTimeTotal => Reviews.Sum(review => review.Seconds);
    public double PopupTimeTotal => Popups.Sum(popup => popup.Seconds);

    /// <summary>Opens the answer to a question; it joins the responses once it is given.</summary>
    public void AddNewResponseData(string id) => CurrentResponse = new(id);

    public void AddResponseToSet(
        string responseText,
        string responseTextNative,
        LessonQuestionOutcome outcome,
        int score
    )
    {
        var response = CurrentResponse ?? new(DataParamGroup.NA);
        (response.ResponseTimestamp, response.ResponseText, response.ResponseText_Native) = (
            Clock.Now,
            responseText,
            responseTextNative
        );
        (response.Outcome, response.Score) = (outcome, score);
        QuestionResponses.Add(response);
        CurrentResponse = null;
    }

    public void StartDiagram(string id, LessonInputData_DiagramQuestion[] inputInfo)
    {
        Diagrams.Add(CurrentDiagram = new(id, inputInfo));
    }

    public void StartNextDiagramQuestion() => CurrentDiagram?.StartNextQuestion();

    /// <summary>Called as each of the diagram's questions ends: the last one's end is when the diagram ended.</summary>
    public void EndDiagram() => CurrentDiagram?.End = Clock.Now;

    public void StartPause() => Pauses.Add(new(Pauses.Count + 1));

    public void EndPause(LessonPause_Outcome outcome) => Pauses.LastOrDefault()?.Close(outcome);

    public void StartReview() => Reviews.Add(new(Reviews.Count + 1));

    public void EndReview() => Reviews.LastOrDefault()?.Close();

    public void StartPopup(string buttonText, string buttonTextNative, string id) =>
        Popups.Add(CurrentPopup = new(Popups.Count + 1, buttonText, buttonTextNative, id));

    public void EndPopup() => CurrentPopup?.Close();

    public DataParamGroup Report(string lessonPrefix, bool isQuiz, Lesson_Outcome outcome)
    {
        var head = lessonPrefix + "attempt_" + AttemptNumber + "_";
        var done = outcome == Lesson_Outcome.Completed;
        var scored = QuestionResponseTotalChosen + InteractiveDiagramResponseTotalChosen > 0;
        var group = new DataParamGroup()
            .AddInt(head + "num", AttemptNumber)
            .AddString(head + "percent_correct", done ? Format(PercentCorrect) : Incomplete, !scored);
        if (isQuiz)
            group.AddString(head + "outcome_score", done ? $"{OutcomeScore}" : Incomplete);
        group
            .AddInt(head + "question_response_count_total", QuestionResponses.Count)
            .AddString(
                head + "question_response_percent_correct",
                done ? Format(QuestionResponsePercentCorrect) : Incomplete,
                QuestionResponseTotalChosen == 0
            );
        foreach (var (n, response) in QuestionResponses.Index())
            group.Append(response.Report(head, n + 1));
        group
            .AddInt(head + "interactive_diagram_response_count_total", InteractiveDiagramResponseTotal)
            .AddString(
                head + "interactive_diagram_response_percent_correct",
                done ? Format(InteractiveDiagramResponsePercentCorrect) : Incomplete,
                InteractiveDiagramResponseTotalChosen == 0
            );
        foreach (var diagram in Diagrams)
            group.Append(diagram.Report(head));
        group
            .AddFloat(head + "pause_time_total", PauseTimeTotal)
            .AddFloat(head + "prev_info_time_total", InformationReviewTimeTotal)
            .AddFloat(head + "popup_time_total", PopupTimeTotal);
        foreach (var pause in Pauses)
            group.Append(pause.Report(head));
        foreach (var review in Reviews)
            group.Append(review.Report(head));
        foreach (var popup in Popups)
            group.Append(popup.Report(head));
        ReportTextEntryPopups(group, head);
        ReportBreathingDemonstrations(group, head);
        return group;
    }

    /// <summary>The text-entry popups' own file adds "text_entry_popup_time_total" and each popup.</summary>
    partial void ReportTextEntryPopups(DataParamGroup group, string attemptPrefix);

    /// <summary>The breathing demonstrations' own file adds each demonstration.</summary>
    partial void ReportBreathingDemonstrations(DataParamGroup group, string attemptPrefix);

    // A question with no right answer to count scores 0 %, rather than dividing by nothing.
    private static double Percent(int part, int whole) => whole > 0 ? part * 100.0 / whole : 0;

    private static string Format(double value) =>
        value.ToString("f2", System.Globalization.CultureInfo.InvariantCulture);
}
