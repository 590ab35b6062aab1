using System.Globalization;
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// The lesson components, quizzes and lesson folders that the patient has finished, condensed from the outcomes that
/// her lessons reported to the server. Having an entry means finished; a quiz's entry keeps its best score.
/// </summary>
public static class LessonCompletion
{
    public const string OutcomeDataTypes = "%outcome_end,%outcome_score,%question_count_total";

    public static Dictionary<string, LessonCompleteData>? CompletedLessons { get; private set; }

    /// <summary>Goes up whenever what she finished or left may have changed, for the rows that say so.</summary>
    public static int Version { get; private set; }

    // The parts that her records say she finished, by the day of her own clock on which she did.
    private static readonly HashSet<(DateOnly Day, string Part)> s_finishedOn = [];
    private static readonly HashSet<string> s_left = [];

    // How the parts that she ended since signing in ended: the menu asks again as she comes back, maybe before the
    // server has her newest records.
    private static readonly Dictionary<string, Lesson_Outcome> s_endedHere = [];

    /// <summary>
    /// Whether she may have lessons to show as finished: the lessons page is hers, or one of her content tokens unlocks a
    /// lesson or a part of one. Nobody else is made to wait for the question.
    /// </summary>
    public static bool HasLessons =>
        ServerRoutine.Instance.HasLessonAccess
        || Account.Instance.HasToken(
            LessonSpecification.Lessons.Select(lesson => LessonSpecification.Read(lesson, "token_name"))
        )
        || Account.Instance.HasToken(
            LessonSpecification.Components.Select(part => LessonSpecification.Read(part, "name"))
        );

    /// <summary>Asks the server for the outcomes of all her lessons, and files them as they come.</summary>
    public static Routine GetLessonCompletionData()
    {
        if (!Account.Instance.HasServerSession || !HasLessons)
            yield break;
        var request = Account.Instance.Requestinator.GetActivityVuqData(
            OnGetOutcomeReply,
            "",
            "",
            OutcomeDataTypes,
            0,
            // A part that she left half-way is stored as not complete, and its task says so.
            "1"
        );
        yield return request;
    }

    public static bool TryGetCompletedLesson(string key, out LessonCompleteData? entry)
    {
        entry = CompletedLessons?.GetValueOrDefault(key);
        return entry is not null;
    }

    public static LessonCompleteData? TryGetCompletedLesson(string key) =>
        TryGetCompletedLesson(key, out var entry) ? entry : null;

    public static void OnGetOutcomeReply(bool success, string replyText)
    {
        if (!success)
        {
            // Being without a connection is no fault of the app: the menu simply shows nothing as finished yet.
            if (Account.Instance.IsLoggedIn)
                Log.Warning("Account.OnGetOutcomeReply() - error=" + replyText);
            return;
        }
        if (replyText.Trim() == "")
            return;
        XElement rows;
        try
        {
            rows = XElement.Parse(replyText.TrimStart(), LoadOptions.PreserveWhitespace);
        }
        catch (System.Xml.XmlException error)
        {
            Log.Error("LessonCompletion.OnGetOutcomeReply() - Failure - " + error.Message);
            return;
        }
        var left = LeftUnfinished(rows);
        NoteWhatWasLeft(rows);
        foreach (var row in rows.Elements("row").Where(row => !left.Contains(PlaythroughOf(row))))
        {
            UpdateCompletedLesson(row);
            NoteTheDay(row);
        }
        Version++;
    }

    /// <summary>
    /// Whether she finished the part on that day, by what her records say: a lesson set as one task is done once its
    /// last part is, also when she finished the others before signing in again.
    /// </summary>
    public static bool WasFinishedOn(DateOnly day, string part) => s_finishedOn.Contains((day, part));

    private static void NoteTheDay(XElement row)
    {
        var datatype = (string?)row.Element("datatype") ?? "";
        var subGame = (string?)row.Element("sub_game") ?? "";
        if (
            subGame != ""
            && datatype.EndsWith("outcome_end", StringComparison.Ordinal)
            && (string?)row.Element("data") == nameof(Lesson_Outcome.Completed)
            && Utilities.TryParseDate((string?)row.Element("datetime"), out var finished)
        )
            s_finishedOn.Add((DateOnly.FromDateTime(finished), subGame));
    }

    /// <summary>
    /// The records of parts that she left before their end (by the rest menu's Exit): their rows say nothing of what
    /// she finished, so a talk left after its first line is not shown as finished, nor its lesson, nor a quiz's score.
    /// </summary>
    private static HashSet<string> LeftUnfinished(XElement rows) =>
        [
            .. rows.Elements("row")
                .Where(row =>
                    ((string?)row.Element("datatype") ?? "").EndsWith("outcome_end", StringComparison.Ordinal)
                    && (string?)row.Element("data") != nameof(Lesson_Outcome.Completed)
                )
                .Select(PlaythroughOf)
                .Where(playthrough => playthrough != ""),
        ];

    /// <summary>
    /// Whether she left a part of this lesson half-way, as the rest menu's Exit does, and has not finished it since:
    /// her task says so, and what she will find when she opens it again.
    /// </summary>
    public static bool WasLeft(string activity) =>
        s_left.Contains(activity) || s_left.Any(part => IsLessonOf(part, activity));

    /// <summary>
    /// Whether every part of this activity that she left half-way keeps what she answered: a checklist opens again with
    /// her ticks, where a talk or a quiz begins again at its start.
    /// </summary>
    public static bool LeftWithAnswersKept(string activity) =>
        s_left.Where(part => part == activity || IsLessonOf(part, activity)).ToList() is { Count: > 0 } parts
        && parts.All(part =>
            Catalog.HasClass<Checklist>(LessonSpecification.Read(LessonSpecification.Component(part), "class_name"))
        );

    // The menus know a lesson of several parts by its name without "lesson_", as its finished entry is kept.
    private static bool IsLessonOf(string part, string activity) =>
        LessonSpecification.Read(LessonSpecification.LessonWithComponent(part), "name") is { Length: > 0 } lesson
        && (lesson == activity || lesson.Replace("lesson_", "") == activity);

    private static void NoteWhatWasLeft(XElement rows)
    {
        s_left.Clear();
        var endings = rows.Elements("row")
            .Where(row => ((string?)row.Element("datatype") ?? "").EndsWith("outcome_end", StringComparison.Ordinal))
            .OrderBy(row => Utilities.TryParseDate((string?)row.Element("datetime"), out var when) ? when : default)
            .Select(row =>
                (Part: KeyOf((string?)row.Element("sub_game") ?? ""), Outcome: (string?)row.Element("data"))
            );
        foreach (var (part, outcome) in endings.Where(ending => ending.Part != ""))
            if (Enum.TryParse<Lesson_Outcome>(outcome, out var ended))
                NoteLeft(part, ended);
        foreach (var (part, ended) in s_endedHere)
            NoteEnding(part, ended);
    }

    /// <summary>Notes how a part that she played ended, for the menus that she comes back to.</summary>
    public static void NoteEnded(string part, Lesson_Outcome outcome)
    {
        var key = KeyOf(part);
        if (key == "" || outcome is not (Lesson_Outcome.Exited or Lesson_Outcome.Completed))
            return;
        s_endedHere.Remove(key);
        s_endedHere[key] = outcome;
        NoteEnding(key, outcome);
        if (outcome == Lesson_Outcome.Completed)
            s_finishedOn.Add((DateOnly.FromDateTime(Clock.Now), part));
        Version++;
    }

    private static void NoteEnding(string part, Lesson_Outcome outcome)
    {
        NoteLeft(part, outcome);
        // A quiz's entry keeps its score, which only its record tells.
        if (outcome != Lesson_Outcome.Completed || part.StartsWith("lessonquiz", StringComparison.Ordinal))
            return;
        CompletedLessons ??= [];
        CompletedLessons.TryAdd(part, new LessonCompleteData(part));
        CheckLessonFolder(part);
    }

    // A part finished after it was left is no longer left.
    private static void NoteLeft(string part, Lesson_Outcome outcome)
    {
        if (outcome == Lesson_Outcome.Exited)
            s_left.Add(part);
        else if (outcome == Lesson_Outcome.Completed)
            s_left.Remove(part);
    }

    private static string PlaythroughOf(XElement row) => (string?)row.Element("playthrough_id") ?? "";

    public static void UpdateCompletedLesson(XElement playthrough)
    {
        var key = KeyOf((string?)playthrough.Element("sub_game") ?? "");
        if (key == "")
            return;
        CompletedLessons ??= [];
        if (!CompletedLessons.TryGetValue(key, out var entry))
            CompletedLessons[key] = entry = new LessonCompleteData(key);

        if (key.StartsWith("lessonquiz", StringComparison.Ordinal))
        {
            entry.IsQuiz = true;
            var datatype = (string?)playthrough.Element("datatype") ?? "";
            var number = ParseNumber((string?)playthrough.Element("data"));

            // A score that was not counted, such as "Incomplete", says nothing about the best one.
            if (datatype.EndsWith("outcome_score", StringComparison.Ordinal) && number is { } score)
                entry.OutcomeScore = Math.Max(entry.OutcomeScore, score);
            else if (datatype.EndsWith("question_count_total", StringComparison.Ordinal))
                entry.QuestionCount = number ?? 0;
        }
        CheckLessonFolder(key);
    }

    /// <summary>A folder of separately chosen components is finished once all of them are.</summary>
    public static void CheckLessonFolder(string subGame)
    {
        var folders = LessonSpecification
            .Document.Descendants("lesson")
            .Where(lesson => LessonSpecification.Read(lesson, "has_subactivities") == "true")
            .ToList();
        var folder =
            folders.Find(lesson => LessonSpecification.List(lesson, "component_names").Contains(subGame))
            ?? folders.Find(lesson => LessonSpecification.Read(lesson, "component_names").Contains(subGame));
        if (folder is null || CompletedLessons is not { } completed)
            return;
        var parts = LessonSpecification.List(folder, "component_names");
        var key = LessonSpecification.Read(folder, "name").Replace("lesson_", "");
        if (parts.Count > 0 && parts.All(completed.ContainsKey))
            completed.TryAdd(key, new LessonCompleteData(key));
    }

    /// <summary>
    /// A narrated lesson reports under its name without "lesson_" or "exp_lesson_"; the menus know it by its whole name.
    /// </summary>
    private static string KeyOf(string subGame) =>
        subGame == "" || LessonSpecification.Lesson(subGame) is not null
            ? subGame
            : new[] { "lesson_", "exp_lesson_" }
                .Select(head => head + subGame)
                .FirstOrDefault(name => LessonSpecification.Lesson(name) is not null)
                ?? subGame;

    private static int? ParseNumber(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    [OnSignOut]
    private static void Forget()
    {
        CompletedLessons = null;
        s_finishedOn.Clear();
        s_left.Clear();
        s_endedHere.Clear();
        Version++;
    }
}
