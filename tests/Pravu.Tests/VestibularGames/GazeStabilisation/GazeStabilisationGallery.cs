/*
 * Plays the gaze-stabilisation game from sign-in and takes screenshots of its screens, in strips
 * where something moves. One test holds the space key through the game and swaps the backgrounds;
 * the other scripts an eye tracker to move head and gaze. Both wait for game states before
 * capturing, and their waits fail if a state doesn't come in time.
 */
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The gaze-stabilisation game's screens and, as strips of frames, what moves on them.</summary>
public class GazeStabilisationGallery
{
    private static readonly string[] s_backgrounds =
    [
        "VorBG_White",
        "VorBG_FishTank",
        "VorBG_Roof",
        "VorBG_CourtyardTile",
        "VorBG_Blinds_Horizontal",
        "VorBG_Blinds_Vertical",
        "VorBG_Checkerboard",
        "VorBG_Snow",
        "VorBG_Rain",
    ];

    /// <summary>
    /// These get three frames each instead of one, so that their movement can be seen. The names
    /// must match those in s_backgrounds.
    /// </summary>
    private static readonly string[] s_moving = ["VorBG_FishTank", "VorBG_Snow", "VorBG_Rain"];

    private static VorMainGameplay Game => Hud.Get<VorMainGameplay>();

    /// <summary>
    /// Waits before each picture, the first included, so a strip lasts frames × apart seconds: six
    /// at 0.5 take 3.
    /// </summary>
    private static void Strip(Patient patient, string name, int frames, float apart)
    {
        for (var frame = 1; frame <= frames; frame++)
            patient.Wait(apart).Screenshot($"{name}_{frame}");
    }

    [Fact]
    public void The_game_counts_down_on_each_of_its_nine_backgrounds_and_ends_with_the_score()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine("Steady eyes");
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode && Game.GameUI.Countdown.Object.Active);
        patient.WaitUntil(() => Game.GameUI.Countdown.Get<RichText>()!.Alpha > 0, 10, "the countdown");
        Strip(patient, "gaze_strip_countdown", 6, 0.5f);

        patient.WaitUntil(() => patient.CanPress("VorMainGameplay/ButtonGrow"), 10, "the grow button");
        // Held down through all the backgrounds and let go only when the game timer stops.
        Keyboard.Press(Key.Space);
        foreach (var background in s_backgrounds)
        {
            // With a single background in the list, UpdateBackground has no other to choose.
            Game.GameUI.BackgroundChanger.Easy_VOR_Backgrounds = [background];
            Game.GameUI.BackgroundChanger.UpdateBackground(Records.BackgroundComplexity.Easy, isVOR: false);
            // The slice drops the six characters of "VorBG_", so VorBG_Snow is saved as
            // gaze_bg_snow_1 to gaze_bg_snow_3.
            Strip(
                patient,
                "gaze_bg_" + background[6..].ToLowerInvariant(),
                s_moving.Contains(background) ? 3 : 1,
                0.4f
            );
        }
        patient.WaitUntil(() => !Game.GameTimerRunning, 70, "the end of the game");
        Keyboard.Release(Key.Space);
        Strip(patient, "gaze_strip_ending", 10, 0.5f);

        // Her first game is her best yet.
        patient
            .WaitUntil(() => Game.GameUI.ScoreDisplay.NewRecord.Active, 15, "the new best")
            .Screenshot("gaze_new_best");
    }

    [Fact]
    public void The_moving_target_follows_her_head_and_pulses_red_while_her_eyes_are_off_it()
    {
        using var patient = GazeStabilisationJourneys.SignInForTheMovingTarget();
        // The scripted tracker is in place before the routine starts and its connection screen
        // appears.
        var head = ScriptedEyeTracker.Install();
        patient.StartVestibularRoutine(GazeStabilisationJourneys.MovingTarget);
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Right").Press("EyeTrackerConnectionUI/Button_Right");
        patient.SetVestibularScreenSize(2).Press("VOR_ScreenSize/DoneButton");
        // Practice and game have separate targets: she looks at this one to get through practice,
        // and her gaze must be moved to the game's own once its timer runs.
        head.ShakeHead(150).LookAt(Hud.Get<VorPracticeGameplay>().PracticeUI.GazeTarget.Object);
        patient.PlayUntil(() => VestibularExerciseRoutine.InGameMode && Game.GameTimerRunning);
        head.LookAt(Game.GameUI.GazeTarget.Object);
        patient.Wait(3);
        Strip(patient, "gaze_strip_follow", 5, 0.15f);

        head.LookAway();
        patient.Wait(0.5f);
        Strip(patient, "gaze_strip_eyes_off", 5, 0.1f);
        // Her eyes return to the target as her head stops, so only the lack of head movement is
        // left to show.
        head.HoldHeadStill().LookAt(Game.GameUI.GazeTarget.Object);
        patient.Wait(1.5f).Screenshot("gaze_head_too_slow");
    }
}
