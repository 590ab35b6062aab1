using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>
/// The work, in the main thread's processor time, from asking for the lesson scene until its first bubble shows, the
/// first time after signing in: the sign-in and the main menu have prepared what they prepare, and nothing more.
/// </summary>
public sealed class LessonOpeningBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var frames = new FrameTimer();
        using var patient = Patient.SignIn();
        OpenToFirstBubble(patient, frames);
        return
        [
            new(
                $"The lesson scene opened to its first bubble, work (slowest of {frames.Work.Count} frames {frames.Work.Max():0.0})",
                frames.Work.Sum(),
                100,
                "ms"
            ),
        ];
    }

    /// <summary>As the menus open it, for the arthritis conversation. The banner's wait and the fades cost no work.</summary>
    private static void OpenToFirstBubble(Patient patient, FrameTimer frames)
    {
        patient.RunFrame = () => World.Step(Patient.FrameSeconds);
        LessonRoutineLoader.SetLessonNames(["conversation_what_is_arthritis"], testSceneMode: false);
        Loader.AddLevel(LessonRoutineScene.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        for (var frame = 0; frame < 60 * 60 && !HasABubble(); frame++)
            frames.Step();
        if (!HasABubble())
            throw new InvalidOperationException("No bubble showed within a minute.");
    }

    private static bool HasABubble() =>
        LessonRoutine.Instance?.ChatContent?.Children.Any(item => item.Get<Bubble_Base>() is { Showing: true }) == true;
}
