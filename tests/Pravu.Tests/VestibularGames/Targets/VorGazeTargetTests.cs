/*
 * Checks the gaze target of the head-turning games: the sweep it makes when no tracker steers it,
 * the speeds and beat taken from the prescription, and the signs it gives the patient. Setup
 * builds the prescription that the first two tests start from. The last test drives a target made
 * from its template through warning and ending, in the order that a game would meet them.
 */
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VorGazeTargetTests
{
    private static VorGameSetupInfo Setup(HeadRotationSpeed speed = HeadRotationSpeed.Slow, int movement = 100) =>
        new(
            new CustomExercise("exp_vor_exercise_vor_x2").Prescribing(p =>
                p with
                {
                    HeadRotationSpeed = speed,
                    TargetMovementPercentage = movement,
                }
            ),
            targetMovementEnabled: true
        );

    [Fact]
    public void Without_a_tracker_the_target_sweeps_at_the_prescribed_speed_and_stops_while_the_button_is_up()
    {
        var patient = Patient.OnEmptyScreen();
        var mover = new SceneObject("Mover").Add<VorAutoTargetMover>();
        List<float> angles = [];
        mover.StartTweening(Setup(), moved => angles.Add(moved.AngleNormalized));

        // At 60 degrees a second: half a second from the middle to one end, then a second for each sweep.
        patient.Wait(0.5f);
        // AngleNormalized runs from 0 at one end to 1 at the other. It starts in the middle, is at
        // 0 after half a second and at 1 a second later. Full movement puts that end 480 from the
        // centre, a quarter of the 1920 width.
        Assert.Equal(0, mover.AngleNormalized, 0.05f);
        patient.Wait(1);
        Assert.Equal(1, mover.AngleNormalized, 0.05f);
        Assert.Equal(480, mover.GetTargetPosition(1, new(1920, 1080)).X, 1);

        mover.Paused = true;
        var held = mover.AngleNormalized;
        patient.Wait(2);
        Assert.Equal(held, mover.AngleNormalized);
        mover.Paused = false;
        patient.Wait(0.5f);
        Assert.InRange(mover.AngleNormalized, 0.2f, 0.8f);
    }

    [Fact]
    public void A_speed_or_rate_from_the_parameter_file_that_did_not_parse_keeps_its_default()
    {
        _ = Patient.OnEmptyScreen();
        // Zero stands for a value that did not parse. Both are set before Setup is called, so that
        // the setup is made from them. The default of 180 beats a minute gives 60 / 180, a third
        // of a second a beat, and a speed of 0 still gives a sweep time of 1.
        VOR_Constants.Instance.MinDegrees_LeftRight[HeadRotationSpeed.Fast] = 0;
        VOR_Constants.Instance.MetronomeBPMBySpeed[HeadRotationSpeed.Fast] = 0;

        var setup = Setup(HeadRotationSpeed.Fast);

        Assert.Equal((180, 180, 1 / 3f), (setup.MinDegreesPerSecond, setup.MetronomeBPM, setup.MetronomeBeatTime));
        Assert.Equal(1, VorAutoTargetMover.SweepTime(0));
    }

    [Fact]
    public void The_target_shows_a_slow_head_in_red_and_eyes_that_left_it_by_a_red_mark_and_a_pulse()
    {
        var patient = Patient.OnEmptyScreen();
        var target = Templates.Instantiate<VorGazeTrackerTarget>(nameof(VorGazeTrackerTarget))!;
        target.InitTarget(180, 0.5f, true, new(1920, 1080), 0.5f);
        patient.Wait(1);
        Assert.Equal((0f, 1f), (target.TargetBG.RedBGFader.Alpha, target.TargetBG.Object.LocalScale.X));

        target.HeadWithinTargetDPSRange = false;
        target.GazeOnTarget = false;
        var widest = 1f;
        // The pulse rises and falls, so the widest scale of the twenty frames is kept; a look at
        // the last one could miss it.
        for (var frame = 0; frame < 20; frame++)
        {
            patient.Step();
            widest = Math.Max(widest, target.TargetBG.Object.LocalScale.X);
        }
        Assert.Equal(1, target.TargetBG.RedBGFader.Alpha);
        Assert.Equal(Theme.Danger, target.Crosshair.CrosshairImage.Color);
        Assert.InRange(widest, 1.15f, 1.2f);

        // The two warnings are still on when the ending begins, so the red background has to be
        // cleared by the ending itself.
        target.PrepForEndingAnimation(plantGrew: true);
        patient.Wait(0.5f);
        target.RunEndingAnimation(1.5f);
        patient.Wait(2);
        Assert.Equal(0, target.TargetBG.RedBGFader.Alpha);
        Assert.Equal("VOR Target 5", target.TargetBG.TargetImage.Sprite?.Name);
        Assert.Equal(new Vector2(0, 90 + 260), target.Object.AnchoredPosition);
        Assert.Equal(1, target.TargetBG.EndingText.Alpha, 0.01f);
    }
}
