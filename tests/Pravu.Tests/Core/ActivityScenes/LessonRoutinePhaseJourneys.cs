/*
 * Takes a signed-in patient from the lessons page into a lesson, and checks that either the
 * loading screen or the first banner is on show until that banner has come.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonRoutinePhaseJourneys
{
    [Fact]
    public void A_lesson_comes_in_straight_from_the_loading_screen_with_no_blank_page_between()
    {
        using var patient = Patient.SignIn("gwen");
        patient.CloseHelp().Press("LessonsButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get("lesson_ge_exercise")} Button/ActivityToggle").CloseHelp();
        patient.Press("LessonSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.WaitUntil(() => Scenes.ActiveName == LessonRoutineScene.SceneName, 10);

        var blankFrames = 0;
        // The condition doubles as the counter: each time it is asked, it notes whether neither
        // screen is up. Counting starts only once the lesson's scene is active, so the pages
        // before it do not matter.
        patient.WaitUntil(
            () =>
            {
                if (!DefaultLoadingScreen.Instance.Showing && !IntroBanner.IsDisplaying)
                    blankFrames++;
                return IntroBanner.IsDisplaying;
            },
            5,
            "the lesson's first banner"
        );
        Assert.Equal(0, blankFrames);
    }
}
