using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of a conversation or quiz: what it offered (questions, diagrams, content buttons, text-entry popups),
/// declared in the first attempt, and one attempt per pass through it.
/// </summary>
public sealed partial class KyvLessonConversationData(string componentInternalName)
    : KyvLessonComponentData(componentInternalName)
{
    private const string Incomplete = "Incomplete";

    public List<LessonInputData_Question> InputQuestions { get; } = [];
    public LessonInputData_Question? CurrentInputQuestion { get; private set; }
    public List<LessonInputData_Diagram> InputDiagrams { get; } = [];
    public List<LessonInputData_Popup> InputPopups { get; } = [];
    public List<LessonData_ConversationAttempt> AttemptDataSet { get; } = [];
    public LessonData_ConversationAttempt? CurrentAttempt { get; private set; }

    public int CurrentAttemptNumber => AttemptDataSet.Count;
    public bool IsQuiz => ComponentInternalName.Contains("lessonquiz", StringComparison.Ordinal);

    private LessonData_ConversationAttempt? LastAttempt => AttemptDataSet.LastOrDefault();

    public int MaxPoints =>
        InputQuestions.Count(question => question.CorrectChoice != LessonInputData_Question.NoCorrectResponse);

    public double PercentCorrectBest => LastAttempt?.PercentCorrect ?? 0;
    public double PercentCorrectBestQuestions => LastAttempt?.QuestionResponsePercentCorrect ?? 0;
    public double PercentCorrectBestInteractiveDiagrams => LastAttempt?.InteractiveDiagramResponsePercentCorrect ?? 0;
    public bool ThereWereResponses => LastAttempt?.QuestionResponseTotalChosen > 0;
    public bool ThereWereDiagramResponses => LastAttempt?.InteractiveDiagramResponseTotalChosen > 0;

    /// <summary>The best score of the passes that were played to the end.</summary>
    public int OutcomeScoreBest =>
        Math.Max(
            0,
            AttemptDataSet
                .Where(attempt => !attempt.EndedEarly)
                .Select(attempt => attempt.OutcomeScore)
                .DefaultIfEmpty()
                .Max()
        );

    public double PauseTimeTotal => AttemptDataSet.Sum(attempt => attempt.PauseTimeTotal);
    public double ReviewTimeTotal => AttemptDataSet.Sum(attempt => attempt.InformationReviewTimeTotal);
    public double PopupTimeTotal => AttemptDataSet.Sum(attempt => attempt.PopupTimeTotal);

    public double TimeTakenActive =>
        StartDatetime is { } start && EndDatetime is { } end ? (end - start).TotalSeconds - PauseTimeTotal : 0;

    public void StartNewAttempt() => AttemptDataSet.Add(CurrentAttempt = new(CurrentAttemptNumber + 1));

    /// <summary>Makes the question of that id the one being asked, declaring it if it is new.</summary>
    public void AddNewResponseInputData(string id, string question, string questionNative, int timeToRespond) =>
        CurrentInputQuestion =
            InputQuestions.Find(known => known.ID == id) ?? new(id, question, questionNative, timeToRespond);

    public void AddResponseToSet()
    {
        if (CurrentInputQuestion is { } question && !InputQuestions.Contains(question))
            InputQuestions.Add(question);
    }

    public void AddDiagramToSet(string id, int timeToRespond, LessonInputData_DiagramQuestion[] questions) =>
        InputDiagrams.Add(new(id, timeToRespond, questions));

    public void AddPopupToSet(string id, string buttonText, string buttonTextNative, string urlText) =>
        InputPopups.Add(new(id, buttonText, buttonTextNative, urlText));

    /// <summary>The text-entry popups' own file declares the popup that the line describes.</summary>
    /// <param name="attributes">The line's attributes, in English.</param>
    /// <param name="fields">The attributes of each of its text fields by number, in English.</param>
    /// <param name="nativeButtonText">The button's words as she read them.</param>
    public void AddTextEntryPopupToSet(
        IReadOnlyDictionary<string, string> attributes,
        IReadOnlyDictionary<int, IReadOnlyDictionary<string, string>> fields,
        string? nativeButtonText
    ) => DeclareTextEntryPopup(attributes, fields, nativeButtonText);

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var p = LessonPrefix;
        var done = Outcome == Lesson_Outcome.Completed;
        var group = new DataParamGroup()
            .AddString(
                p + "percent_correct",
                done ? Format(PercentCorrectBest) : Incomplete,
                !ThereWereResponses && !ThereWereDiagramResponses
            )
            .AddString(
                p + "percent_correct_questions",
                done && ThereWereResponses ? Format(PercentCorrectBestQuestions) : Incomplete,
                !ThereWereResponses
            )
            .AddString(
                p + "percent_correct_interactive_diagrams",
                done && ThereWereDiagramResponses ? Format(PercentCorrectBestInteractiveDiagrams) : Incomplete,
                !ThereWereDiagramResponses
            );
        if (IsQuiz)
            group.AddString(p + "outcome_score", done ? $"{OutcomeScoreBest}" : Incomplete);
        group
            .AddFloat(p + "time_taken_active", TimeTakenActive)
            .AddInt(p + "attempts_total", AttemptDataSet.Count)
            .AddFloat(p + "pause_time_total", PauseTimeTotal)
            .AddFloat(p + "prev_info_time_total", ReviewTimeTotal)
            .AddFloat(p + "popup_time_total", PopupTimeTotal)
            .AddString(p + "outcome_end", Outcome.ToString());
        if (IsQuiz)
            group.AddString(p + "results_screen_button_selected", done ? QuizSummaryScreen_ButtonSelected : Incomplete);
        ReportBreathingSummary(group, p);
        return group;
    }

    /// <summary>
    /// What the part offered, as far as she came: a question, diagram or button of lines that she never reached is left
    /// out. The question count stays that of the script, which the lessons page reads as the quiz's number of questions.
    /// </summary>
    public override DataParamGroup ReportUniqueInputParams()
    {
        var p = LessonPrefix;
        var group = new DataParamGroup().AddInt(p + "question_count_total", InputQuestions.Count);
        foreach (var question in InputQuestions.Where(question => WasReached("question", question.ID)))
            group.Append(question.Report(p, attempt => ReachedIn(attempt, "question", question.ID)));
        var diagrams = InputDiagrams.FindAll(diagram => WasReached("diagram", diagram.ID));
        group.AddInt(p + "interactive_diagram_count_total", diagrams.Count);
        foreach (var diagram in diagrams)
            group.Append(diagram.Report(p));
        var popups = InputPopups.FindAll(popup => WasReached("popup", popup.ID));
        group.AddInt(p + "popup_button_count_total", popups.Count);
        foreach (var popup in popups)
            group.Append(popup.Report(p));
        if (IsQuiz)
            group.AddInt(p + "points_max", MaxPoints);
        ReportTextEntryPopupInputs(group, p);
        return group;
    }

    /// <summary>Whether she came to it in any attempt.</summary>
    public bool WasReached(string kind, string id) => AttemptDataSet.Exists(attempt => attempt.HasReached(kind, id));

    private bool ReachedIn(int attemptNumber, string kind, string id) =>
        AttemptDataSet.ElementAtOrDefault(attemptNumber - 1)?.HasReached(kind, id) == true;

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var attempt in AttemptDataSet)
            group.Append(attempt.Report(LessonPrefix, IsQuiz, Outcome));
        return group;
    }

    partial void DeclareTextEntryPopup(
        IReadOnlyDictionary<string, string> attributes,
        IReadOnlyDictionary<int, IReadOnlyDictionary<string, string>> fields,
        string? nativeButtonText
    );

    /// <summary>The text-entry popups' own file adds "text_entry_popup_count_total" and each popup.</summary>
    partial void ReportTextEntryPopupInputs(DataParamGroup group, string lessonPrefix);

    /// <summary>The breathing demonstrations' own file adds the "ppp_" summary when an attempt holds one.</summary>
    partial void ReportBreathingSummary(DataParamGroup group, string lessonPrefix);

    private static string Format(double value) => value.ToString("f2", CultureInfo.InvariantCulture);
}
