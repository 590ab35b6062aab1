using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A lesson's Rest opens with the ring on Continue every time, as the exercise's Rest does. It came back with no ring
/// in sight on the "Skip this part" where she had left it, and her first Tab went on to the button after it.
/// </summary>
public class LessonRestRingKeyboardJourneys
{
    private const string Resume = "RestMenu/LessonRestButton_Resume";

    /// <summary>The knee's lesson, whose talk comes before its quiz.</summary>
    private const string KneeLesson = "lesson_tkr_anatomy_of_a_knee";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rest_opens_on_Continue_after_she_left_the_ring_on_Skip(bool spanish)
    {
        using var patient = LessonRoad.SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz).Sees("Answer_0", within: 60);
        patient.KeysOnly = true;
        patient.Wait(1).PressKey(Key.Escape).Sees(LessonRoad.RestWindow).Wait(1);
        RingsContinue(patient, "the first time");

        // She thinks better of skipping, and goes on.
        patient.KeyPress("RestMenu/LessonRestButton_Skip").Sees("lesson_restmenu_skip_prompt");
        patient.KeyPress("lesson_restmenu_skip_no").Sees("lesson_rest_menu_title").Wait(1);
        patient.PressKey(Key.Escape).DoesNotSee(LessonRoad.RestWindow, within: 5).Wait(1);

        patient.PressKey(Key.Escape).Sees(LessonRoad.RestWindow).Wait(1);
        patient.Screenshot("lesson-rest-ring-again" + (spanish ? "-es" : ""));
        RingsContinue(patient, "again");
    }

    /// <summary>
    /// She skips the knee's talk from Rest by her keys alone; on the quiz that follows, her Escape closes the quiz's tip,
    /// and the next opens Rest with the ring on Continue, where her Return goes on. It opened on the "Skip this part"
    /// that she had pressed in the talk's Rest, and her Return asked again to skip.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_she_skipped_a_part_from_Rest_her_Escape_opens_Rest_on_Continue(bool spanish)
    {
        using var patient = LessonRoad.SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartLessons(KneeLesson).Reaches(LessonRoad.KneeConversation).Wait(2);
        patient.KeysOnly = true;
        patient.PressKey(Key.Escape).Sees(LessonRoad.RestWindow).Wait(1);
        TabSlowlyTo(patient, "RestMenu/LessonRestButton_Skip").PressKey(Key.Enter).Sees("lesson_restmenu_skip_prompt");
        TabSlowlyTo(patient.Wait(1), "lesson_restmenu_skip_yes").PressKey(Key.Enter);
        patient.DoesNotSee(LessonRoad.RestWindow, within: 5);
        // The quiz tells of itself in a tip after its first line: her Escape closes the tip, and the next opens Rest.
        patient.Reaches(LessonRoad.KneeQuiz).WaitUntil(() => PopoversUI.IsShowing, 60, "the quiz's tip").Wait(1);
        patient.PressKey(Key.Escape).Wait(1);
        Assert.False(PopoversUI.IsShowing, "Her Escape did not close the quiz's tip");
        Assert.False(patient.CanSee(LessonRoad.RestWindow), "Her Escape on the tip opened Rest as well");

        patient.PressKey(Key.Escape).Wait(1);
        Assert.True(patient.CanSee(LessonRoad.RestWindow), "Her Escape after the tip did not open Rest");
        patient.Screenshot("lesson-rest-after-skip" + (spanish ? "-es" : ""));
        RingsContinue(patient, "after the skip");
        patient.PressKey(Key.Enter).DoesNotSee(LessonRoad.RestWindow, within: 5);
        Assert.False(patient.CanSee("lesson_restmenu_skip_prompt"), "Her Return asked again to skip");
    }

    // At her own pace, a moment between her keys.
    private static Patient TabSlowlyTo(Patient patient, string what)
    {
        for (var tab = 0; tab < 8 && !patient.HasFocus(what); tab++)
            patient.PressKey(Key.Tab).Wait(0.8f);
        Assert.True(patient.HasFocus(what), $"Tab never reached {what}");
        return patient.Wait(0.5f);
    }

    private static void RingsContinue(Patient patient, string when) =>
        Assert.True(
            patient.HasFocus(Resume),
            $"Rest opened {when} with the ring on {KeyFocus.Shown?.Path ?? "nothing in sight"}"
        );
}
