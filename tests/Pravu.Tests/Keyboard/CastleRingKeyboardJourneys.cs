/*
 * Follows the focus ring through two places in the castle game: the distance page after OK, and
 * the practice under the fog. Both journeys share SignIn, whose setUp flag stores earlier plays, a
 * distance and a castle, so that the practice journey starts at the set-up menu while the distance
 * journey passes the warnings and is asked her distance. The practice journey reads the live
 * castle through Game to learn which part is the target, then compares it with both the focused
 * control and the outline drawn on screen.
 */
using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Where Tab goes on from in the castle game's set-up and practice, by keys alone.</summary>
public class CastleRingKeyboardJourneys
{
    private static string Routine => CastleTitle.Shown;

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
                        Title = CastleTitle.English,
                        SpanishTitle = CastleTitle.Spanish,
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
        // Keys alone begin here, since the helpers above play her through the earlier pages; with
        // setUp they begin at sign-in.
        patient.KeysOnly = true;
        patient.Settle().GivesTheGameDistance().Settle();
        // Read before Tab moves the ring, so that a failure can tell where it started.
        var where = KeyFocus.Shown?.Path ?? "nothing";
        patient.PressKey(Key.Tab);
        patient.Screenshot($"focus-castle-distance-after-ok{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus("RoutineNextButton"),
            $"After OK the ring stood on {where}, and Tab took it to {KeyFocus.Shown?.Path ?? "nothing"}; Tab goes round {string.Join(", ", patient.TabStops())}"
        );
    }

    /// <summary>
    /// Looked up afresh at each read. It throws while there is no gameplay, so it is first read
    /// after the practice has been chosen.
    /// </summary>
    private static RememberedTarget_GameplayUI Game => Hud.Existing<RememberedTarget_MainGameplay>()!.GameUI;

    /// <summary>
    /// In her practice Space is Ready's wherever the ring stands: from "Watch the knight again" it brings the fog, and
    /// the ring comes to the castle, where Tab and Shift+Tab bring it back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_her_practice_the_ring_comes_from_Watch_the_knight_again_to_the_castle(bool spanish)
    {
        using var patient = SignIn(spanish, setUp: true).StartVestibularRoutine(Routine);
        patient.AtScreen("VestibularSetupMenu/ScreenSizeRow").Press("RoutineNextButton");
        patient.PlayVestibularUntil(() => patient.CanPress("RememberedTargetConfigMenu/ButtonPractice"));
        patient.Press("RememberedTargetConfigMenu/ButtonPractice");
        patient.WaitUntil(() => Game.DemoUI.Showing, 20, "the knight");
        // Each turn waits three seconds for the knight and then looks again, because the practice
        // may have begun meanwhile, and there the same Next would end it. Twenty steps bound the
        // loop if the practice never comes.
        for (var step = 0; step < 20 && !patient.CanPress("ReplayTutorialButton"); step++)
        {
            patient.AtScreen("RoutineNextButton").Wait(3);
            if (!patient.CanPress("ReplayTutorialButton"))
                patient.Press("RoutineNextButton");
            patient.Wait(1);
        }
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        string Where() =>
            $"the ring on {KeyFocus.Shown?.Path ?? "nothing"}, drawn at {ring.WorldRect.Center}, the target on {Game.Castle?.TargetSection?.Object.Name}";
        // Focus and drawing are checked apart: the focused control must be the target's throw
        // place, and the visible outline must enclose its centre. The "(" ends the part's name, so
        // a target called Part1 would not match ThrowPlace_Part10(.
        bool OnTheTarget() =>
            KeyFocus.Shown?.Get<RememberedTarget_ThrowPlace>() is not null
            && KeyFocus.Shown.Name.StartsWith($"ThrowPlace_{Game.Castle!.TargetSection!.Object.Name}(")
            && ring.IsActiveInHierarchy
            && ring.WorldRect.Contains(KeyFocus.Shown.WorldRect.Center);
        // The second round begins after a throw, so it also covers the ring once a round has been
        // played.
        for (var round = 1; round <= 2; round++)
        {
            // AtScreen waits for Ready, which in the second round comes back only after the throw;
            // Space is then pressed with the ring away from it.
            patient.AtScreen("ReadyMainButton").TabTo("ReplayTutorialButton").PressSpace();
            patient.WaitUntil(() => Game.TapArea.Object.Active, 5, "the fog").Settle().Wait(0.5f);
            patient.Screenshot($"focus-castle-fog-{round}{(spanish ? "-es" : "")}");
            // The target is checked before each press: if it lies two places on, Right is pressed
            // twice, and if the ring is there already, not at all.
            for (var step = 0; step < 4 && !OnTheTarget(); step++)
                patient.PressKey(Key.Right);
            Assert.True(OnTheTarget(), $"Round {round} under the fog, {Where()}");
            // No arrow is pressed after this, so the ring must return to the very part she had
            // chosen, not just to some part of the castle.
            patient.TabTo("ReplayTutorialButton").PressKey(Key.Tab, shift: true);
            patient.Screenshot($"focus-castle-fog-back-{round}{(spanish ? "-es" : "")}");
            Assert.True(OnTheTarget(), $"Round {round}, back from Watch the knight again, {Where()}");
            // Throws at the target, which ends the round and lets the next one begin.
            patient.PressKey(Key.Space);
        }
    }
}
