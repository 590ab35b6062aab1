/*
 * Plays a lesson until its talk has several lines, rests for a while, resumes by button or Escape,
 * and checks that a line is in view again with no scrolling by the test. LinesShown serves both as
 * the signal to start the rest and as the source of the final check.
 */
using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>A rest taken in the middle of a lesson's talk gives her the talk back as she left it.</summary>
public class ConversationRestJourneys
{
    [Theory]
    [InlineData(false, false, "LessonRestButton_Resume", "lesson_tkr_anatomy_of_a_knee")]
    [InlineData(true, true, "LessonRestButton_Resume", "lesson_tkr_anatomy_of_a_knee")]
    [InlineData(true, false, "Escape", "lesson_tkr_anatomy_of_a_knee")]
    [InlineData(false, true, "LessonRestButton_Resume", "lesson_adaptedmob_fall_related_attitudes")]
    [InlineData(true, false, "LessonRestButton_Resume", "lesson_adaptedmob_fall_related_attitudes")]
    public void After_a_rest_in_a_talk_its_lines_are_in_view_without_a_key(
        bool byKeys,
        bool spanish,
        string resume,
        string lesson
    )
    {
        // The knee lesson is played by the road's own learner, the other lesson by a different
        // one.
        var learner = lesson.Contains("knee", StringComparison.Ordinal) ? LessonRoad.Learner : "fern";
        using var patient = LessonRoad.SignIn(
            learner,
            p =>
            {
                p.KeysOnly = byKeys;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartLessons(lesson).ReadsAlongUntil(() => LinesShown().Count >= 7, 240, "a few lines of the talk");

        patient.Press("RestRoutineButton").Sees(LessonRoad.RestWindow).CloseHelp().Wait(20);
        if (resume == "Escape")
            patient.PressKey(Key.Escape);
        else
            patient.Press(resume);
        patient.DoesNotSee(LessonRoad.RestWindow, within: 10).Wait(2);
        // The slice skips the 7 letters of lesson_ and takes the next 4, so the pictures are told
        // apart by tkr_ and adap.
        patient.Screenshot(
            $"lesson_talk_after_rest_{(byKeys ? "keys" : "pointer")}_{resume}_{lesson[7..11]}_{(spanish ? "es" : "en")}"
        );
        // A partial overlap with the viewport is enough, and one line suffices.
        var feed = LessonRoutine.Instance!.ChatFeed!.Viewport.WorldRect;
        Assert.True(
            LinesShown().Exists(line => line.WorldRect.Overlaps(feed)),
            $"No line of the talk was in view: the feed {feed}, its lines {string.Join(", ", LinesShown().Select(line => line.WorldRect))}"
        );
    }

    /// <summary>
    /// Looks for the bubble on the item itself first and then below it. Items that are inactive,
    /// have no bubble, or whose bubble is not showing yet are left out. The list is built anew on
    /// each call, so it reflects the moment.
    /// </summary>
    private static List<SceneObject> LinesShown() =>
        [
            .. LessonRoutine.Instance!.ChatContent!.Children.Where(item =>
                item.Active && (item.Get<Bubble_Base>() ?? item.Find<Bubble_Base>()) is { Showing: true }
            ),
        ];
}
