using Pravu.Core;

namespace Pravu.Explanation;

public sealed partial class ExerciseRig
{
    public StageConfiguration CurrentConfiguration { get; private set; }

    /// <summary>Its opacity is the alpha of its material's colour.</summary>
    public MeshRenderer ExerciseTowel => field ??= Child<MeshRenderer>(nameof(ExerciseTowel));
    public MeshRenderer GreyFadeoutBox => field ??= Child<MeshRenderer>(nameof(GreyFadeoutBox));

    /// <summary>The joints are where they belong at the moment when they are read.</summary>
    public SceneObject TrainerCenter => Joint(RigTemplate.CentreJoint);
    public SceneObject TrainerLeftKnee => Joint(RigTemplate.KneeJoint(BodySide.Left));
    public SceneObject TrainerLeftAnkle => Joint(RigTemplate.AnkleJoint(BodySide.Left));
    public SceneObject TrainerRightKnee => Joint(RigTemplate.KneeJoint(BodySide.Right));
    public SceneObject TrainerRightAnkle => Joint(RigTemplate.AnkleJoint(BodySide.Right));

    private TrainerEquipmentTransmorpher Equipment => field ??= Child<TrainerEquipmentTransmorpher>();

    /// <summary>
    /// The set-up whose spot in the room stands for every stage until released, so that hiding her props between the
    /// cards of a test leaves the room where it stood behind them.
    /// </summary>
    public StageConfiguration? RoomHeldFor { get; private set; }

    public void SetConfiguration(StageConfiguration newConfig, List<EquipmentConfiguration>? equipmentConfigs = null)
    {
        CurrentConfiguration = newConfig;
        Equipment.Configure(newConfig, equipmentConfigs);
        ExercisePark.Instance?.StandStageAt(StageSetups.SpotInRoom(RoomHeldFor ?? newConfig));
    }

    /// <summary>Stands the room for a set-up, and keeps it there whatever the stage shows until released.</summary>
    public void HoldRoomFor(StageConfiguration stage)
    {
        RoomHeldFor = stage;
        ExercisePark.Instance?.StandStageAt(StageSetups.SpotInRoom(stage));
    }

    /// <summary>The room stays where it stands until the next set-up moves it.</summary>
    public void ReleaseRoom() => RoomHeldFor = null;

    public void ConfigureStageFromExerciseScript(
        StageConfiguration startingStageConfig,
        List<EquipmentConfiguration>? equipmentConfigs,
        QUILLA_MODEL model,
        bool useScars,
        int lightingSet
    )
    {
        SetConfiguration(startingStageConfig, equipmentConfigs);
        SwichTrainerMesh(model);
        ShowExerciseTowel(false);
        ToggleKneeScars(useScars);
        TurnOffFlexSensors();
        ExercisePark.Instance?.EnableLightingSet(lightingSet, true);
    }

    /// <summary>Sets the stage that the current script line names.</summary>
    public void ConfigureStageFromAttributes()
    {
        if (
            !ParamsLoader
                .Instance.GetExplanationAttributeTags(ExplanationBase.CurrentLineKey)
                .TryGetValue("stage_config", out var name)
        )
            return;
        if (Enum.TryParse<StageConfiguration>(name, ignoreCase: true, out var stage) && Enum.IsDefined(stage))
            SetConfiguration(stage);
        else
            Diagnostics.Miss(MissKind.Script, name, $"There is no stage configuration '{name}'");
    }

    public Routine MoveToLocation(ExerciseLocation nextLocation, bool useDemoCamera = false)
    {
        (Object.Position, Object.Rotation) = (nextLocation.Object.Position, nextLocation.Object.Rotation);
        var camera = useDemoCamera ? CameraController.DemoCameraAspect : CameraController.MainCameraAspect;
        var cut = camera?.Run(camera.QueueCameraTween(GetTargetCamera(CameraPosition.TAICHI_TRAINER), 0));
        if (useDemoCamera)
            CameraController.MainCameraAspect?.ResetCamera();

        // The camera cuts to her: there is nothing to wait for but the cut itself.
        yield return cut;
        SetConfiguration(StageConfiguration.HIDE_ALL);
        SwichTrainerMesh(QUILLA_MODEL.SHOES);
        ShowExerciseTowel(false);
    }

    public TargetCamera? GetTargetCamera(CameraPosition camera) => TargetCamera.For(camera);

    /// <summary>Hiding her also clears the stage.</summary>
    public void ShowTrainer(bool show)
    {
        if (!show)
        {
            SetConfiguration(StageConfiguration.HIDE_ALL);
            HideMarkers();
        }

        Model.Object.LocalScale = ScaleFor(show);
    }

    public bool IsTrainerShown => Model.Object.LocalScale != Vector3.Zero;

    public void HideOnlyQuilla() => Model.Object.LocalScale = Vector3.Zero;

    public Routine FadeInQuilla()
    {
        Model.ScaleTo(OriginalTrainerScale, 1);
        yield return Wait.Seconds(0.5f);
    }

    public Routine FadeOutQuilla()
    {
        Model.ScaleTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Shows her a frame later, when her new clip has taken hold.</summary>
    public void DelayBringingInQuilla() => After(Wait.Frame, () => ShowTrainer(true));

    public void ShowExerciseTowel(bool show) => ExerciseTowel.Object.LocalScale = ScaleFor(show);

    public void PlayGreyBoxFadeInSequence() => Run(GreyBoxFadeInSequence());

    protected override void OnStart()
    {
        HideMarkers();
        ShowExerciseTowel(false);
        TurnOffOverlays();
        SetConfiguration(StageConfiguration.HIDE_ALL);
        SwichTrainerMesh(QuillaModel);
        ToggleKneeScars(false);
        TurnOffFlexSensors();
    }

    /// <summary>Draws a veil over the view, and takes her off the stage behind it.</summary>
    private Routine GreyBoxFadeInSequence()
    {
        var box = GreyFadeoutBox;
        box.Enabled = true;
        yield return Wait.Frame;
        box.Object.LocalScale = RigTemplate.GreyBoxScale;
        yield return box.TweenValue(box.Material.Color.A, 1, 3, Veil, Ease.InOutSine);
        HideOnlyQuilla();
        yield return Wait.Frame;
        Veil(0);

        void Veil(float alpha)
        {
            box.Object.Position = Camera.Main?.Object.Position ?? Object.Position;
            box.Material.Color = box.Material.Color.WithAlpha(alpha);
        }
    }

    private SceneObject Joint(string name) => Model.Child<BoneFollower>(name).Follow();

    private static Vector3 ScaleFor(bool show) => show ? OriginalTrainerScale : Vector3.Zero;
}
