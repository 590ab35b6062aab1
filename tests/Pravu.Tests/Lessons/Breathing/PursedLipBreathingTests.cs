/*
 * Runs the pursed lip breathing lesson on an empty screen, for a patient signed in without the
 * screens for it. Each test first calls Begin, which starts the lesson and returns once it is
 * active, and then acts through presses and drags. Two tests end at the record that reaches the
 * portal, one finished and one skipped; the third samples the screen frame by frame.
 */
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PursedLipBreathingTests
{
    private const string Activity = "pursed_lip_breathing";

    private readonly Patient _patient = Patient.OnEmptyScreen().SignInWithoutScreens();

    [Fact]
    public void Next_stays_grey_until_both_faces_have_played_and_the_lesson_is_recorded()
    {
        var lesson = Begin();
        _patient.Sees("plb_skip_lesson_button").Screenshot("plb-breathing").ToTheLungs();
        _patient.Drag("PostureSlider/Handle", 300, 0).Screenshot("plb-lungs").ToTheFaces();

        // Pressed before either face has played: the press is noted in NextBeforePlay and the
        // faces stay, ready for the presses that follow.
        _patient.Press("RoutineNextButton", within: 30);
        Assert.True(lesson.PLBData.NextBeforePlay);
        _patient.Press("PursedFrame").Screenshot("plb-faces").Press("RoutineNextButton", within: 30);
        Assert.True(Hud.Get<PursedAnimSelector>(PursedAnimSelector.TemplateName).Showing);
        // Two presses in a row, yet the record is to hold one play of the unpursed face. With both
        // faces played, Next now leads on.
        _patient.Press("UnpursedButton").Press("UnpursedButton").Press("RoutineNextButton", within: 30);

        _patient.Press("RoutineNextButton", within: 30).Press("EndLessonButton", within: 40);
        var record = _patient.WaitUntil(() => _patient.Portal.Records(Activity).Count == 1).Portal.Records(Activity)[0];
        Assert.Equal("True", record["h_lesson_plb_demoscreen_next_before_play"]);
        Assert.Equal(
            ("1", "1"),
            (
                record["h_lesson_plb_demoscreen_animation_pursed_count"],
                record["h_lesson_plb_demoscreen_animation_unpursed_count"]
            )
        );
        Assert.True(record.Complete);
    }

    [Fact]
    public void Skipping_while_the_lungs_are_on_their_way_cancels_them()
    {
        Begin();

        // A press beside Rest asks before it skips, and "No" goes on with the lesson.
        _patient.Press("plb_skip_lesson_button").Sees("lesson_restmenu_skip_prompt").Screenshot("plb-skip-asks");
        _patient.Press("lesson_restmenu_skip_no");
        _patient.DoesNotSee("lesson_restmenu_skip_prompt", within: 2);
        Assert.Empty(_patient.Portal.Records(Activity));

        // Next on the two pages before, and on the one that brings the lungs.
        for (var page = 0; page < 2; page++)
            _patient.Press("RoutineNextButton", within: 30);
        // The lungs come about a second after their line begins, so half a second lands the skip
        // while they are still pending. The two seconds after "yes" then run past the moment they
        // would have come.
        _patient.Press("RoutineNextButton", within: 30).Wait(0.5f).Press("plb_skip_lesson_button");
        _patient.Press("lesson_restmenu_skip_yes").Wait(2).DoesNotSee("ppp_header");

        var record = _patient.WaitUntil(() => _patient.Portal.Records(Activity).Count == 1).Portal.Records(Activity)[0];
        Assert.False(record.Complete);
    }

    [Fact]
    public void The_words_breathe_in_and_breathe_out_never_show_together_as_the_faces_change()
    {
        Begin();
        _patient.Sees("plb_skip_lesson_button").Sees("InCue", within: 10);
        var seen = new List<(bool In, bool Out)>();
        // Samples 720 frames. Step runs first inside the tuple, so both cues are read from the
        // same frame.
        for (var frame = 0; frame < 2 * 6 * 60; frame++)
            seen.Add((_patient.Step().CanSee("InCue"), _patient.CanSee("OutCue")));

        Assert.DoesNotContain((true, true), seen);
        // Each cue must also be seen alone, as the check above would pass on a screen that shows
        // neither.
        Assert.Contains((false, true), seen);
        Assert.Contains((true, false), seen);
    }

    private ExplanationLesson_PursedLipBreathing Begin()
    {
        // The ground sits on a canvas sorted at -1 and passes the pointer, so it stays beneath
        // canvases of a higher order and does not take the presses.
        _patient.Show(new Node("Ground").Fill().Ground().PassesPointer()).FindInParents<Canvas>()!.SortingOrder = -1;
        var lesson = new SceneObject("Lesson").Add<ExplanationLesson_PursedLipBreathing>();
        lesson.BeginExplanation(null);
        _patient.WaitUntil(() => lesson.IsActive);
        return lesson;
    }
}
