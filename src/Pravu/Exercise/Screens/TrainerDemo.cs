namespace Pravu.Exercise;

/// <summary>A window on the trainer, in which she shows the current exercise when she is asked to.</summary>
public sealed class TrainerDemo : Component
{
    private RoutineHandle? _demo;
    private Action? _ended;

    public bool IsPlaying => _ended is not null;

    public static Node Build() =>
        new Node("DemoVideo").With<CameraView>(view => view.CornerRadius = Theme.ControlRadius).With<TrainerDemo>();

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
