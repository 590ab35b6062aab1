using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CastleJourneys
{
    private const string Routine = "Castle game";

    private static Patient SignIn(string gameLength = "NoTimeLimit", bool returning = false) =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                if (returning)
                    foreach (var count in new[] { "setup", "rt" })
                        patient.Portal.SetKey("vera", $"vestibular_prefs_{count}_num_playthroughs", "1");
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
                                ["ves_game_length_rt"] = gameLength,
                                ["ves_position_vestibular"] = "Sitting",
                            },
                        ],
                    }
                );
                patient.Portal.EditProfile("vera", profile => profile.Tokens.Add("exp_vor_exercise_remembered_target"));
            }
        );

    private static RememberedTarget_GameplayUI Game => Hud.Existing<RememberedTarget_MainGameplay>()!.GameUI;

    private static Vector2 TargetPoint => Game.TargetReticule.Object.Position.AsVector2();

    /// <summary>Ready, then a tap where the target was, or this far beside it.</summary>
    private static void PlayRound(Patient patient, float offBy = 0)
    {
        patient.AtScreen("ReadyMainButton");
        var target = TargetPoint;
        patient.Press("ReadyMainButton");
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog");
        patient.PressAt(target + new Vector2(offBy, 0));
        patient.WaitUntil(
            () => Game.ReadyButton.Displayed || Game.Castle?.AllSectionsDestroyed != false,
            15,
            "the next round"
        );
    }

    [Fact]
    public void A_first_timer_watches_the_knight_chooses_a_castle_and_knocks_it_down_with_buttons()
    {
        using var patient = SignIn().StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_SplashScreen/SplashTitle"));
        patient.Settle().Screenshot("castle_splash");
        patient.PlayVestibularUntil(() => patient.CanPress("remembered_target_castle_name_g2"));
        patient.Settle().Screenshot("castle_selection").Press("remembered_target_castle_name_g2");

        // The knight shows each step; Next waits for it.
        patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        for (var step = 0; step < 6; step++)
        {
            patient.AtScreen("RoutineNextButton").Screenshot($"castle_demo_{step}").Press("RoutineNextButton");
            patient.Wait(0.5f);
        }

        patient.AtScreen("ReadyMainButton", "castle_practice");
        PlayRound(patient);
        Assert.Equal(3, Game.Castle!.MaxHealth - Game.Castle.CurrentHealth);
        patient.Press("RoutineNextButton");

        patient.PlayVestibularUntil(() => patient.CanPress("ReadyMainButton") && VestibularExerciseRoutine.InGameMode);
        patient.Settle().Screenshot("castle_game");
        PlayRound(patient, offBy: 400);
        while (!Game.Castle!.AllSectionsDestroyed)
            PlayRound(patient);
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"));
        patient.Wait(1).Screenshot("castle_conclusion");
        patient.PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => castle["h_remembered_target_" + name]!;
        Assert.Equal(
            ("g2", "100%", "14.00", "COMPLETED", "No Time Limit", "False"),
            (
                Value("castle_chosen_ID"),
                Value("outcome_score"),
                Value("damage"),
                Value("outcome"),
                Value("setup_gamelength_timer_total_seconds"),
                Value("setup_sensor_enabled")
            )
        );
        Assert.Equal(
            ("Incorrect", "None"),
            (Value("remembered_target_trial_1_sequence_type"), Value("remembered_target_trial_1_damage_type"))
        );
        Assert.Equal(
            ("Correct", "Mega Hit"),
            (Value("remembered_target_trial_2_sequence_type"), Value("remembered_target_trial_2_damage_type"))
        );
        Assert.Equal(Value("trial_total"), (int.Parse(Value("sequence_correct_total")) + 1).ToString());
        var keys = patient.Portal.Keys("vera");
        Assert.Equal(("1.00", "g2"), (keys["castle_best_damage_g2"], keys["vestibular_prefs_rt_castle_id"]));
    }
}
