/*
 * Checks that quiz scores reach the graph of the records page, both from records already on the
 * portal and from a quiz just played. Each journey opens the quiz's row under the lessons tab and
 * then reads the history through a new Quiz_Result, which finds the scores the app has gathered by
 * then. Try builds the portal's record of one finished quiz.
 */
using System.Globalization;
using System.Xml.Linq;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

public class QuizRecordsJourneys
{
    private const string Quiz = "lessonquiz_knee_anatomy";

    [Fact]
    public void The_records_page_draws_each_try_of_a_quiz_in_date_order()
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                p.Portal.EditProfile("demo", profile => profile.Flags["show_lessons"] = "1");
                // The tries go in as 100, 50 and 75, from one, three and two days ago, so the 50,
                // 75, 100 expected below shows that they were put in order.
                p.Portal.AddRecords("demo", [Try(100, -1), Try(50, -3), Try(75, -2)]);
            }
        );

        patient
            .Press("RecordsSubMenuButton")
            .Press("LessonToggle")
            .Press(Quiz)
            .Sees(LocalFormat.Percent("50"))
            .Screenshot("quiz-graph");

        var line = Assert.Single(new Quiz_Result(Quiz, 50, 0, 100).GetHistory());
        Assert.Equal([50f, 75f, 100f], line.Select(point => point.Value));
    }

    [Fact]
    public void A_quiz_just_finished_is_drawn_on_the_records_page()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz);
        // The first answer is the right one in all five questions, which gives the 100 percent
        // expected below.
        for (var question = 0; question < 5; question++)
            patient.Press("Answer_0", within: 60);
        patient.Press("ContinueButton", within: 60).BackAtTheMenu();
        // Read before the wait for the portal's record, so the app must hold the score itself by
        // now.
        Assert.Equal(
            [100],
            LessonPage.QuizSaves.Single(save => save.Name == Quiz).History.Select(h => h.PercentCorrect)
        );
        patient.WaitForRecords(LessonRoad.KneeQuiz, 1);

        patient
            .CloseHelp()
            .Press("RecordsSubMenuButton")
            .Press("LessonToggle")
            .Press(Quiz)
            .Sees(LocalFormat.Percent("100"));
        Assert.Equal(
            [100f],
            Assert.Single(new Quiz_Result(Quiz, 100, 0, 100).GetHistory()).Select(point => point.Value)
        );
    }

    /// <summary>A finished quiz on the server, some days ago.</summary>
    internal static string Try(int percent, int days) =>
        new XElement(
            "Pravu_" + Quiz,
            new XAttribute("guid", "demo"),
            new XAttribute(
                "datetime",
                Clock
                    .Now.AddDays(days)
                    .ToUniversalTime()
                    .ToString("yyyy-MM-dd HH-mm-ss-fff +0000", CultureInfo.InvariantCulture)
            ),
            new XAttribute("complete", "True"),
            new XAttribute("routine", "Lessons"),
            new XElement(
                "event",
                new XElement("parameter", new XAttribute("type", $"lesson_{Quiz}_quiz_percent_correct"), percent)
            )
        ).ToString();
}
