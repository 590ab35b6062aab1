using System.Xml.Linq;
using Pravu.Lessons;
using Pravu.Records;

namespace Pravu.Menus;

// The quiz results that the records page draws, and the checklist answers that lessons show again.
public sealed partial class LessonPage
{
    /// <summary>The patient's results, one save for each quiz, in the order that their first result came.</summary>
    public static List<QuizSave> QuizSaves { get; private set; } = [];

    /// <summary>Files a result under the quiz of exactly that name.</summary>
    public static void AddQuizScore(string internalName, QuizHistory quizHistory)
    {
        if (QuizSaves.Find(save => save.Name == internalName) is { } save)
            save.History.Add(quizHistory);
        else
            QuizSaves.Add(new QuizSave(internalName) { History = { quizHistory } });
    }

    /// <summary>The ticks that the patient left in the lessons' checklists, once her sign-in has loaded them.</summary>
    public static LessonHistoryData? LessonHistory => ChecklistHistory.LessonHistory;

    /// <summary>The text of the option that the patient last ticked for a checklist's item; null before sign-in.</summary>
    public static string? ChecklistItemResponse(string checklist, XElement item) =>
        LessonHistory?.GetChecklistItemResponse(checklist, item);

    [OnSignOut]
    public static void ClearLessonHistoryAndQuizSaves() => QuizSaves = [];
}
