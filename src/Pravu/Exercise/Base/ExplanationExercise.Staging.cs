using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercise;

// What an exercise's own class overrides to say how it looks. Each is read afresh, so it may depend on the prescription.
public abstract partial class ExplanationExercise
{
    public virtual QUILLA_MODEL QuillaModel => QUILLA_MODEL.SHOES;
    public virtual bool UsesKneeScars => false;
    public virtual StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
    public virtual int LightingSetNumber => 2;

    /// <summary>Props besides those of the stage. An entry here wins over the stage's for the same prop.</summary>
    public virtual List<EquipmentConfiguration> EquipmentConfigurations => [];

    /// <summary>The prop that moves along with the trainer.</summary>
    public virtual AnimatedEquipment SyncAnimationEquipment => AnimatedEquipment.NONE;

    /// <summary>The activity whose clips are loaded for this exercise.</summary>
    public virtual string AnimationBundleName => Info.ExerciseName;

    public virtual string StartingPositionAnimation => "Idle";
    public virtual CameraPosition StartingCameraPosition => CameraPosition.TAICHI_TRAINER;
    public virtual CameraPosition TrackingCameraPosition => CameraPosition.TAICHI_TRAINER;
    public virtual bool AutoLoadNextExercise => true;
    public virtual bool ResumeLoopAfterRest => true;
    public virtual bool UsesWhiteBackground => false;
    public virtual bool UsesWhiteBackground_PreviewImage => true;
    public virtual bool ShowGetReadyBanner => true;
    public virtual bool ShowTrackingCompletePopup => true;

    /// <summary>The clips that show the movement once: unless overridden, those of the longest showing in the script.</summary>
    public virtual IEnumerable<string> DemoAnimations =>
        ExplanationLines
            .Where(line => !line.PromptFlex)
            .Select(line => line.Attributes.GetValueOrDefault("trainer_animation", "").Split(','))
            .MaxBy(clips => clips.Count(Rig.TrainerAnimExists))
        ?? [];

    /// <summary>By the trainer's last clip, the clip that brings her back to rest.</summary>
    public Dictionary<string, string> EndingAnimations { get; } = [];

    protected static ExerciseRig Rig =>
        ExerciseRig.Instance ?? throw new InvalidOperationException("An exercise needs a trainer.");
    protected static ExerciseFrame ExerciseDemoFrame => Hud.Get<ExerciseFrame>();
    protected static SwitchDirectionsBanner SwitchDirectionsBanner => Hud.Get<SwitchDirectionsBanner>();

    /// <summary>Runs while the intro banner covers the screen.</summary>
    public virtual void QuillaSetup()
    {
        Rig.RegisterEquipmentForParallelAnimations(SyncAnimationEquipment);
        Stage(StartingCameraPosition);
        RoutineUI.SetTitleName(ExplanationDisplayName);
        WhiteExerciseBG.Configure(
            ExplanationName,
            UsesWhiteBackground,
            UsesWhiteBackground && UsesWhiteBackground_PreviewImage
        );
    }

    public override void SwitchSides()
    {
        currentSide = ExerciseSide.RIGHT;
        Stage(TrackingCameraPosition);
    }

    public virtual RoutineHandle PlayTrainerAnim(string animName) => Run(Rig.PlayTrainerAnim(animName));

    public Routine PlayAnimAndContinue(string animName)
    {
        var goOn = ContinueThisLine();
        yield return PlayTrainerAnim(animName);
        goOn();
    }

    public virtual void PlayEndTrackingAnimationSequence(ExerciseSide side) { }

    public virtual void TriggerEndingAnimation() => Run(EndingAnimationSequence());

    public virtual Routine EndingAnimationSequence()
    {
        yield return Wait.Frame;
        if (Rig.isSequencePlaying)
            yield return Run(Rig.FinishTrainerAnimSequence());
        else if (EndingAnimations.TryGetValue(Rig.LastTrainerAnimation, out var ending))
            yield return Run(Rig.PlayTrainerAnim(ending));
    }

    public void FinishAnimation() => Run(Rig.FinishTrainerAnimSequence());

    private void Stage(CameraPosition camera)
    {
        Rig.ConfigureStageFromExerciseScript(
            StartingStageConfig,
            EquipmentConfigurations,
            QuillaModel,
            UsesKneeScars,
            LightingSetNumber
        );
        CameraController.MainCameraAspect?.MoveCamera(camera, 0);
        Run(Rig.PlayTrainerAnim(StartingPositionAnimation, 0));
    }
}
