using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Where Tab goes on from in the castle game's set-up and practice, by keys alone.</summary>
public class CastleRingKeyboardJourneys
{
    private const string Routine = "Castle game";

    private static Patient SignIn(bool spanish, bool setUp = false) =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                if (spanish)
                    patient.PreferSpanish();
                if (setUp)
                {
                    patient.KeysOnly = true;
                    foreach (var count in new[] { "setup", "rt" })
                        patient.Portal.SetKey("vera", $"vestibular_prefs_{count}_num_playthroughs", "1");
                    patient.Portal.SetKey("vera", "vestibular_prefs_setup_screen_distance", "34");
                    patient.Portal.SetKey("vera", "vestibular_prefs_rt_castle_id", "g1");
                }
                patient.Portal.Assign(
                    "vera",
                    new TaskGroup
                    {
                        Title = Routine,
                        Type = "vestibular_routine",
                        Items =
                        [
                            new()
                            {
                                ["sub_game"] = "exp_vor_exercise_remembered_target",
                                ["ves_game_length_rt"] = "NoTimeLimit",
                                ["ves_position_vestibular"] = "Sitting",
                            },
                        ],
                    }
                );
                patient.Portal.EditProfile("vera", profile => profile.Tokens.Add("exp_vor_exercise_remembered_target"));
            }
        );

    /// <summary>After OK on her distance, Tab goes on from the distance to Next, and not back to Back.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_OK_on_the_distance_Tab_goes_on_to_Next(bool spanish)
    {
        using var patient = SignIn(spanish).StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() =>
            Hud.Get<VOR_TestArea>().GameDistanceFromScreen.Showing && patient.CanSee("vor_viewing_distance_title")
        );
        patient.KeysOnly = true;
        patient.Settle().GivesTheGameDistance().Settle();
        var where = KeyFocus.Shown?.Path ?? "nothing";
        patient.PressKey(Key.Tab);
        patient.Screenshot($"focus-castle-distance-after-ok{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus("RoutineNextButton"),
            $"After OK the ring stood on {where}, and Tab took it to {KeyFocus.Shown?.Path ?? "nothing"}; Tab goes round {string.Join(", ", patient.TabStops())}"
        );
    }
}
