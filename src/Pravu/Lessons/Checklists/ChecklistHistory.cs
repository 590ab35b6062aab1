/*
 * Holds the ticks that the checklist popup reads and writes while a patient is signed in. Sign-in
 * puts an unticked history in LessonHistory at once; then, given a server session, a routine
 * fetches the saved rows and Restore writes them into that same object. A reply is used only while
 * LessonHistory is still the object its request was made for. Sign-out stops the routine and sets
 * LessonHistory to null, which lets the next sign-in load afresh.
 */
using System.Xml;
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// Keeps the signed-in patient's ticks. At sign-in every checklist of the lessons below starts unticked, and then
/// takes the answers of its latest finished attempt from the server.
/// </summary>
public static class ChecklistHistory
{
    /// <summary>
    /// Compared exactly with the lesson names in the English texts, so the spelling here must match
    /// theirs; a lesson left out gets no unticked entries.
    /// </summary>
    public static readonly string[] LessonsWithChecklists =
    [
        "lesson_tkr_important_total_knee_replacement_checklists",
        "lesson_copd_important_copd_checklists",
        "lesson_adaptedmob_fall_related_attitudes",
        "lesson_adaptedmob_recognizing_fallty_habits",
        "lesson_adaptedmob_recognzing_fall_hazards",
        "lesson_prototype_adaptedmob_features",
    ];

    private const string StatementMark = "_statement_";
    private const string CheckedMark = "_checked";

    private static RoutineHandle? s_loading;

    /// <summary>Null until the patient has signed in.</summary>
    public static LessonHistoryData? LessonHistory { get; private set; }

    public static bool IsLoading => s_loading is { IsDone: false };

    [OnSignIn]
    public static void LoadLessonHistory()
    {
        if (LessonHistory != null)
            return;

        // Set before the request goes out, so the checklists have a history to read while the
        // answers are on their way.
        LessonHistory = Unticked();
        if (Account.Instance.HasServerSession)
            s_loading = CoroutineManager.Instance.Run(Load(LessonHistory));
    }

    [OnSignOut]
    public static void ClearLessonHistory()
    {
        s_loading?.Stop();
        LessonHistory = null;
    }

    public static LessonHistoryData Unticked()
    {
        var history = new LessonHistoryData();
        foreach (var checklist in ChecklistTexts.OfLessons(LessonsWithChecklists))
        {
            var name = ChecklistTexts.NameOf(checklist);
            var withChoices = LessonSpecification.Component(name)?.Attribute("uses_radiobuttons") is not null;
            history.AddChecklist(
                name,
                checklist.Elements("Checklist_Item").SelectMany(item => KeysOf(item, withChoices))
            );
        }
        return history;
    }

    /// <summary>Each checklist takes the rows of the newest record that holds it; the rows come newest first.</summary>
    public static void Restore(LessonHistoryData history, IEnumerable<XElement> rows)
    {
        var attempts = new Dictionary<string, string>();
        foreach (var row in rows)
        {
            var (checklist, attempt) = (Field(row, "sub_game"), Field(row, "playthrough_id"));
            // The first row of a checklist fixes its attempt, and rows of other attempts are
            // passed over: with A/p9, A/p9, A/p7 the first two apply and the third does not.
            if (attempts.TryAdd(checklist, attempt) || attempts[checklist] == attempt)
                Apply(history, checklist, Field(row, "datatype"), Field(row, "data"));
        }
    }

    private static IEnumerable<string> KeysOf(XElement item, bool withChoices)
    {
        var id = ChecklistTexts.IdOf(item);
        // A tick box has one key, its statement's id; a statement with choices has one key for
        // each option, made from both ids.
        return withChoices
            ? item.Elements("Item_Option")
                .Select(option => LessonHistoryData.ChoiceKey(id, ChecklistTexts.IdOf(option)))
            : [id];
    }

    private static Routine Load(LessonHistoryData history)
    {
        yield return Account.RecordsSent();
        yield return Account.Instance.Requestinator.SendDataSearchRequest(
            "%" + CheckedMark,
            (success, reply) =>
            {
                if (!success || LessonHistory != history)
                    return;

                try
                {
                    Restore(history, XMLUtilities.Parse(reply).Elements("row"));
                }
                catch (XmlException error)
                {
                    Log.Error("ChecklistHistory.Load() - Failure - " + error.Message);
                }
            }
        );
    }

    private static void Apply(LessonHistoryData history, string checklist, string dataType, string data)
    {
        var start = dataType.IndexOf(StatementMark, StringComparison.Ordinal);
        // "already_checked" also ends in "_checked", so the test of the ending alone would let
        // those rows through.
        if (start < 0 || data == "" || dataType.Contains("already_checked") || !dataType.EndsWith(CheckedMark))
            return;

        start += StatementMark.Length;
        // What lies between the two marks is the id: "x_statement_4_checked" gives "4".
        var statementID = dataType[start..^CheckedMark.Length];
        // Here the data is the chosen option's id, not "True" or "False", so it becomes part of
        // the key.
        if (data.Contains("choice_id"))
            history.SetChecklistItemState(checklist, LessonHistoryData.ChoiceKey(statementID, data), true);
        else
            history.SetChecklistItemState(checklist, statementID, data == "True");
    }

    private static string Field(XElement row, string name) => row.Element(name)?.Value ?? "";
}
