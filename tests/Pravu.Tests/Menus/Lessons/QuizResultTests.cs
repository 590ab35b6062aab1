/*
 * Tests how a quiz's name gives its number and how the portal's rows of scores become a graph.
 * Both tests fill state that the app shares, the visible texts or the scores kept by LessonPage,
 * and then read it back through QuizSave or Quiz_Result.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Tests;

public class QuizResultTests
{
    [Theory]
    [InlineData("Quiz 3A: Your new knee", 3.1f)]
    [InlineData("Quiz 2B: Moving safely", 2.2f)]
    [InlineData("Quiz 12", 12f)]
    [InlineData("What is arthritis?", 1f)]
    public void Quizzes_are_ordered_by_the_number_in_their_name(string displayName, float number)
    {
        // Loaded before the QuizSave is made, as its number comes from this text. The letter adds
        // tenths by its place: 3A is 3 + 0.1 and 2B is 2 + 0.2. A name without a number counts as
        // 1.
        ParamsLoader.Instance.LoadVisibleTextFromXElement(
            new XElement("Common", new XElement("VisibleText", new XAttribute("name", "lessonquiz_trial"), displayName))
        );

        Assert.Equal(number, new QuizSave("lessonquiz_trial").QuizNumber);
    }

    [Fact]
    public void The_server_percentages_become_one_graph_a_quiz_in_date_order()
    {
        // This score of 10 must be gone once the reply is in: the line below holds just 100 and
        // 66.
        LessonPage.AddQuizScore("lessonquiz_knee", new QuizHistory(10, DateTime.Now));
        RecordsPage.OnGetQuizScoresReply(
            true,
            """
              <rows>
              <row><sub_game>lessonquiz_knee_10</sub_game><data>20</data><datetime>2026-03-04 10:00:00</datetime></row>
              <row><sub_game>lessonquiz_knee</sub_game><data>66.7</data><datetime>2026-03-03 10:00:00</datetime></row>
              <row><sub_game>lessonquiz_knee</sub_game><data>Incomplete</data><datetime>2026-03-05 10:00:00</datetime></row>
              <row><sub_game>lessonquiz_knee</sub_game><data>100</data><datetime>2026-03-01 10:00:00</datetime></row>
            </rows>
            """
        );

        Assert.Equal(["lessonquiz_knee_10", "lessonquiz_knee"], LessonPage.QuizSaves.Select(save => save.Name));
        var result = new Quiz_Result("lessonquiz_knee", 66, 0, 100);
        var line = Assert.Single(result.GetHistory());
        Assert.Equal([100f, 66f], line.Select(point => point.Value));
        Assert.Equal(["0%", "50%", "100%"], result.AxisMarks.Select(result.FormattedMark));
    }
}
