using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Once a line of an exercise closes by her Return onto a page that has no way on yet, her next keys never reach Rest.
/// </summary>
public class TipClosesKeyboardJourneys
{
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_and_Return_just_after_Next_on_go_gently_open_no_rest(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.StartRoutine(
            "exp_exercise_habituation_head_turns_horizontal, sets=2, right_reps=5, habituation_position=Sitting, habituation_background=White (Easy)"
        );
        patient.PlayUntil(() =>
            patient.CanSee(spanish ? "Vaya con suavidad" : "Go gently") && patient.CanPress("global_button_text_next")
        );
        patient.Wait(1).KeyPress("global_button_text_next").Wait(0.3f);
        var before = $"{KeyFocus.Shown?.Path} {string.Join(",", patient.TabStops())}";
        patient.PressKey(Key.Tab);
        var after = $"{KeyFocus.Shown?.Path}";
        patient.Wait(0.1f).PressKey(Key.Enter).Wait(1);
        patient.Screenshot("tab-return-after-go-gently" + (spanish ? "-es" : ""));
        Assert.False(
            RestMenu_V4.IsShowing,
            $"Tab and Return just after Next on the line opened Rest {before} | {after}"
        );
    }
}
