/*
 * Collects what a conversation or quiz offered and how each pass through it went, then turns both
 * into report parameters. StartNewAttempt opens a pass; a question is made current by
 * AddNewResponseInputData and joins the declared ones only when AddResponseToSet is called. The
 * totals are computed from these lists on each read. The three report methods then write the
 * outcome, the inputs and the attempts under one lesson prefix.
 */
using System.Globalization;
using Pravu.Lessons;

namespace Pravu.Records;

/// <summary>
/// The record of a conversation or quiz: what it offered (questions, diagrams, content buttons, text-entry popups),
/// declared in the first attempt, and one attempt per pass through it.
/// </summary>
public sealed partial class KyvLessonConversationData(string componentInternalName)
    : KyvLessonComponentData(componentInternalName)
{
    /// <summary>
    /// Sent in place of a result when the lesson did not end as completed.
    /// </summary>
    private const string Incomplete = "Incomplete";

    public List<LessonInputData_Question> InputQuestions { get; } = [];
    /// <summary>
    /// May hold a question that is not yet in InputQuestions. Making another question current
    /// before AddResponseToSet is called drops it.
    /// </summary>
    public LessonInputData_Question? CurrentInputQuestion { get; private set; }
    public List<LessonInputData_Diagram> InputDiagrams { get; } = [];
    public List<LessonInputData_Popup> InputPopups { get; } = [];
    public List<LessonData_ConversationAttempt> AttemptDataSet { get; } = [];
    public LessonData_ConversationAttempt? CurrentAttempt { get; private set; }

    /// <summary>
    /// Counts the attempts begun, so it is 0 before the first and then equals the number of the
    /// latest.
    /// </summary>
    public int CurrentAttemptNumber => AttemptDataSet.Count;
    /// <summary>
    /// Rests on the internal name alone and is case-sensitive: "LessonQuiz" would not count as a
    /// quiz.
    /// </summary>
    public bool IsQuiz => ComponentInternalName.Contains("lessonquiz", StringComparison.Ordinal);

    private LessonData_ConversationAttempt? LastAttempt => AttemptDataSet.LastOrDefault();

    /// <summary>
    /// Questions without a correct choice earn no points: five questions, two of them of that kind,
    /// give 3.
    /// </summary>
    public int MaxPoints =>
        InputQuestions.Count(question => question.CorrectChoice != LessonInputData_Question.NoCorrectResponse);

    /// <summary>
    /// These three percentages come from the last attempt, whether or not it ended early, while
    /// OutcomeScoreBest compares the attempts that were played to the end.
    /// </summary>
    public double PercentCorrectBest => LastAttempt?.PercentCorrect ?? 0;
    public double PercentCorrectBestQuestions => LastAttempt?.QuestionResponsePercentCorrect ?? 0;
    public double PercentCorrectBestInteractiveDiagrams => LastAttempt?.InteractiveDiagramResponsePercentCorrect ?? 0;
    /// <summary>
    /// With no attempt the comparison is with null, which gives false.
    /// </summary>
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

    /// <summary>
    /// These totals run over all attempts, including those that ended early.
    /// </summary>
    public double PauseTimeTotal => AttemptDataSet.Sum(attempt => attempt.PauseTimeTotal);
    public double ReviewTimeTotal => AttemptDataSet.Sum(attempt => attempt.InformationReviewTimeTotal);
    public double PopupTimeTotal => AttemptDataSet.Sum(attempt => attempt.PopupTimeTotal);

    /// <summary>
    /// Seconds from start to end less the pauses: five minutes with 30 seconds of pause give 270.
    /// It is 0 until both times are set.
    /// </summary>
    public double TimeTakenActive =>
        StartDatetime is { } start && EndDatetime is { } end ? (end - start).TotalSeconds - PauseTimeTotal : 0;

    /// <summary>
    /// The number is worked out before the attempt is added, so an empty list gives attempt 1.
    /// </summary>
    public void StartNewAttempt() => AttemptDataSet.Add(CurrentAttempt = new(CurrentAttemptNumber + 1));

    /// <summary>Makes the question of that id the one being asked, declaring it if it is new.</summary>
    public void AddNewResponseInputData(string id, string question, string questionNative, int timeToRespond) =>
        CurrentInputQuestion =
            InputQuestions.Find(known => known.ID == id) ?? new(id, question, questionNative, timeToRespond);

    /// <summary>
    /// A question asked again in a later attempt is already in the list, so InputQuestions and
    /// MaxPoints do not grow with each pass. Without a current question nothing happens.
    /// </summary>
    public void AddResponseToSet()
    {
        if (CurrentInputQuestion is { } question && !InputQuestions.Contains(question))
            InputQuestions.Add(question);
    }

    /// <summary>
    /// Unlike questions, diagrams and popups are added without a check for a known id, so a caller
    /// should declare each one once.
    /// </summary>
    public void AddDiagramToSet(string id, int timeToRespond, LessonInputData_DiagramQuestion[] questions) =>
        InputDiagrams.Add(new(id, timeToRespond, questions));

    public void AddPopupToSet(string id, string buttonText, string buttonTextNative, string urlText) =>
        InputPopups.Add(new(id, buttonText, buttonTextNative, urlText));

    /// <summary>The text-entry popups' own file declares the popup that the line describes.</summary>
    public void AddTextEntryPopupToSet(ConversationLine line) => DeclareTextEntryPopup(line);

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var p = LessonPrefix;
        // Results are written only for a completed lesson. The flag passed with each percentage is
        // true when there was no response of its kind; the overall one needs both kinds to be
        // absent.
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
        // Only a quiz sends a score and its results-screen button; a plain conversation leaves
        // these keys out altogether.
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
    /// Each count goes ahead of the items it counts, in the order questions, diagrams, popups. The
    /// maximum of points is added for a quiz only.
    /// </summary>
    public override DataParamGroup ReportUniqueInputParams()
    {
        var p = LessonPrefix;
        var group = new DataParamGroup().AddInt(p + "question_count_total", InputQuestions.Count);
        foreach (var question in InputQuestions)
            group.Append(question.Report(p));
        group.AddInt(p + "interactive_diagram_count_total", InputDiagrams.Count);
        foreach (var diagram in InputDiagrams)
            group.Append(diagram.Report(p));
        group.AddInt(p + "popup_button_count_total", InputPopups.Count);
        foreach (var popup in InputPopups)
            group.Append(popup.Report(p));
        if (IsQuiz)
            group.AddInt(p + "points_max", MaxPoints);
        ReportTextEntryPopupInputs(group, p);
        return group;
    }

    /// <summary>
    /// Attempts follow in the order they were started, and each one is given the outcome of the
    /// whole lesson.
    /// </summary>
    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var attempt in AttemptDataSet)
            group.Append(attempt.Report(LessonPrefix, IsQuiz, Outcome));
        return group;
    }

    /// <summary>
    /// A partial method declared like this is private, so callers outside go through
    /// AddTextEntryPopupToSet.
    /// </summary>
    partial void DeclareTextEntryPopup(ConversationLine line);

    /// <summary>The text-entry popups' own file adds "text_entry_popup_count_total" and each popup.</summary>
    partial void ReportTextEntryPopupInputs(DataParamGroup group, string lessonPrefix);

    /// <summary>The breathing demonstrations' own file adds the "ppp_" summary when an attempt holds one.</summary>
    partial void ReportBreathingSummary(DataParamGroup group, string lessonPrefix);

    /// <summary>
    /// Two decimals with a point in any culture: 66.667 becomes "66.67".
    /// </summary>
    private static string Format(double value) => value.ToString("f2", CultureInfo.InvariantCulture);
}
