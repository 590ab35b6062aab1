namespace Pravu.Exercise;

/// <summary>A window on the trainer, in which she shows the current exercise when she is asked to.</summary>
public sealed class TrainerDemo : Component
{
    private RoutineHandle? _demo;
    private Action? _ended;

    public bool IsPlaying => _ended is not null;

    // The cameras leave room for the text box and the controls, which this window crops away.
    public static Node Build() =>
        Kit.Panel("DemoVideo", Theme.Ground, new Node("View").Span(-0.16f, -0.25f, 1.16f, 1.1f).With<CameraView>())
            .With<Mask>(mask => mask.ShowGraphic = true)
            .With<TrainerDemo>();

    /// <param name="ended">Also called when the demonstration is stopped.</param>
    public void PlayDemo(Action ended)
    {
        if (IsPlaying || ExplanationExercise.CurrentExerciseExplanation is not { } exercise)
            return;
        _ended = ended;
        _demo = Run(Demonstrate(exercise));
    }

    public void StopDemo()
    {
        if (_ended is not { } ended)
            return;
        _ended = null;
        _demo?.Stop();
        if (ExplanationExercise.CurrentExerciseExplanation is { } exercise)
            exercise.PlayTrainerAnim(exercise.StartingPositionAnimation);
        ended();
    }

    private Routine Demonstrate(ExplanationExercise exercise)
    {
        var rig = ExerciseRig.Instance!;
        rig.ShowTrainer(true);
        foreach (var clip in exercise.DemoAnimations.Where(rig.TrainerAnimExists))
            yield return Wait.For(rig.PlayTrainerAnim(clip));
        yield return Wait.Seconds(0.5f);
        StopDemo();
    }
}
