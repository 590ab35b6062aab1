using Pravu.Explanation;

namespace Pravu.Core;

/// <summary>One step of a scene. Its object is named "Phase" and its number.</summary>
public class ContextPhase : Component
{
    private int _collected;
    private int _needed;

    public bool IsRunning { get; private set; }

    /// <summary>The phase to begin after this one; -1 for the next in order.</summary>
    public int ForceNextPhase { get; set; } = -1;

    public List<ContextObject> Objects { get; } = [];

    private static Context Scene => Context.Instance!;

    public void RegisterObject(ContextObject obj)
    {
        if (obj.IsTracked && !Objects.Contains(obj))
            Objects.Add(obj);
    }

    public virtual void CollectItem()
    {
        if (++_collected != _needed)
            return;
        if (Scene.Phases[^1] == this)
            Timer.Instance.AllTimersPaused = true;
        Run(End());
    }

    public virtual Routine Begin()
    {
        Scene.CurrentPhase = this;
        _needed = Objects.Count(obj => obj.IsCollectable);
        IsRunning = true;
        yield return Wait.Frame;
    }

    /// <summary>Begins the next phase, or after the last one ends the scene.</summary>
    public virtual Routine End()
    {
        IsRunning = false;
        var phases = Scene.Phases;
        var next =
            phases.ElementAtOrDefault(ForceNextPhase) ?? phases.ElementAtOrDefault(Array.IndexOf(phases, this) + 1);
        Run(next?.Begin() ?? Scene.End());
        ForceNextPhase = -1;
        yield return Wait.Frame;
    }
}
