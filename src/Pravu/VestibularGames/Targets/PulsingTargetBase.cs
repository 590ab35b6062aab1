namespace Pravu.VestibularGames;

/// <summary>
/// A target that swells and settles once a beat, so that the eyes have something alive to hold on to. The pulse runs
/// its own clock, which stops while <see cref="Paused"/> is set: a target that waits for her does not move.
/// </summary>
public class PulsingTargetBase : SpawnableObject
{
    private const float PulseScale = 1.2f;

    private RoutineHandle? _pulseLoopRoutine;

    public bool Pulsing { get; set; }
    public bool Paused { get; set; }

    /// <summary>Starts pulsing once every <paramref name="pulseTime"/> seconds, for as long as the target lives.</summary>
    public void StartPulseLoop(float pulseTime)
    {
        _pulseLoopRoutine?.Stop();
        _pulseLoopRoutine = Run(PulseLoop(pulseTime));
    }

    public void StopPulseLoop()
    {
        _pulseLoopRoutine?.Stop();
        _pulseLoopRoutine = null;
    }

    /// <summary>Given the pulse from 0 (at rest) to 1 (at its widest) on every frame of a pulse.</summary>
    public virtual void PulseUpdate(float pulseTimeNormalized) =>
        Object.LocalScale = new(float.Lerp(1, PulseScale, pulseTimeNormalized));

    private Routine PulseLoop(float pulseTime)
    {
        while (true)
        {
            if (Pulsing && !Paused && pulseTime > 0)
                yield return Wait.For(Pulse(pulseTime / 2));
            else
                yield return Wait.Frame;
        }
    }

    // Out and back, each half eased at both ends.
    private Routine Pulse(float halfTime)
    {
        foreach (var (from, to) in new[] { (0f, 1f), (1f, 0f) })
        {
            for (var elapsed = 0f; elapsed < halfTime; )
            {
                yield return Wait.Frame;
                if (Paused)
                    continue;
                elapsed = Math.Min(elapsed + Time.Delta, halfTime);
                PulseUpdate(float.Lerp(from, to, Ease.InOutSine.At(elapsed / halfTime)));
            }
        }
    }
}
