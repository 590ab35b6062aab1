using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A lesson's Rest opens with the ring on Continue every time, as the exercise's Rest does. It came back with no ring
/// in sight on the "Skip this part" where she had left it, and her first Tab went on to the button after it.
/// </summary>
public class LessonRestRingKeyboardJourneys
{
    private const string Resume = "RestMenu/LessonRestButton_Resume";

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

    private static void RingsContinue(Patient patient, string when) =>
        Assert.True(
            patient.HasFocus(Resume),
            $"Rest opened {when} with the ring on {KeyFocus.Shown?.Path ?? "nothing in sight"}"
        );
}
