using System.Xml.Linq;

namespace Pravu.Menus;

// The quiz results that the records page draws.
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

    /// <summary>The text of the option that the patient last ticked for a checklist's item; null for none.</summary>
    public static string? ChecklistItemResponse(string checklist, XElement item) => null;

    [OnSignOut]
    public static void ClearLessonHistoryAndQuizSaves() => QuizSaves = [];
}
