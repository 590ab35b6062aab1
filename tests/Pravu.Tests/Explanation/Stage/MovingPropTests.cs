/*
 * Checks that props which move with the trainer keep to her body: a band to her hands, bike pedals
 * to her toes and a cane to the floor. The first two tests run a whole ExerciseRig, in the order
 * load the clips, register the animated prop, set the configuration, then start a sequence and let
 * time pass. The cane test needs no scene: it samples one pose and asks MovingParts for the shape.
 */
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class MovingPropTests
{
    [Fact]
    public void A_band_follows_her_hands_freezes_with_her_and_goes_on()
    {
        var patient = Patient.OnEmptyScreen();
        var rig = RigTemplate.Build().Instantiate<ExerciseRig>();
        patient.Step();
        rig.LoadAnimationsFromAssetBundle("animations_biceps_curls");
        rig.RegisterEquipmentForParallelAnimations(AnimatedEquipment.ResistanceBand_BicepsCurls);
        rig.SetConfiguration(StageConfiguration.CHAIR, [new(TrainerEquipment.ResistanceBand_BicepsCurls)]);
        var band = rig.Child<MovingProp>(nameof(TrainerEquipment.ResistanceBand_BicepsCurls));
        // Reads the band's current shape at each call, so the same function serves before, during
        // and after the pause.
        float Top() => band.Shape!.Positions.Max(point => point.Y);

        rig.StartAnimationSequence("biceps_curls_up");
        patient.Wait(0.8f);
        rig.PauseAnimation();
        var paused = Top();
        patient.Wait(2);
        // Two seconds pass while paused, and the height must be exactly equal: even a small drift
        // of the band would fail.
        Assert.Equal(paused, Top());

        patient.Finish(rig.ResumeAnimation());
        patient.Wait(2);
        // The band must have risen by more than 10 cm since the pause, and its top must end close
        // to her right palm, from 2 cm below to 5 cm above it.
        Assert.True(Top() > paused + 0.1f);
        Assert.InRange(Top() - rig.Trainer.Figure.Palm(BodySide.Right).Y, -0.02f, 0.05f);
    }

    [Fact]
    public void The_bike_pedals_go_round_under_her_feet()
    {
        var patient = Patient.OnEmptyScreen();
        var rig = RigTemplate.Build().Instantiate<ExerciseRig>();
        patient.Step();
        rig.LoadAnimationsFromAssetBundle("animations_stationary_bike_rom");
        rig.RegisterEquipmentForParallelAnimations(AnimatedEquipment.STATIONARY_BIKE);
        rig.SetConfiguration(StageConfiguration.STATIONARY_BIKE);
        var drive = rig.Child<MovingProp>(nameof(TrainerEquipment.StationaryBike));
        (float Low, float High) Pedals() =>
            (drive.Shape!.Positions.Min(p => p.Y), drive.Shape!.Positions.Max(p => p.Y));
        float HigherToes() => BodySides.Both.Max(side => rig.Trainer.Figure.PointOf(Bone.Toes, side).Y);

        rig.StartAnimationSequence("stationary_bike_rom_idle_left_injured");
        patient.Wait(0.5f);
        var start = Pedals();
        // The top of the drive's shape stands for the higher pedal, which must be within 3 cm of
        // her higher toes.
        Assert.InRange(start.High - HigherToes(), -0.03f, 0.03f);

        rig.StartAnimationSequence("stationary_bike_rom_pedalback_left_injured");
        patient.Wait(1.3f);
        Assert.InRange(Pedals().High - HigherToes(), -0.03f, 0.03f);
        // The height from lowest to highest point must shrink by more than 15 cm, which shows the
        // pedals turning: they are furthest apart in height when one is right above the other. A
        // start of 0.40 would need less than 0.25 here.
        Assert.True(start.High - start.Low > Pedals().High - Pedals().Low + 0.15f);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(100, false)]
    public void A_cane_stands_on_the_floor_until_she_lifts_it(int elbow, bool touches)
    {
        var clip = ClipReader
            .Read(ClipLine.Parse("cane", $"clip held = hold standing, right.elbow.flexion {elbow}"))
            .Clips["held"];
        var pose = new Pose();
        var her = new PosedBody(pose);
        // Sampling fills in her body, so it must come before MovingParts reads the hand positions
        // from it.
        clip.Sample(0, pose, her);

        var lowest = MovingParts
            .Of(TrainerEquipment.Cane_Figure8Walking, her, clip.Name)!
            .Positions.Min(point => point.Y);

        // A touching cane may be 1.5 cm under the floor to 2 cm over it; a lifted one must clear
        // it by at least 10 cm.
        Assert.InRange(lowest, touches ? -0.015f : 0.1f, touches ? 0.02f : 1);
    }
}
