using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Tests;

public class ConversationJourneys
{
    private const string Attempt = "h_lesson_tkr03bquiz_attempt_1_";

    /// <summary>The longest answer card, four answers, leaves its question in sight above it at 4:3.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Four_answers_leave_their_question_in_sight_at_four_to_three(bool spanish)
    {
        const string calming = "conversation_ge_calming_activities";
        using var patient = WholeLessons.SignIn(spanish).CloseHelp().OpenLessons(calming);
        patient.Reaches(calming).Sees("Answer_3", within: 120).CloseHelp().Sees("ResponseCounter", within: 40);
        patient.Screenshot($"conversation_four_answers_{(spanish ? "es" : "en")}");

        var feed = LessonRoutine.Instance!.ChatFeed!;
        var lines = LessonRoutine.Instance.ChatContent!.Children.Where(item => item.Active).ToList();
        var question = lines[lines.FindIndex(item => item.Get<Bubble_Response>() is not null) - 1];
        var text = question.Find<RichText>("Text")!.Object.WorldRect;
        Assert.True(feed.Viewport.WorldRect.Contains(text.Max), $"The question at {text} is out of sight");
    }

    [Fact]
    public void Right_wrong_and_timed_out_answers_each_get_their_reply_and_reach_the_portal_as_they_happened()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz);

        patient.Press("Answer_0", within: 60).Sees(Reply(2, 0), within: 30);
        patient
            .Press("Answer_1", within: 60)
            .Sees(Reply(4, 1), within: 30)
            .Screenshot("conversation_wrong_answer_replied");
        patient.Sees("Answer_0", within: 60).Wait(Bubble_Response.TIMEOUT_DELAY + Bubble_Response.COUNTDOWN_LIMIT + 1);
        patient.Sees(Reply(6, 18), within: 30);
        patient.Press("Answer_0", within: 60).Press("Answer_0", within: 60);
        // The clock's answer is no wrong one: her score counts the four that she chose.
        patient.Sees("ContinueButton", within: 60).Screenshot("quiz_summary_after_a_time_out");
        Assert.StartsWith("3 / 4", patient.TextOf("ScorePoints"));
        patient.Press("ContinueButton", within: 60).BackAtTheMenu();

        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        Assert.Equal(
            ["75.00", "Correct", "1", "Incorrect", "0", "Lapse_Time", "0", English(6, 18), "Correct"],
            record.Values(
                "h_lesson_tkr03bquiz_percent_correct",
                Attempt + "question_response_1_outcome",
                Attempt + "question_response_1_score",
                Attempt + "question_response_2_outcome",
                Attempt + "question_response_2_score",
                Attempt + "question_response_3_outcome",
                Attempt + "question_response_3_score",
                Attempt + "question_response_3_text",
                Attempt + "question_response_4_outcome"
            )
        );
    }

    /// <summary>What the character says to an answer of the quiz's line, as the patient reads it.</summary>
    private static string Reply(int line, int answer) =>
        TextUtil.ParseEscapeCharacters(
            ParamsLoader.Instance.GetResponseTags($"{LessonRoad.KneeQuiz}_{line}")[answer].Attributes[
                "insert_line_text"
            ]
        );

    private static string English(int line, int answer) =>
        ParamsLoader.Instance.GetResponseTags($"{LessonRoad.KneeQuiz}_{line}", forceEnglish: true)[answer].Value;
}
