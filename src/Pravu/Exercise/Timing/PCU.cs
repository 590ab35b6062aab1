using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>
/// A chain of routines that run one after another: once, or as a lead-in followed by a loop. A pause or a stop takes
/// effect between steps, so the trainer always finishes the movement that she is making.
/// </summary>
public sealed class PCU(Component host, params IEnumerable<Func<Routine>> actions)
{
    /// <summary>Each is called anew for every run of its step.</summary>
    public List<Func<Routine>> Actions { get; } = [.. actions];

    public bool RoutinePaused { get; private set; }

    /// <summary>Asked to stop, or over.</summary>
    public bool RoutineStopped { get; private set; }

    public bool LoopStopped { get; private set; }
    public bool LoopAtIndex { get; private set; }
    public int LoopIndex { get; private set; }

    public static Routine Wait(float time)
    {
        yield return Engine.Wait.Seconds(time);
    }

    public static Routine DelayAction(float time, Action action)
    {
        yield return Engine.Wait.Seconds(time);
        action();
    }

    public static Routine ActionWithDelay(float time, Action action)
    {
        action();
        yield return Engine.Wait.Seconds(time);
    }

    public static Routine Do(Action action)
    {
        action();
        yield return Engine.Wait.Frame;
    }

    /// <summary>The steps before this one run once, and the rest repeat.</summary>
    public void SetLoopIndex(int index) => (LoopAtIndex, LoopIndex) = (true, index);

    public RoutineHandle RunRoutine() => host.Run(LoopAtIndex ? RunWithLoop() : Run());

    public void PauseRoutine() => RoutinePaused = true;

    public void ResumeRoutine() => RoutinePaused = false;

    public void StopRoutine() => RoutineStopped = true;

    /// <summary>Ends after the pass that is running.</summary>
    public void EndLoop() => LoopStopped = true;

    public Routine Run() => InProgress(Pass(0));

    public Routine RunWithLoop()
    {
        LoopStopped = false;
        return InProgress(Loop());
    }

    private Routine InProgress(Routine steps)
    {
        var explanation = ExplanationBase.CurrentExplanation;
        explanation?.PCU_InProgress = true;
        RoutinePaused = RoutineStopped = false;
        yield return Engine.Wait.Frame;
        yield return Engine.Wait.For(steps);
        RoutineStopped = true;

        // The next set's chain may have begun while this one finished its last step.
        if (explanation?.CurrentPCU is not { RoutineStopped: false })
            explanation?.PCU_InProgress = false;
    }

    private Routine Loop()
    {
        for (var i = 0; i < LoopIndex; i++)
            yield return Engine.Wait.For(Step(i));
        while (!RoutineStopped && !LoopStopped)
        {
            yield return Engine.Wait.For(Pass(LoopIndex));
            yield return Engine.Wait.Frame;
        }
    }

    private Routine Pass(int first)
    {
        for (var i = first; i < Actions.Count && !RoutineStopped; i++)
            yield return Engine.Wait.For(Step(i));
    }

    private Routine Step(int index)
    {
        yield return host.Run(Actions[index]());
        yield return Engine.Wait.While(() => RoutinePaused && !RoutineStopped);
    }
}
