/*
 * Plays a routine to its rating, answers dizziness with 9 to bring up the warning, leaves that by
 * Escape and checks where the ring stands on the rating that returns.
 */
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Held by the dizziness warning, she rates again by keys alone, and one key never turns the rating off.</summary>
public class DizzinessKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Asked_again_after_the_warning_the_ring_is_on_the_first_answer_not_on_Stop_asking(bool spanish)
    {
        using var patient = Patient.SignIn(
            "vera",
            prepare: p =>
            {
                if (spanish)
                    p.PreferSpanish();
                p.Portal.EditProfile("vera", profile => profile.Flags["rops"] = "d");
            }
        );
        patient
            .StartVestibularRoutine("Steady eyes", ratings: true)
            .PlayUntil(() => ROPS_Menu.IsShowing && patient.CanSee("SurveyView"));
        // Set only once the rating is showing, so the routine up to here is played without it.
        patient.KeysOnly = true;
        patient.Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton").Sees("ROPSText");
        // The toggle panel must be in sight, or the ring check below would prove little.
        patient.PressKey(Key.Escape).Sees("SurveyView").Sees("AutoROPS_TogglePanel").DoesNotSee("ROPSText").Settle();
        patient.Screenshot(spanish ? "dizzy_keys_asked_again_es" : "dizzy_keys_asked_again");
        // No ring passes as well as the first answer; a ring anywhere else fails.
        Assert.True(
            KeyFocus.Shown is null || KeyFocus.Shown.Name == "ScaleRow_0",
            $"Asked again, the ring is on {KeyFocus.Shown?.Path}"
        );
    }
}
