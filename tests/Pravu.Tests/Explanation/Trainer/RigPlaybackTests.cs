/*
 * Plays clips and sequences on an ExerciseRig and checks how long they take, the angle of the
 * trainer's elbow and the clip last reported. Start builds the rig on first use and gives it the
 * biceps curl clips. Starting a routine with Rig.Run and letting time pass through _patient are
 * separate steps, so a test can look at a clip part way. AssertTakes plays a routine to its end
 * and measures it by Time.Now.
 */
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RigPlaybackTests
{
    private const string Up = "biceps_curls_up";
    private const string Down = "biceps_curls_down";
    private const string Hold = "biceps_curls_hold";
    private const float CurlSeconds = 1.8f;

    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// Built at the first read and then kept, so the rig's clips, poses and sequences carry over
    /// from one statement of a test to the next.
    /// </summary>
    private ExerciseRig Rig => field ??= Start();
    private float Elbow => Rig.Trainer.Pose[Movement.ElbowFlexion];

    [Fact]
    public void An_entry_is_waited_for_by_its_kind_and_a_finished_clip_keeps_its_pose()
    {
        AssertTakes(CurlSeconds, Rig.PlayTrainerAnim(Up));
        Assert.False(Rig.Trainer.IsPlaying);
        Assert.Equal(132, Elbow, 0.1f);

        // The second request for the hold finds it already current: the routine is done at once
        // and Elapsed shows that the clip was not restarted.
        AssertTakes(0.4f, Rig.PlayTrainerAnim(Hold));
        var elapsed = Rig.Trainer[Hold]!.Elapsed;
        Assert.True(Rig.Run(Rig.PlayTrainerAnim(Hold)).IsDone);
        Assert.Equal(elapsed, Rig.Trainer[Hold]!.Elapsed);

        // The number after the hash is a wait in seconds. It leaves the hold as the current clip,
        // still playing.
        AssertTakes(1.5f, Rig.PlayTrainerAnim("htr#1.5"));
        Assert.True(Rig.IsPlayingAnimation(Hold) && Rig.Trainer.IsPlaying);
        AssertTakes(5, Rig.PlayTrainerAnim(Down, 5));
        // The 4 seconds are shared by the moves of both rounds, and the written waits come on top:
        // 4 + 2 * 0.5 = 5 seconds. At their own speed the clips would need 2 * (1.8 + 0.5 + 1.8) =
        // 8.2.
        AssertTakes(4 + 2 * 0.5f, Rig.PlayTimedTrainerSequence(4, 2, Up, "#0.5", Down), slack: 0.45f);
    }

    [Fact]
    public void A_cross_fade_starts_from_her_pose_and_a_cut_does_not()
    {
        _patient.Finish(Rig.PlayTrainerAnim(Up));
        // The curl runs from 38 to 132 degrees. Restarted from its end, the elbow still reads 132
        // and then passes through the range between on its way down to the clip's start.
        Rig.Run(Rig.PlayTrainerAnim(Up));
        Assert.Equal(132, Elbow, 0.1f);
        _patient.Wait(0.1f);
        Assert.InRange(Elbow, 50, 120);

        _patient.Wait(2);
        // A fade of 0 puts her in the clip's first pose at once, without any time passing.
        Rig.Run(Rig.PlayTrainerAnim(Up, 0));
        Assert.Equal(38, Elbow, 0.1f);
    }

    [Fact]
    public void A_ping_pong_clip_comes_back_and_never_ends()
    {
        Rig.LoadAnimationsFromFBX([Rig.Trainer[Up]!.Clip with { WrapMode = WrapMode.PingPong }]);
        Rig.Trainer.Play(Up);
        // One and a half lengths is half of the way back, near (38 + 132) / 2 = 85 degrees. The
        // next half length completes the round trip at 38.
        _patient.Wait(1.5f * CurlSeconds);
        var halfwayBack = Elbow;
        _patient.Wait(0.5f * CurlSeconds);
        Assert.InRange(halfwayBack, 75, 95);
        Assert.Equal(38, Elbow, 1f);
        Assert.True(Rig.Trainer.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_is_reported_and_shrugged_at()
    {
        // The name differs from the loaded clip in its capitals alone, which is enough for it to
        // count as missing.
        Sandbox.Expect("Biceps_Curls_Up");
        _patient.Finish(Rig.PlayTrainerAnimSequence("Biceps_Curls_Up"));
        Assert.Equal("Fun_Shrug", Rig.LastTrainerAnimation);

        // The first argument clears the clips loaded before, so the curl is gone once the heel
        // slides are in.
        Rig.AddExplanationAnimations(true, "exp_exercise_heel_slides");
        Assert.False(Rig.TrainerAnimExists(Up));
        Assert.NotNull(Rig.TrainerWithSocks["HeelSlides_Idle"]);
    }

    [Fact]
    public void Pausing_freezes_her_and_holds_the_sequence_until_she_resumes()
    {
        Rig.StartAnimationSequence(Up, "#1", Down);
        _patient.Wait(1);
        Rig.PauseAnimation();
        var frozen = Elbow;
        _patient.Wait(5);
        Assert.Equal(frozen, Elbow);
        Assert.True(Rig.Trainer.IsPlaying);

        // One second of the curl was played before the pause, so 0.8 seconds are left, however
        // long the pause was.
        AssertTakes(CurlSeconds - 1, Rig.ResumeAnimation());
        // This pause falls in the sequence's one-second wait. The 5 seconds outlast that wait, so
        // Down would have begun if pausing stopped the clip but not the sequence.
        _patient.Wait(0.3f);
        Rig.PauseAnimation();
        _patient.Wait(5);
        Assert.Equal(Up, Rig.LastTrainerAnimation);
        _patient.Finish(Rig.ResumeAnimation()).Wait(0.1f);
        Assert.Equal(Down, Rig.LastTrainerAnimation);
    }

    [Fact]
    public void A_queued_sequence_hurries_the_running_one_and_then_plays_at_normal_speed()
    {
        Rig.StartAnimationSequence(Down, Up, Hold);
        _patient.Wait(0.3f);
        Rig.StartAnimationSequence(Hold, "#1", Down);
        // Only 1.5 seconds have passed since the first sequence began. At normal speed its Down
        // and Up would take 3.6 before a hold could start.
        _patient.Wait(1.2f);
        Assert.Equal(Hold, Rig.LastTrainerAnimation);
        Assert.Equal(1, Rig.Trainer[Hold]!.Speed);

        _patient.WaitUntil(() => Rig.IsPlayingAnimation(Down));
        AssertTakes(CurlSeconds, Rig.FinishTrainerAnimSequence());
        Assert.True(Rig.Run(Rig.FinishTrainerAnimSequence()).IsDone);
    }

    [Fact]
    public void Ending_actions_run_once_and_a_sequence_that_they_start_is_played_whole()
    {
        List<string> calls = [];
        // No sequence is playing yet, so the action is dropped rather than kept for the next one.
        Rig.SetAnimationSequenceEndEvent(() => calls.Add("too early"));
        Assert.Null(Rig.OnAnimationSequenceEndEvent);

        var first = Rig.Run(Rig.PlayTrainerAnimSequence(NextLine, Up));
        Rig.SetAnimationSequenceEndEvent(() => calls.Add("event"));
        _patient.WaitUntil(() => first.IsDone);
        // The first routine is done, but its ending action has started another sequence, which
        // keeps the flag up.
        Assert.True(Rig.isSequencePlaying);
        _patient.WaitUntil(() => !Rig.isSequencePlaying);
        Assert.Equal(["ending", "event", "next ending"], calls);
        Assert.Equal(Hold, Rig.LastTrainerAnimation);

        void NextLine()
        {
            calls.Add("ending");
            Rig.Run(Rig.PlayTrainerAnimSequence(() => calls.Add("next ending"), Down, Up, Hold));
        }
    }

    private ExerciseRig Start()
    {
        var rig = RigTemplate.Build().Build().Child<ExerciseRig>();
        _patient.Step();
        rig.AddExplanationAnimations(true, "exp_exercise_biceps_curls");
        return rig;
    }

    /// <summary>
    /// Compares the time that passes until the routine is done with the expected seconds, give or
    /// take the slack.
    /// </summary>
    private void AssertTakes(float seconds, Routine routine, float slack = 0.15f)
    {
        var start = Time.Now;
        _patient.Finish(routine);
        Assert.Equal(seconds, Time.Now - start, slack);
    }
}
