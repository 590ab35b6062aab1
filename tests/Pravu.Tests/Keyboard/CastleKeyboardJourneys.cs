using Pravu.Play;
using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>She plays the castle game with buttons and the keyboard alone: under the fog the arrows choose where to throw.</summary>
public class CastleKeyboardJourneys
{
    private static string Routine => CastleTitle.Shown;

    private static RememberedTarget_GameplayUI Game => Hud.Existing<RememberedTarget_MainGameplay>()!.GameUI;

    private static Patient SignIn() =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                patient.KeysOnly = true;
                patient.PreferSpanish();
                foreach (var count in new[] { "setup", "rt" })
                    patient.Portal.SetKey("vera", $"vestibular_prefs_{count}_num_playthroughs", "1");
                patient.Portal.SetKey("vera", "vestibular_prefs_setup_screen_distance", "34");
                patient.Portal.SetKey("vera", "vestibular_prefs_rt_castle_id", "g1");
                patient.Portal.Assign(
                    "vera",
                    new TaskGroup
                    {
                        Title = CastleTitle.English,
                        SpanishTitle = CastleTitle.Spanish,
                        Type = "vestibular_routine",
                        Items =
                        [
                            new()
                            {
                                ["sub_game"] = "exp_vor_exercise_remembered_target",
                                ["ves_game_length_rt"] = "SixtySeconds",
                                ["ves_position_vestibular"] = "Sitting",
                            },
                        ],
                    }
                );
                patient.Portal.EditProfile("vera", profile => profile.Tokens.Add("exp_vor_exercise_remembered_target"));
            }
        );

    /// <summary>
    /// Ready by keys; under the fog the focus stands on a part of the castle, and the arrows take it to the part where
    /// the target was, or to another, before Space throws.
    /// </summary>
    private static void PlayRound(Patient patient, bool hit, string? picture = null)
    {
        patient.AtScreen("ReadyMainButton").Press("ReadyMainButton");
        patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog").Settle();
        Assert.True(
            KeyFocus.Shown?.Get<RememberedTarget_ThrowPlace>() is not null,
            $"Under the fog the focus is on {KeyFocus.Shown?.Name ?? "nothing"}, not on the castle; Tab goes round {string.Join(", ", patient.TabStops())}."
        );
        var target = Game.Castle!.TargetSection!.Object.Name;
        var places = KeyFocus.Reachable().Count(control => control.Get<RememberedTarget_ThrowPlace>() is not null);
        Assert.Equal(Game.Castle.CastleSections.Count(section => !section.Destroyed), places);
        for (var step = 0; step < places && KeyFocus.Shown!.Name.StartsWith($"ThrowPlace_{target}(") != hit; step++)
            patient.PressKey(Key.Right);
        Assert.True(
            hit == KeyFocus.Shown!.Name.StartsWith($"ThrowPlace_{target}("),
            $"The arrows left the focus on {KeyFocus.Shown.Name}, the target on {target}; the group is {string.Join(", ", KeyFocus.Reachable().Select(c => c.Name))}."
        );
        if (picture is not null)
            patient.Screenshot(picture);
        patient.PressKey(Key.Space);
        patient.WaitUntil(
            () => Game.ReadyButton.Displayed || Game.Castle?.AllSectionsDestroyed != false,
            15,
            "the next round"
        );
    }

    [Fact]
    public void Under_the_fog_the_arrows_choose_where_to_throw_in_her_practice_and_her_game()
    {
        using var patient = SignIn().StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonPractice"));
        patient.Press("RememberedTargetConfigMenu/ButtonPractice");
        patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        // Each of the knight's steps waits for him, and Next then takes him on.
        // Her practice begins under the knight's last step, with a button to watch him again.
        bool Practising() => patient.CanPress("ReplayTutorialButton");
        // While Next stands greyed for his step, Tab and Return neither leave it nor press Rest.
        var greyedSteps = 0;
        for (var step = 0; step < 20 && !Practising(); step++)
        {
            patient.AtScreen("RoutineNextButton").Wait(3);
            if (Practising())
                break;
            patient.Press("RoutineNextButton");
            var next = patient.Find<ButtonPanel>("RoutineNextButton");
            if (!next.IsInteractable)
            {
                if (greyedSteps == 0)
                    patient.Screenshot("castle_keys_knight_greyed_next_es");
                patient.PressKey(Key.Tab);
                Assert.True(
                    KeyFocus.Shown?.FindInParents<RestButton>() is null,
                    $"Tab from the greyed Next went to Rest; Tab goes round {string.Join(", ", patient.TabStops())}"
                );
                // The ring stays on Next, or waits for it to come back as it waits for any screen's forward button.
                if (KeyFocus.Shown == next.Button.Object || KeyFocus.Shown is null)
                {
                    greyedSteps++;
                    patient.PressKey(Key.Enter);
                }
                Assert.False(VestibularRestMenu.IsShowing, "Tab and Return during the knight's step opened Rest");
            }
            patient.Wait(1);
        }
        Assert.True(greyedSteps > 0, "Next was never greyed for the knight's step");
        Assert.True(Practising(), "The knight never gave her the practice.");

        // Her practice: a throw by keys knocks a part down, and the practice goes on.
        var practice = Hud.Existing<RememberedTarget_MainGameplay>()!;
        PlayRound(patient, hit: true, picture: "castle_keys_practice_fog_es");
        Assert.True(
            practice is { IsPractice: true, MainGameOver: false },
            $"Her throw ended her practice: {practice.IsPractice} {practice.MainGameOver} {Game.Castle!.CurrentHealth} {Game.ReadyButton.Displayed}."
        );
        Assert.Equal(3, Game.Castle!.MaxHealth - Game.Castle.CurrentHealth);
        patient.Screenshot("castle_keys_practice_hit_es");

        // Space is Ready's wherever the ring stands. Pressed again while Ready goes and the fog rolls in, it presses
        // nothing, and Terminar under the ring does not end her practice.
        patient.WaitUntil(() => patient.CanPress("ReadyMainButton"), 15, "Ready").TabTo("RoutineNextButton");
        void Tap()
        {
            Keyboard.Press(Key.Space);
            patient.Step();
            Keyboard.Release(Key.Space);
            patient.Step();
        }
        Tap();
        var taps = 0;
        for (; taps < 10 && !Game.Fog.RolledIn; taps++)
        {
            patient.Wait(0.2f);
            if (taps == 1)
                patient.Screenshot("castle_keys_fog_rolling_in_es");
            if (!Game.Fog.RolledIn)
                Tap();
        }
        Assert.True(taps >= 4, $"The fog was in after {taps} taps of Space");
        Assert.True(
            practice is { IsPractice: true, MainGameOver: false } && Game.Fog.RolledIn,
            "Space as the fog rolled in ended her practice"
        );
        patient.Press("RoutineNextButton");

        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonPractice"));
        patient.Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && patient.CanPress("ReadyMainButton"));
        PlayRound(patient, hit: true, picture: "castle_keys_game_fog_es");
        PlayRound(patient, hit: false);
        patient.PlayVestibularUntil(() => patient.CanSee("RememberedTarget_Conclusion/FeedbackText"), 120);
        patient.Wait(1).Screenshot("castle_keys_conclusion_es");
        patient.PlayVestibularToTheEnd();

        var castle = Assert.Single(patient.Portal.Records("exp_vor_exercise_remembered_target"));
        string Value(string name) => castle["h_remembered_target_" + name]!;
        Assert.Equal(
            ("Correct", "Mega Hit", "Incorrect", "None", "1", "COMPLETED"),
            (
                Value("remembered_target_trial_1_sequence_type"),
                Value("remembered_target_trial_1_damage_type"),
                Value("remembered_target_trial_2_sequence_type"),
                Value("remembered_target_trial_2_damage_type"),
                Value("times_hit"),
                Value("outcome")
            )
        );
        Assert.Equal("0", Value("pause_total"));
    }
}
