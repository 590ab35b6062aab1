/*
 * Asks the server for quiz percentages, stores them in the shared LessonPage.QuizSaves and fills
 * the list or a graph from there. OpenTab loads PopulateLessonList, which waits for the reply;
 * choosing a row loads LessonSelected, which reads only what is already saved. HoldsResults uses
 * the same request and reply handler to learn whether the tab has results.
 */
using Pravu.Accounts;

namespace Pravu.Menus;

// The lessons tab: the quizzes that the patient has results for, and the graph of each.
public sealed partial class RecordsPage
{
    private const string LESSON_ACTIVITY_TYPE = "lesson";
    private const string LESSON_QUIZ_DATA_NAME = "%quiz_percent_correct";

    private Routine PopulateLessonList()
    {
        var answered = false;
        var failed = false;
        yield return Account.RecordsSent();
        yield return QuizSavesFromVUQ(
            (success, reply) =>
            {
                // Saved before the flag is set, so whatever waits on the flag finds the new
                // results.
                OnGetQuizScoresReply(success, reply);
                (answered, failed) = (true, !success);
            }
        );
        yield return Wait.Until(() => answered);
        if (failed)
        {
            Fail("lesson");
            yield break;
        }

        ActivityHolder.PopulateLessonResultList(
            LessonPage.QuizSaves.Select(save => (save.Name, save.DisplayName, (int)save.QuizNumber))
        );
        // This stops _loading, which is this very routine, so it has to be the last step.
        CheckForEmptyResults();
    }

    public static RoutineHandle QuizSavesFromVUQ(ReplyHandler onReply) =>
        Account.Instance.Requestinator.GetActivityVuqData(
            onReply,
            "",
            LESSON_ACTIVITY_TYPE,
            LESSON_QUIZ_DATA_NAME,
            limit: 0,
            incomplete: "0"
        );

    /// <summary>Replaces the saved results with the server's, in its order; rows that hold no number are left out.</summary>
    public static void OnGetQuizScoresReply(bool success, string replyText)
    {
        // A failed or blank reply returns before the Clear below, so the earlier results stay.
        if (!success)
        {
            if (Account.Instance.IsLoggedIn)
                Log.Error("Account.OnGetQuizScoresReply() - error=" + replyText);
            return;
        }
        if (replyText.Trim() == "")
            return;

        LessonPage.QuizSaves.Clear();
        foreach (var row in XMLUtilities.Parse(replyText.TrimStart()).Elements("row"))
        {
            // A float can be NaN or infinite, which no whole percentage can stand for.
            if (Utilities.ParseFloat(row.Element("data")?.Value) is not { } percent || !float.IsFinite(percent))
                continue;

            var result = new QuizHistory
            {
                Date = Utilities.ParseDate(row.Element("datetime")?.Value, Clock.Now),
                PercentCorrect = (int)percent,
            };
            LessonPage.AddQuizScore(row.Element("sub_game")?.Value ?? "", result);
        }
    }

    private Routine LessonSelected(string quizName)
    {
        var matches = LessonPage.QuizSaves.FindAll(save => save.Name == quizName);
        if (matches.SelectMany(save => save.History).FirstOrDefault() is not { } first)
        {
            // Load has already put up the loading message, so this path must replace it with the
            // overview or the empty tab's words.
            CheckForEmptyResults();
            yield break;
        }

        var result = new Quiz_Result(quizName, first.PercentCorrect, 0, 100);
        ShowGraph(result, result.GetHistory());
    }
}
