/*
 * Plays the lungs inside a conversation from the lessons page to the uploaded record, as one
 * signed-in patient. The journey opens the lesson, rests and resumes with the lungs up, drags two
 * of the sliders and presses Continue; the record is then polled from the portal. The layout check
 * runs both before and after the rest, so a resume that brings the lungs back over the line fails
 * too.
 */
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class BreathingDemoJourneys
{
    private const string Talk = "conversation_lung_breathing_techniques";

    [Fact]
    public void From_the_lessons_page_the_lungs_in_a_conversation_upload_how_she_moved_their_sliders()
    {
        using var patient = Patient.SignIn("gwen");
        var lesson = $"LessonSubPage/{Texts.Get("lesson_lung_breathing_techniques")} Button";
        patient.Press("LessonsButton").CloseHelp().Press(lesson + "/ArrowButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get(Talk)} Button/ActivityToggle").CloseHelp();
        patient.Press("LessonSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30).Reaches(Talk).Sees("ppp_header", within: 90);
        TheLineThatBroughtTheLungsStaysInSight(patient.Wait(1));
        // She rests with the lungs up: the rest menu stands whole, and the lungs come back where they were.
        patient.Press("RestRoutineButton").Sees(LessonRoad.RestWindow).DoesNotSee("ppp_header");
        patient.Screenshot("breathing-demo-rest").Press("LessonRestButton_Resume").Sees("ppp_header");
        TheLineThatBroughtTheLungsStaysInSight(patient.Wait(1));
        // Only posture and pursed lips are dragged, which is why the record is asked about those
        // two and not about pace.
        patient.Drag("PostureSlider/Handle", 300, 0).Drag("PursedLipsSlider/Handle", -400, 0).Wait(8);
        patient.Screenshot("breathing-demo-in-a-talk").Press("ContinueButton").DoesNotSee("ppp_header");

        var record = patient.WaitUntil(() => patient.Portal.Records(Talk).Count == 1, 90).Portal.Records(Talk)[0];
        Assert.Equal("True", record["h_lesson_lung01a_ppp_interacted"]);
        Assert.Equal("True", record["h_lesson_lung01a_attempt_1_ppp_1_posture_changes_made"]);
        Assert.Equal("True", record["h_lesson_lung01a_attempt_1_ppp_1_pursed_changes_made"]);
        Assert.NotEqual("-1", record["h_lesson_lung01a_attempt_1_ppp_1_score_highest"]);
    }

    // The lungs come in beside the chat, under the title, and leave the line that brought them in, speaker and all.
    private static void TheLineThatBroughtTheLungsStaysInSight(Patient patient)
    {
        var lungs = patient.Find<PosturePaceAndPursedBreathDemo_akaPPP>("ppp_header").Object.WorldRect;
        var feed = LessonRoutine.Instance!.ChatFeed!;
        // Takes the last child that is active and carries a bubble, passing over hidden items and
        // other children of the feed. Last throws if there is none.
        var line = feed.Content.Children.Last(item => item.Active && item.Get<Bubble_Base>() is not null).WorldRect;
        Assert.False(line.Overlaps(lungs), $"The lungs at {lungs} cover the line at {line}");
        Assert.True(feed.Viewport.WorldRect.Contains(line.Min), $"The line at {line} is out of the chat's sight");
        // Heights grow upwards, so a line clear of the title has its top at or below the title's
        // bottom edge.
        Assert.True(line.Top <= patient.Find<SceneObject>("TopBar").WorldRect.Bottom, "The title covers the line");
    }
}
