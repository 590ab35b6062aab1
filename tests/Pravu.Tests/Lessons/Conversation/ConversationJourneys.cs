using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;
using SkiaSharp;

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

    /// <summary>
    /// Her last seconds to answer show as a dot that rides the ring: it stood in the ring's own colour and size, and
    /// nobody saw it. In the picture it stands out from the ring, big enough to see in a small window.
    /// </summary>
    [Fact]
    public void The_clock_of_a_question_shows_a_hand_that_stands_out_from_its_ring()
    {
        const string calming = "conversation_ge_calming_activities";
        using var patient = WholeLessons.SignIn(false).CloseHelp().OpenLessons(calming);
        patient.Reaches(calming).Sees("Answer_3", within: 120).CloseHelp().Sees("ResponseCounter", within: 40);
        patient.Wait(4).Screenshot("conversation_clock_hand");

        var counter = Sight.Now().Find("ResponseCounter")[0].Object.Get<ConversationResponseCounter>()!;
        var dot = counter.ClockHand_Dot.Object.WorldRect;
        // A hand of 12 pixels in a window 720 pixels high.
        Assert.True(dot.Width >= 18, $"The hand's dot is {dot.Width:0} units across");
        using var picture = CanvasPainter.Capture(App.Ground);
        var scale = picture.Height / 1080f;
        SKColor At(Vector2 point) =>
            picture.GetPixel((int)(picture.Width / 2f + point.X * scale), (int)(picture.Height / 2f - point.Y * scale));
        var (hand, ring) = (At(dot.Center), At(RingPointOpposite(counter)));
        Assert.True(
            Contrast(hand, ring) >= 3,
            $"The hand {hand} stands {Contrast(hand, ring):0.0}:1 from the ring {ring}"
        );
    }

    // The middle of what is left of the ring, which runs from the hand on round to the top.
    private static Vector2 RingPointOpposite(ConversationResponseCounter counter)
    {
        var (centre, size) = (counter.Object.WorldRect.Center, counter.Object.WorldRect.Width);
        var angle = -MathF.Tau * counter.ProgressCircle.FillAmount / 2;
        var radius = size / 2 - size / 14;
        return centre + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;
    }

    private static double Contrast(SKColor a, SKColor b)
    {
        static double Luminance(SKColor c)
        {
            static double Channel(byte v) =>
                v / 255.0 <= 0.03928 ? v / 255.0 / 12.92 : Math.Pow((v / 255.0 + 0.055) / 1.055, 2.4);
            return 0.2126 * Channel(c.Red) + 0.7152 * Channel(c.Green) + 0.0722 * Channel(c.Blue);
        }
        var (x, y) = (Luminance(a), Luminance(b));
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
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
        Assert.Equal(LessonQuizSummaryScreen.ScoreWords(3, 4), patient.TextOf("ScorePoints"));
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
