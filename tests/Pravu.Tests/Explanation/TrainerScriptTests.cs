/*
 * Runs whole explanation scenes as a patient would, and checks that speech, camera, trainer and
 * text follow the script through taps, pauses and skips. Open signs in, loads a scene and waits
 * until an explanation is active, which the Player property relies on. Other tests start a routine
 * or build a small stage by hand. Player and Rig read static instances, so they follow whatever
 * scene is loaded.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.Stories;

namespace Pravu.Tests;

public class TrainerScriptTests
{
    private static ExplanationBase Player => ExplanationBase.CurrentExplanation!;
    private static ExerciseRig Rig => ExerciseRig.Instance!;

    [Fact]
    public void A_script_speaks_moves_the_camera_and_the_trainer_and_obeys_tap_back_and_pause()
    {
        using var patient = Open("ExplanationScene");
        // The tap comes while the first line is being spoken and moves the script on to the
        // second, index 1.
        patient.WaitUntil(() => SoundManager.Instance.SpeechIsPlaying).Step(5).TapAt(Vector2.Zero).Wait(1);
        Assert.Equal(1, Player.CurrentLineIndex);

        patient.Sees(Next).Press(Next).WaitUntil(() => Rig.IsPlayingAnimation("biceps_curls_up")).Wait(0.5f);
        Assert.Equal("FRONT_SEATED_HANDS_BELOW_HEAD", CameraController.MainCameraAspect!.GetCurrentCameraName());

        Pause(true);
        var frozen = Rig.Trainer.Figure.Palm(BodySide.Left);
        // Twenty seconds give the script ample time to move on if the pause held the trainer but
        // not the lines.
        patient.Wait(20).Settle();
        Assert.Equal((2, frozen), (Player.CurrentLineIndex, Rig.Trainer.Figure.Palm(BodySide.Left)));
        Pause(false);

        // Going back has to play the curl again, which shows that the earlier line is run anew and
        // not merely displayed.
        patient.Press("VORBackButton", within: 30).WaitUntil(() => Rig.IsPlayingAnimation("biceps_curls_up"));
        patient.Press(Next, within: 30).Press("ContinueRoutineButton").ArrivesIn("MainMenu");
    }

    [Fact]
    public void Pausing_a_routine_freezes_her_and_her_band_and_continuing_goes_on()
    {
        using var patient = Patient.SignIn().StartRoutine("exp_exercise_biceps_curls, right_reps=4, left_reps=4");
        patient.PlayUntil(() => Rig.IsPlayingAnimation("biceps_curls_up"));
        // The band is followed by its highest point, read afresh at each call of Now together with
        // her left palm.
        var band = Rig.Child<MovingProp>(nameof(TrainerEquipment.ResistanceBand_BicepsCurls));
        (Vector3, float) Now() => (Rig.Trainer.Figure.Palm(BodySide.Left), band.Shape!.Positions.Max(point => point.Y));

        patient.Press("RestRoutineButton").CloseHelp();
        var paused = Now();
        patient.Wait(20);
        Assert.Equal(paused, Now());

        patient.Press("RestMenu_V4/ContinueButton").Wait(1.5f);
        // Palm and band are compared separately, so a band that stays frozen while she moves on is
        // noticed.
        Assert.NotEqual(paused.Item1, Now().Item1);
        Assert.NotEqual(paused.Item2, Now().Item2);
    }

    [Fact]
    public void Skipping_the_instructions_hands_free_needs_no_further_press()
    {
        using var patient = Open("ExplanationScene");
        // Kept in a local because the test ends in another scene, where the static instance can no
        // longer be counted on.
        var rig = Rig;
        ExplanationBase.AutoPlay = true;

        // One press has to lead all the way to the menu; without AutoPlay, the script's end waits
        // for ContinueRoutineButton.
        patient.Press("SkipInstructionsButton", within: 30).ArrivesIn("MainMenu", within: 30);

        Assert.Equal("biceps_curls_idle", rig.LastTrainerAnimation);
    }

    [Fact]
    public void A_phase_that_is_ended_from_outside_ends_once()
    {
        using var patient = Open("ExplanationScene");

        Scenes.Find<ExplanationPhase>()!.TriggerExplanationEnd();
        // Leaves time for a second ending to show itself, which would add another entry to
        // LevelsToLoad.
        patient.Wait(2.5f);

        Assert.Equal(["MainMenu"], Loader.LevelsToLoad);
    }

    [Fact]
    public void Pausing_the_phase_hides_the_text_and_pausing_it_again_brings_it_back()
    {
        using var patient = Open("ExplanationScene").Sees(Next);
        // The text is taken before the pause, so that the same words can be looked for while
        // hidden and after their return.
        var (phase, line) = (Scenes.Find<ExplanationPhase>()!, Player.CurrentLine!.LineText);

        phase.PauseExplanation(true);
        patient.DoesNotSee(line, within: 1);
        // The argument is true both times: a repeated call acts as a switch and brings the text
        // back.
        phase.PauseExplanation(true);
        patient.Sees(line, within: 1);
    }

    [Fact]
    public void The_explanation_scene_keeps_one_screen_layer()
    {
        using var patient = Open("ExplanationScene");
        var layer = Explanation_RoutineUI.Instance;

        // Builds a second layer on purpose. After one step the first must be the one that remains.
        Explanation_RoutineUI.Build().Build();
        patient.Step();

        Assert.Equal([layer], Scenes.FindAll<Explanation_RoutineUI>());
    }

    [Fact]
    public void The_welcome_can_be_skipped_to_the_main_menu()
    {
        using var patient = Open("FirstTimeIntro");

        patient.Press(Next).Sees("VORBackButton").Press("ExplanationSkipButton").DoesNotSee(Next, within: 1);

        patient.ArrivesIn("MainMenu");
    }

    [Fact]
    public void A_skipped_walk_is_recorded_as_skipped()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        // This patient has no scene, so the rig and the cameras are built by hand; Rig has no
        // instance to return before this.
        new Node("Stage", RigTemplate.Build(), TrainerStage.Cameras()).Build();
        Rig.AddExplanationAnimations(clearPreviousClips: false);
        var walk = patient.Begin<ExplanationSelfReportWalking>(walk =>
            walk.ExerciseInfo = new(new CustomExercise("exp_exercise_biceps_curls"))
        );
        patient.Press("DoneButton");
        // Taken before the skip, so that the check looks at the side that was current during the
        // walk even if the routine moves on.
        var side = KyvRoutineExerciseData.Instance.CurrentSide;

        walk.SkipCurrentExplanation();
        patient.WaitUntil(() => !walk.IsActive);

        // Although DoneButton was pressed, the skip decides the record: no walk, no text, zero and
        // the skipped mark.
        Assert.Equal(new(false, "", 0, Skipped: true), side.SelfReportData);
    }

    private static Patient Open(string scene)
    {
        var patient = Patient.SignIn();
        Scenes.Load(scene);
        return patient.WaitUntil(() => ExplanationBase.CurrentExplanation?.IsActive == true);
    }

    /// <summary>
    /// Sets the menu's flag and the rig together, without opening the menu. Pausing takes effect by
    /// a plain call, whereas resuming is a routine that has to be run.
    /// </summary>
    private static void Pause(bool paused)
    {
        RestMenu_V4.IsShowing = paused;
        if (paused)
            Rig.PauseAnimation();
        else
            Rig.Run(Rig.ResumeAnimation());
    }
}
