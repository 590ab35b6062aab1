using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TaskPrograms;

namespace Pravu.Tests;

/// <summary>A lesson that the care team may assign before this app can play it.</summary>
public class UnwrittenLessonJourneys
{
    // A lesson of a later version, which this app does not know.
    private const string Unwritten = "lesson_of_a_later_version";

    [Fact]
    public void Today_and_on_the_lessons_page_she_is_offered_only_the_lessons_that_can_be_played()
    {
        using var patient = Patient.SignIn(
            "june",
            patient => patient.Portal.EditProfile("june", profile => profile.Tokens.Add(Unwritten))
        );
        patient.List(
            new(ActivityTypes.Lessons, Unwritten),
            new(ActivityTypes.Lessons, "conversation_tkr_anatomy_of_a_knee")
        );
        Assert.Equal([Texts.Get("lesson_tkr_anatomy_of_a_knee")], Listed);

        patient.Press("LessonsButton").CloseHelp();
        patient.Sees("lesson_tkr_anatomy_of_a_knee").Sees("lesson_tkr_what_is_arthritis");
        Assert.DoesNotContain(LessonPage.LessonInfo, row => row.TokenName == Unwritten);
    }
}
