using System.Globalization;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class GazeStabilisationJourneys
{
    private const string Routine = "Steady eyes";

    private static bool InMainGame =>
        VestibularExerciseRoutine.InGameMode && Hud.Existing<VorMainGameplay>() is not null;

    private static VorMainGameplay Game => Hud.Get<VorMainGameplay>();

    [Fact]
    public void In_button_mode_she_practises_holds_space_to_grow_her_plant_and_sees_her_score()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayUntil(() => patient.CanSee("VORTargetDemo/SoloTarget")).Settle().Screenshot("gaze_target_demo");
        patient.PlayUntil("VorPracticeGameplay/ButtonGrow").Screenshot("gaze_practice");

        // The practice counts only the seconds in which the plant grows.
        Keyboard.Press(Key.Space);
        patient.Wait(6).Screenshot("gaze_practice_growing");
        Keyboard.Release(Key.Space);
        patient.Wait(8);
        Assert.False(patient.CanSee("practice_done"));
        Keyboard.Press(Key.Space);
        patient.Wait(5);
        Keyboard.Release(Key.Space);
        patient.AtScreen("VORBackButton", "gaze_practice_done");

        patient.Press("RoutineNextButton");
        patient.WaitUntil(() => InMainGame && patient.CanPress("VorMainGameplay/ButtonGrow"), 60, "the game");
        patient.Screenshot("gaze_game");
        Keyboard.Press(Key.Space);
        patient.Wait(20).Screenshot("gaze_game_growing");
        Keyboard.Release(Key.Space);
        patient.Wait(10);
        Keyboard.Press(Key.Space);
        patient.WaitUntil(() => Game.GameUI.ScoreDisplay.Running, 60, "the score").Wait(1.5f);
        Keyboard.Release(Key.Space);
        patient.Screenshot("gaze_score");
        patient.Press("VorEndingAnimDoneButton/Button");
        patient.WaitUntil(() => !VestibularExerciseRoutine.InGameMode, 30, "the end of the game");
        patient.PlayVestibularToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal(
            ("COMPLETED", "2", "False", "60.00"),
            (
                vor["h_vorx_1_outcome"],
                vor["h_vorx_1_grow_pressed_total"],
                vor["h_vorx_1_setup_sensor_enabled"],
                vor["h_vorx_1_time_taken_active_seconds_total"]
            )
        );
        Assert.InRange(int.Parse(vor["h_vorx_1_points_scored"]!, CultureInfo.InvariantCulture), 480, 520);
    }
}
