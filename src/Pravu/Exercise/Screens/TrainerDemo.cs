using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>
/// A window on the trainer, in which the exercise's own video plays when it is asked for or, where there is none, she
/// shows the exercise herself.
/// </summary>
public sealed class TrainerDemo : Component
{
    private RoutineHandle? _demo;
    private Action? _ended;

    public bool IsPlaying => _ended is not null;

    private VideoView VideoPlane => field ??= Child<VideoView>();
    private SceneObject VideoPanel => field ??= Child("VideoPanel");

    // The cameras leave room for the text box and the controls, which this window crops away.
    public static Node Build() =>
        Kit.Panel(
                "DemoVideo",
                Theme.Ground,
                new Node("View").Span(-0.16f, -0.25f, 1.16f, 1.1f).With<CameraView>(),
                Kit.Panel("VideoPanel", Theme.Ground, new Node("VideoPlane").Fill().With<VideoView>()).Fill().Inactive()
            )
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
        DemoVideoClip.Close(VideoPlane);
        VideoPanel.Active = false;
        if (ExplanationExercise.CurrentExerciseExplanation is { } exercise)
            exercise.PlayTrainerAnim(exercise.StartingPositionAnimation);
        ended();
    }

    private Routine Demonstrate(ExplanationExercise exercise)
    {
        yield return Wait.For(
            DemoVideoClip.Play(VideoPlane, exercise.ExplanationName, settled => VideoPanel.Active = settled)
        );
        if (!DemoVideoClip.Failed(VideoPlane))
        {
            StopDemo();
            yield break;
        }

        DemoVideoClip.Close(VideoPlane);
        VideoPanel.Active = false;
        var rig = ExerciseRig.Instance!;
        rig.ShowTrainer(true);
        foreach (var clip in exercise.DemoAnimations.Where(rig.TrainerAnimExists))
            yield return Wait.For(rig.PlayTrainerAnim(clip));
        yield return Wait.Seconds(0.5f);
        StopDemo();
    }
}
