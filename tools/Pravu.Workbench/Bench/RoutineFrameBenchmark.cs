namespace Pravu.Workbench;

/// <summary>
/// Our own work in every frame of a routine, the first of its process and the first on its computer, with no poses
/// worked out before: update, layout, finding what changed, posing, skinning, shadows, and recording the drawing.
/// Making the pixels is the graphics card's work. It is the main thread's processor time, so that other programs on a
/// busy machine do not count as ours; the wall clock's figure is shown too.
/// </summary>
public sealed class RoutineFrameBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        using var cache = new FirstTimeCache();
        var frames = new FrameTimer();
        using var patient = Patient.SignIn().AssignRoutine(SampleRoutine.Exercises).OpenStartPopup();
        patient.RunFrame = () => frames.Step();
        patient.Start(instructions: true, ratings: true).PlayToTheEnd();
        return [frames.NinetyNinth("A routine's"), frames.Longest()];
    }
}
