using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Tests;

public class ConversationJourneys
{
    private const string Attempt = "h_lesson_tkr03bquiz_attempt_1_";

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
        patient.Press("ContinueButton", within: 60).BackAtTheMenu();

        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        Assert.Equal(
            ["Correct", "1", "Incorrect", "0", "Lapse_Time", "0", English(6, 18), "Correct"],
            record.Values(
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
