namespace Pravu.Workbench;

/// <summary>A scene with the stage in it, arranged for one picture after another.</summary>
internal sealed class StageStudio
{
    private static TrainerEquipmentTransmorpher Props_ => TrainerEquipmentTransmorpher.Instance!;

    private void Load(string room)
    {
        World.Reset();
        Catalog.Register(typeof(TrainerStage).Assembly);
        new Node("Stage", TrainerStage.Equipment(), TrainerStage.CameraTargets(), TrainerStage.Cameras()).Build();
        Scenes.LoadAdditive(room);
        World.Step(0);
    }

    public IEnumerable<(string Name, Shot Shot)> Props()
    {
        Load("Gym_Scene");
        foreach (
            var e in Enum.GetValues<TrainerEquipment>()
                .Where(e =>
                    !e.ToString().Contains("Band")
                    && !e.ToString().Contains("Cane")
                    && !e.ToString().EndsWith("eBox")
                    && e != TrainerEquipment.GreyBox
                )
        )
        {
            var meshes = StageSetups.Meshes(StageConfiguration.CUSTOM, [new(e)]);
            var pts = meshes
                .SelectMany(m => m.Mesh.Positions.Select(p => Vector3.Transform(p, m.ToWorld) / 15))
                .ToList();
            var (a, b) = (pts.Aggregate(Vector3.Min), pts.Aggregate(Vector3.Max));
            yield return (
                e.ToString(),
                StageShot.Of(new Framing(new((a.X, b.X), (a.Y, b.Y), (a.Z, b.Z)), 40, 22, true).Solve(), meshes)
            );
        }
    }

    public IEnumerable<(string Name, Shot Shot)> Setups()
    {
        Load("Gym_Scene");
        foreach (var s in Enum.GetValues<StageConfiguration>())
        {
            Props_.Configure(s);
            yield return (s.ToString(), From(CameraPosition.TAICHI_TRAINER));
        }
    }

    public IEnumerable<(string Name, Shot Shot)> Cameras() => [];

    public IEnumerable<(string Name, Shot Shot)> Rooms()
    {
        for (var i = 0; i < 3; i++)
        {
            RandomGymBackground.BackgroundIndex = i;
            Load("Gym_Scene");
            Props_.Configure(
                new[]
                {
                    StageConfiguration.CHAIR,
                    StageConfiguration.PLINTH_ANGLED,
                    StageConfiguration.STATIONARY_BIKE,
                }[i]
            );
            yield return (
                $"gym{i}",
                From(
                    new[]
                    {
                        CameraPosition.TRAINER,
                        CameraPosition.QUADSET_TRAINER_RIGHT,
                        CameraPosition.STATIONARY_BIKE_RIGHT_SIDE,
                    }[i]
                )
            );
        }
        Load("ClinicalTestScene");
        yield return ("clinic", From(CameraPosition.TRAINER));
    }

    private static Shot From(CameraPosition position)
    {
        CameraController.MainCameraAspect!.SnapToTargetCamera(TargetCamera.For(position));
        World.Step(0);
        return Camera.Main!.TakeShot();
    }
}
