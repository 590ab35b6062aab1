using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularExerciseJourneys
{
    private const string Routine = "Steady eyes";

    private static bool InMainGame<T>()
        where T : Component => VestibularExerciseRoutine.InGameMode && Hud.Existing<T>() is not null;

    [Fact]
    public void Each_exercise_plays_and_sends_its_record_with_what_she_did()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();

        patient.PlayUntil(() => InMainGame<VorMainGameplay>() && patient.CanPress("VorMainGameplay/GrowButton"));
        patient.Screenshot("vor_game").Hold("VorMainGameplay/GrowButton").Wait(6).Release();
        patient.PlayUntil(() =>
            InMainGame<GazeShiftingMainGameplay>() && patient.CanPress("GazeShiftingMainGameplay/Target")
        );
        for (var hit = 0; hit < 3; hit++)
            patient.Press("GazeShiftingMainGameplay/Target").Wait(0.2f);
        patient.Screenshot("gaze_shifting_game").PlayToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.True(vor.Complete);
        Assert.Equal(
            ("COMPLETED", "Sitting", "1", "True", "Large", "60.00", Routine),
            (
                vor["h_vorx_1_outcome"],
                vor["h_vorx_1_setup_position"],
                vor["h_vorx_1_grow_pressed_total"],
                vor["h_vorx_1_setup_metronome_enabled"],
                vor["h_vorx_1_setup_target_size"],
                vor["h_vorx_1_time_taken_active_seconds_total"],
                vor.RoutineName
            )
        );
        Assert.InRange(int.Parse(vor["h_vorx_1_points_scored"]!), 5, 15);

        var shifting = Assert.Single(patient.Portal.Records("exp_vor_exercise_gaze_shifting"));
        Assert.Equal(
            ("COMPLETED", "3", "4", "Not Selected", "False"),
            (
                shifting["h_gaze_shift_outcome"],
                shifting["h_gaze_shift_hits_total"],
                shifting["h_gaze_shift_trial_total"],
                shifting["h_gaze_shift_setup_cat_chosen_ID"],
                shifting["h_gaze_shift_setup_sensor_enabled"]
            )
        );
        Assert.Equal("True", shifting["h_gaze_shift_trial_1_success"]);
    }

    [Fact]
    public void An_exercise_skipped_from_the_rest_menu_still_sends_its_record()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings().RestInVestibularRoutine();
        patient.Press("VestibularRestMenu/SkipButton").Press("vor_restmenu_skip_yes");
        patient.PlayToTheEnd();

        var vor = Assert.Single(patient.Portal.Records("exp_vor_exercise_vor_x1"));
        Assert.Equal(
            ("SKIPPED", "SKIP", "1"),
            (vor["h_vorx_1_outcome"], vor["h_vorx_1_pause_1_outcome"], vor["h_vorx_1_pause_total"])
        );
        Assert.False(vor.Done);
        Assert.Single(patient.Portal.Records("exp_vor_exercise_gaze_shifting"));
    }
}
