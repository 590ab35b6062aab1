using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Where the ring stands as a dialog opens by her keys, and what Tab and the arrows do in it.</summary>
public class DialogArrivalKeyboardJourneys
{
    private static Patient SignIn(string user, bool spanish, Action<Patient>? prepare = null) =>
        Patient.SignIn(
            user,
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
                prepare?.Invoke(p);
            }
        );

    /// <summary>
    /// "Up next" opens with no ring on Start, which begins the exercise, each time, though she left it by Cancel before:
    /// a second Return meant for the tasks page's Start begins nothing. Her Tab goes as she reads: up to Start, the last.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Up_next_waits_for_her_first_Tab_to_Start_every_time(bool spanish)
    {
        using var patient = SignIn("demo", spanish);
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=3").OpenStartPopup();
        for (var opened = 1; opened <= 2; opened++)
        {
            patient.Sees("ActivityStartPopup/ConfirmButton").Settle();
            Assert.True(KeyFocus.Shown is null, $"Opened {opened}, Up next has the ring on {KeyFocus.Shown?.Path}");
            patient.TabTo("ActivityStartPopup/ConfirmButton");
            patient.Screenshot($"focus-up-next-{opened}{(spanish ? "-es" : "")}");
            Assert.True(
                patient.HasFocus("ActivityStartPopup/ConfirmButton"),
                $"Opened {opened}, Up next has the ring on {KeyFocus.Shown?.Path ?? "nothing"}"
            );
            if (opened == 2)
                break;
            patient.KeyPress("ActivityStartPopup/CancelButton").DoesNotSee("ActivityStartPopup/ConfirmButton");
            patient.KeyPress("ActivitiesMenuPage/StartButton").CloseHelp();
        }
    }

    /// <summary>
    /// The eleven answers of a rating are one stop of Tab. The rating opens with no ring and none chosen, since her
    /// Return meant for the page before would record the first; her first Tab brings the ring to the first answer, the
    /// arrows go from answer to answer and choose as they go, and Space chooses the one under the ring.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ratings_answers_are_one_stop_that_the_arrows_move_through(bool spanish)
    {
        using var patient = SignIn(
            "vera",
            spanish,
            p => p.Portal.EditProfile("vera", profile => profile.Flags["rops"] = "d")
        );
        // The routine's first rating opens from "Rate how I feel", pressed by her keys.
        patient
            .StartVestibularRoutine("Steady eyes", ratings: true)
            .AtScreen("ContinueRoutineButton")
            .Press("ContinueRoutineButton")
            .WaitUntil(() => ROPS_Menu.IsShowing && patient.CanSee("SurveyView"), 60, "the rating")
            .Settle()
            .Wait(1);
        patient.Screenshot($"focus-rating-opens{(spanish ? "-es" : "")}");
        var scale = patient.Find<ROPS_Scale>("Scale_Dizziness");
        Assert.True(KeyFocus.Shown is null, $"The rating opens with the ring on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Tab);
        Assert.True(
            KeyFocus.Shown?.Name == "ScaleRow_0" && KeyFocus.Shown.IsWithin(scale.Object),
            $"Her first Tab on the rating rings {KeyFocus.Shown?.Path ?? "nothing"} ({KeyFocus.Shows}, {Pointer.Selected?.Path}, {scale.ToggleArray[0].Object.Get<FocusOnArrival>() is not null} {KeyFocus.IsReached(scale.ToggleArray[0].Object)}); Tab goes round {string.Join(", ", patient.TabStops())}"
        );
        Assert.False(scale.HasBeenAnswered, "The ring alone chose an answer");
        var answers = patient.TabStops().Count(stop => stop.StartsWith("ScaleRow_"));
        Assert.True(answers == 1, $"Tab stops at {answers} answers: {string.Join(", ", patient.TabStops())}");

        patient.PressKey(Key.Down).PressKey(Key.Down);
        patient.Screenshot($"focus-rating-arrows{(spanish ? "-es" : "")}");
        Assert.Equal("ScaleRow_2", KeyFocus.Shown?.Name);
        Assert.Equal(["2"], scale.ToggleArray.Where(row => row.Toggle.IsOn).Select(row => row.ID));

        // Out of the group and back, the ring comes to her answer.
        patient.PressKey(Key.Tab).PressKey(Key.Tab, shift: true);
        Assert.Equal("ScaleRow_2", KeyFocus.Shown?.Name);
        patient.PressKey(Key.Up).PressSpace();
        Assert.Equal(["1"], scale.ToggleArray.Where(row => row.Toggle.IsOn).Select(row => row.ID));

        // At the top of the scale the arrows stop: going round would choose the worst.
        patient.PressKey(Key.Up).PressKey(Key.Up);
        Assert.Equal(["0"], scale.ToggleArray.Where(row => row.Toggle.IsOn).Select(row => row.ID));
    }
}
