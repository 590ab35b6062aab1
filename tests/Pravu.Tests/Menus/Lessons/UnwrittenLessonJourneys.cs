using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A lesson that the care team may assign before this app can play it.</summary>
public class UnwrittenLessonJourneys
{
    private const string Unwritten = "lesson_asthma_basics";

    [Fact]
    public void The_lessons_page_offers_only_the_lessons_that_can_be_played()
    {
        using var patient = Patient.SignIn(
            "june",
            patient => patient.Portal.EditProfile("june", profile => profile.Tokens.Add(Unwritten))
        );
        patient.Press("LessonsButton").CloseHelp();

        patient.Sees("lesson_tkr_anatomy_of_a_knee").Sees("lesson_tkr_what_is_arthritis");
        Assert.DoesNotContain(Pravu.Menus.LessonPage.LessonInfo, row => row.ActivityName == Unwritten);
    }
}
