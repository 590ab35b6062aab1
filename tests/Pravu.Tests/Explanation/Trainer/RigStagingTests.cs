/*
 * Checks what stands around the trainer in the gym: stage, clothes, sensors, props, cameras and
 * her place in the room. Start builds the cameras and then the rig, and the tests switch stages on
 * that rig and read the resulting scene objects. Props and trainer are hidden by a local scale of
 * zero, so the tests compare scales instead of looking for missing objects.
 */
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RigStagingTests
{
    private readonly Patient _patient = Patient.InScene("Gym_Scene");

    private ExerciseRig Rig => field ??= Start();

    [Fact]
    public void An_exercise_stages_her_on_the_plinth_with_what_she_wears()
    {
        Rig.AddExplanationAnimations(true, "exp_exercise_heel_slides");
        Rig.ConfigureStageFromExerciseScript(
            StageConfiguration.PLINTH_FLAT,
            null,
            QUILLA_MODEL.SOCKS,
            useScars: true,
            0
        );
        Rig.TurnOnFlexSensors(ExerciseSide.CENTER, FlexSensorPosition.SHIN);
        // Two sides are asked for in turn, yet the check below allows a single visible sensor, the
        // left one made for the socks model.
        Rig.TurnOnFlexSensors(ExerciseSide.LEFT, FlexSensorPosition.SHIN);
        Rig.StartSensorBlinking(ExerciseSide.LEFT, FlexSensorPosition.SHIN);
        Rig.Right_QuadSetOverlay.Object.Active = true;
        Rig.Right_QuadSetOverlay.PlayEndExercise();
        CameraController.MainCameraAspect!.MoveCamera(CameraPosition.QUADSET_TRAINER_RIGHT, 0);
        _patient.Finish(Rig.PlayTrainerAnim("HeelSlides_Left_In", 1.2f));
        Rig.ShowExerciseTowel(true);
        Rig.ExerciseTowel.Object.Position = Rig.TrainerRightKnee.Position - new Vector3(0.5f, 0.35f, 0);
        _patient.Screenshot("trainer-on-the-plinth");

        // She lies down, so a bent left leg shows as a left knee well above the right one.
        Assert.True(Rig.TrainerLeftKnee.Position.Y > Rig.TrainerRightKnee.Position.Y + 4);
        Assert.True(Rig.TrainerSkinRenderer_Socks.Enabled && !Rig.TrainerSkinRenderer_Shoes.Enabled);
        Assert.False(Rig.TrainerWithShoes.IsPlaying);
        var sensor = Assert.Single(
            Rig.FindAll<MeshRenderer>(),
            mesh => mesh.Enabled && mesh.Object.Name.StartsWith("FlexSensor")
        );
        Assert.Equal("FlexSensor_SOCKS_SHIN_LEFT", sensor.Object.Name);
        Assert.Equal(Color.FromBytes(187, 187, 255), sensor.Material.Color);
        // Nothing stops the blinking in the meantime; it has to end by itself and leave the sensor
        // white without an outline.
        _patient.Wait(4.3f);
        Assert.Equal((Color.White, Color.Clear), (sensor.Material.Color, sensor.Material.OutlineColor));

        // Moving resets the stage, even to the location already selected: props are hidden and she
        // wears shoes again.
        _patient.Finish(Rig.MoveToLocation(ExercisePark.Instance!.SelectedLocation));
        Assert.Equal((StageConfiguration.HIDE_ALL, QUILLA_MODEL.SHOES), (Rig.CurrentConfiguration, Rig.QuillaModel));
        Assert.Equal(Vector3.Zero, Rig.ExerciseTowel.Object.LocalScale);
    }

    [Theory]
    [InlineData(StageConfiguration.TUG, true)]
    [InlineData(StageConfiguration.HIDE_ALL, false)]
    public void The_course_is_marked_only_while_its_stage_stands(StageConfiguration stage, bool isMarked)
    {
        Rig.SetConfiguration(stage);
        CameraController.MainCameraAspect!.MoveCamera(CameraPosition.TUG_DEMO, 0);
        // Both sequences are started on either stage. Without the course's stage they must have no
        // visible effect, which the second row checks.
        Rig.PlayTUGSequence();
        Rig.PlayChairMarkerSequence();
        _patient.Wait(3).Screenshot($"trainer-course-{stage}");
        Assert.Equal(isMarked, Rig.Child<MeshRenderer>("Blue Marker001").Enabled);

        // Seven seconds in, the course has gone from its intro to its idle clip, and the outro is
        // still hidden.
        _patient.Wait(4);
        Assert.Equal(isMarked, Rig.TUGIdle.IsPlaying);
        Assert.Equal(Vector3.Zero, Rig.TUGOutro.Object.LocalScale);

        Rig.ShowTrainer(false);
        Assert.All(
            [Rig.TUGIdle.Object, Rig.TUGIntro.Object, Rig.STSTMarker.Object, Rig.Trainer.Object],
            part => Assert.Equal(Vector3.Zero, part.LocalScale)
        );
    }

    [Theory]
    [InlineData(StageConfiguration.TUG, StageLayout.ChairBackZ)]
    [InlineData(StageConfiguration.STST, StageLayout.ChairBackZ)]
    [InlineData(StageConfiguration.HIDE_ALL, -StageLayout.RoomBackZ)]
    [InlineData(StageConfiguration.WALL, -StageLayout.RoomBackZ)]
    public void A_chair_that_must_not_slide_takes_her_spot_to_the_rooms_back_wall(
        StageConfiguration stage,
        float metresFromTheWall
    )
    {
        // Starting from TUG makes the other rows prove that she is moved from there, and the TUG
        // row that setting the same stage twice does not shift her again.
        Rig.SetConfiguration(StageConfiguration.TUG);
        Rig.SetConfiguration(stage);
        var room = Scenes.Find("GYM0")!.Child("Room");
        // The rig's distance from this wall is compared in metres. A rig at the room's own Z gives
        // (Z - (Z + RoomBackZ * UnitsPerMetre)) / UnitsPerMetre = -RoomBackZ, the value expected
        // where no chair needs the wall.
        var backWall = room.Position.Z + StageLayout.RoomBackZ * StageLayout.UnitsPerMetre;

        Assert.Equal(metresFromTheWall, (Rig.Object.Position.Z - backWall) / StageLayout.UnitsPerMetre, 0.01f);
    }

    [Fact]
    public void The_grey_veil_takes_her_away_and_leaves_the_props()
    {
        Rig.SetConfiguration(StageConfiguration.WALL);
        Rig.PlayGreyBoxFadeInSequence();
        // While the veil is still partly clear she keeps her full size, since shrinking her now
        // would be seen. By 3.7 seconds the veil is clear again, she is gone and the stage is
        // unchanged.
        _patient.Wait(1.7f).Screenshot("trainer-veiled");
        Assert.InRange(Rig.GreyFadeoutBox.Material.Color.A, 0.3f, 0.95f);
        Assert.Equal(ExerciseRig.OriginalTrainerScale, Rig.Trainer.Object.LocalScale);

        _patient.Wait(2);
        Assert.Equal((0, Vector3.Zero), (Rig.GreyFadeoutBox.Material.Color.A, Rig.Trainer.Object.LocalScale));
        Assert.Equal(StageConfiguration.WALL, Rig.CurrentConfiguration);
    }

    [Fact]
    public void A_second_rig_gives_way_to_the_first()
    {
        // Reading Rig builds the first rig, so this must come before the second is built or their
        // order would be reversed.
        var first = Rig;
        var second = RigTemplate.Build().Build();
        _patient.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, ExerciseRig.Instance);
        // The shared equipment instance must still belong to the first rig, not to the destroyed
        // one.
        Assert.True(TrainerEquipmentTransmorpher.Instance!.Object.IsWithin(first.Object));
    }

    /// <summary>
    /// The step after building lets the rig start up before a test uses it.
    /// </summary>
    private ExerciseRig Start()
    {
        TrainerStage.Cameras().Build();
        var rig = RigTemplate.Build().Build().Child<ExerciseRig>();
        _patient.Step();
        return rig;
    }
}
