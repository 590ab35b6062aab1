/*
 * Checks how the main camera moves between named target cameras, and whether the framings and
 * conversions behind those views are right. Start builds a stage with its targets and cameras and
 * returns the patient, who moves time on, together with the controller. Moves are queued on the
 * controller, and AssertOn compares its final position and rotation with those of a target. The
 * framing test needs no stage, as it solves each view by calculation alone.
 */
using Pravu.Explanation;
using Pravu.Workbench;
using static Pravu.Explanation.CameraPosition;

namespace Pravu.Tests;

public class CameraControllerTests
{
    [Fact]
    public void Queued_moves_run_in_turn_while_each_caller_waits_only_its_own_time()
    {
        var (patient, camera) = Start();
        Assert.Equal("NO_CURRENT_CAMERA", camera.GetCurrentCameraName());

        camera.MoveCamera(PROFILE, 2);
        Assert.Equal(nameof(TAICHI_TRAINER), camera.PreviousTargetCam!.Object.Name);
        camera.MoveCamera(FOOT_CLOSEUP, 2);
        var caller = camera.Run(camera.MoveCameraWithYield(TRAINER_REAR, 2));

        // The three moves of two seconds run at 0 to 2, 2 to 4 and 4 to 6. After 3 seconds the
        // caller has waited its own 2 and is done, though the camera is only on the second move;
        // at 6.5 the last has ended.
        patient.Wait(3);
        Assert.True(caller.IsDone);
        Assert.Equal(nameof(FOOT_CLOSEUP), camera.GetCurrentCameraName());
        patient.Wait(3.5f);
        AssertOn(TRAINER_REAR, camera);

        // Asking again for the current target must not make it its own predecessor, or the way
        // back would lead nowhere instead of to FOOT_CLOSEUP.
        camera.MoveCamera(TRAINER_REAR, 2);
        patient.Finish(camera.TweenToPreviousTargetPosition());
        patient.Wait(0.5f);
        AssertOn(FOOT_CLOSEUP, camera);
    }

    [Fact]
    public void A_move_to_the_current_target_is_made_after_a_reset_or_when_the_rig_has_moved()
    {
        var (patient, camera) = Start();
        camera.MoveCamera(PROFILE, 0);
        camera.Camera.Orthographic = true;
        // The reset puts the camera at the TRAINER view, yet PROFILE stays the current name. A
        // move to PROFILE must therefore not be dismissed as already made.
        camera.ResetCamera();
        AssertOn(TRAINER, camera);
        Assert.False(camera.Camera.Orthographic);
        Assert.Equal(nameof(PROFILE), camera.GetCurrentCameraName());

        patient.Finish(camera.MoveCameraWithYield(PROFILE, 1));
        patient.Wait(0.5f);
        AssertOn(PROFILE, camera);

        // Shifts the parent of all targets, so the camera is left behind although its target's
        // name has not changed.
        Scenes.Find("TargetCameras")!.Position = new(300, 0, 0);
        camera.MoveCamera(PROFILE, 0);
        AssertOn(PROFILE, camera);
    }

    [Fact]
    public void A_move_to_her_other_side_goes_round_her()
    {
        var (patient, camera) = Start();
        camera.SnapToTargetCamera(TargetCamera.For(CALF_PRESS_CAM_LEFT));
        camera.MoveCamera(CALF_PRESS_CAM_RIGHT, 2);
        patient.Wait(1);

        // Halfway through the move the camera must be more than two metres out along Z, which
        // shows that its path bows outwards and does not cut straight across her.
        Assert.True(camera.Object.Position.Z > 2 * StageLayout.UnitsPerMetre);
    }

    [Fact]
    public void A_target_that_is_missing_or_gone_gives_way_to_a_view_of_the_whole_trainer()
    {
        var (patient, camera) = Start();
        camera.MoveCamera(PROFILE, 1);
        // This move waits behind the one-second move to PROFILE, and its target is destroyed
        // meanwhile. It then falls back to TAICHI_TRAINER, whereas a target already missing when
        // asked for is reported and gives TRAINER.
        camera.MoveCamera(FOOT_CLOSEUP, 0);
        Scenes.Find(nameof(FOOT_CLOSEUP))!.DestroyNow();
        patient.Wait(1.5f);
        AssertOn(TAICHI_TRAINER, camera);

        Sandbox.Expect(nameof(FOOT_CLOSEUP));
        camera.MoveCamera(FOOT_CLOSEUP, 0);
        AssertOn(TRAINER, camera);
    }

    [Fact]
    public void Every_position_fills_the_clear_area_of_a_4_by_3_window_from_inside_the_room()
    {
        const float aspect = 4f / 3;
        const float slack = 0.001f;
        Assert.All(
            Enum.GetValues<CameraPosition>(),
            position =>
            {
                var framing = CameraFramings.All[position];
                var (view, (side, bottom, top)) = (framing.Solve(), framing.ClearArea);
                // Projects the subject's corners and rescales them so that the window's centre is
                // 0 and half its height is 1. At this aspect a viewport x of 1 becomes (2 - 1) * 4
                // / 3, about 1.33.
                var seen = framing
                    .Subject.Corners.Select(corner =>
                        view.ToViewport(corner * StageLayout.UnitsPerMetre, aspect).AsVector2()
                    )
                    .Select(point => (point * 2 - Vector2.One) * new Vector2(aspect, 1))
                    .ToList();
                var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));

                Assert.True(
                    min.X > -side - slack && max.X < side + slack && min.Y > bottom - slack && max.Y < top + slack
                );
                // Staying inside the area is not enough, as a tiny subject would do so too. It
                // must also reach the side or top limit, within the slack.
                Assert.True(max.X > side - slack || max.Y > top - slack);

                // Half a metre is kept free for what stands along the walls.
                var firstSeen = (view.Position + view.Forward * view.Near) / StageLayout.UnitsPerMetre;
                Assert.InRange(firstSeen.X, 0.5f - RoomShell.HalfWidth, RoomShell.HalfWidth - 0.5f);
                Assert.InRange(firstSeen.Z, RoomShell.BackZ + 0.5f, RoomShell.FrontZ - 0.5f);
                Assert.True(view.Position.Y > 0);
            }
        );
    }

    [Fact]
    public void The_main_camera_tells_a_print_on_the_back_wall_from_its_paper_before_its_first_move()
    {
        // A print's hills stand 3 mm off its paper; the shots keep sixteen bits of depth.
        const float apart = 0.003f * StageLayout.UnitsPerMetre;
        var (_, camera) = Start();
        var view = camera.Camera.Viewpoint;

        // Distance from the camera to the wall along its line of sight; the camera looks towards
        // negative Z, hence the minus sign.
        var toWall = (view.Position.Z - RoomShell.BackZ * StageLayout.UnitsPerMetre) / -view.Forward.Z;
        // Smallest distance that sixteen-bit perspective depth can tell apart at the wall. It
        // grows with the square of the distance: with near 1, far 100 and a wall at 10, it is 99 *
        // 100 / (100 * 65535), about 0.0015.
        var depthStep = (view.Far - view.Near) * toWall * toWall / (view.Far * view.Near * ushort.MaxValue);

        Assert.InRange(depthStep, 0, apart / 2);
    }

    /// <summary>
    /// The point starts at the right edge, 0.5 from the centre. An orthographic view keeps it
    /// there, at 1, while the lens of 60 degrees brings it in to 0.5 + 0.4167, about 0.917.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.5f - 0.5f / 6)]
    public void A_point_is_carried_to_the_same_place_in_another_view_and_drawn_in_by_a_lens(
        bool orthographic,
        float across
    )
    {
        var (_, main) = Start();
        var other = new Node("Other").With<Camera>().Build().Get<Camera>()!;
        (main.Camera.Orthographic, main.Camera.FieldOfView) = (orthographic, 60);
        var aspect = Screen.CanvasSize.X / Screen.CanvasSize.Y;
        var rightEdge = main.Camera.Viewpoint.FromViewport(new(1, 0.5f, 100), aspect);

        var carried = CameraController.CameraToCamera(main.Camera, other, rightEdge);

        Assert.Equal(new(0.5f + across, 0.5f, 100), other.Viewpoint.ToViewport(carried, aspect), new Near());
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.001f;

        /// <summary>
        /// Vectors that count as equal here may differ slightly, so no hash of their values could
        /// agree for all of them; a constant always does.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }

    private static (Patient, CameraController) Start()
    {
        var patient = Patient.OnEmptyScreen();
        new Node("Stage", TrainerStage.CameraTargets(), TrainerStage.Cameras()).Build();
        return (patient, CameraController.MainCameraAspect!);
    }

    private static void AssertOn(CameraPosition position, CameraController camera)
    {
        var target = TargetCamera.For(position)!.Object;
        Assert.InRange(Vector3.Distance(target.Position, camera.Object.Position), 0, 0.01f);
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared with 1.
        Assert.InRange(Math.Abs(Quaternion.Dot(target.Rotation, camera.Object.Rotation)), 0.9999f, 1.0001f);
    }
}
