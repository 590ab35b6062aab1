using static Pravu.Explanation.TrainerEquipment;

namespace Pravu.Explanation;

/// <summary>The pieces that a scene with the trainer is put together from.</summary>
public static class TrainerStage
{
    /// <summary>
    /// Makes the meshes of the rooms, the rig and its markers, and the rooms' shadows, on another thread. That takes a
    /// good part of a second; begun at start-up, it is over before a routine's scene is built, which then takes no
    /// more than a frame.
    /// </summary>
    public static Task PrepareInBackground() =>
        Background.Run(() =>
        {
            RoomScenes.Prepare();
            RigTemplate.Build();
            Cameras();
        });

    /// <summary>The props and the floor's shadow; a child of the rig.</summary>
    public static Node Equipment() =>
        new Node("TrainerEquipment", Enum.GetValues<TrainerEquipment>().Select(Prop))
            .Add(new Node("FloorShadow").With<ShadowCatcher>())
            .With<TrainerEquipmentTransmorpher>();

    /// <summary>One target for each camera position; a child of the rig.</summary>
    public static Node CameraTargets() =>
        new(
            "TargetCameras",
            CameraFramings.All.Select(entry =>
                Framed(entry.Key.ToString(), entry.Value)
                    .With<TargetCamera>(target =>
                        (target.FieldOfView, target.FocusDistance) = (Framing.FieldOfView, entry.Value.FocusDistance)
                    )
            )
        );

    /// <summary>The main camera, shown behind every other canvas, and the one for panels; beside the rig, not below it.</summary>
    public static Node Cameras() =>
        new(
            "Cameras",
            SceneCamera(Camera.MainName),
            SceneCamera(CameraController.DemoCameraName),
            new Node("SceneCanvas", new Node("SceneView").Fill().With<CameraView>()).With<Canvas>(canvas =>
                canvas.SortingOrder = int.MinValue
            )
        );

    // It starts as blind as its framing makes it, as after any move: with the near plane at its least, the depth
    // buffer's sixteen bits cannot tell a print on the far wall from its paper, and show it barred.
    private static Node SceneCamera(string name) =>
        Framed(name, CameraFramings.All[CameraPosition.TRAINER])
            .With<Camera>(camera =>
                (camera.FieldOfView, camera.OrthographicSize, camera.Background, camera.Near) = (
                    Framing.FieldOfView,
                    20,
                    RoomMeshes.ClinicFloor,
                    CameraFramings.All[CameraPosition.TRAINER].Solve().Near
                )
            )
            .With<CameraController>();

    private static Node Framed(string name, Framing framing)
    {
        var view = framing.Solve();
        return new Node(name).Place(self => (self.LocalPosition, self.LocalRotation) = (view.Position, view.Rotation));
    }

    private static Node Prop(TrainerEquipment equipment)
    {
        var node = new Node(equipment.ToString()).Inactive().With<Prop>(prop => prop.Equipment = equipment);
        return equipment switch
        {
            Plinth => node.With<PlinthProp>(),
            Tablet => node.With<TabletController>(),
            _ when equipment.IsBand() => node.With<ResistanceBandController>(),
            _ when equipment.IsCane() || equipment == StationaryBike => node.With<MovingProp>(),
            _ => node,
        };
    }
}
