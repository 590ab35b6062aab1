namespace Pravu.Exercise;

/// <summary>Ticks once for each whole second of its owner's measure, and at most once a frame.</summary>
public sealed class DataDrivenExerciseTimer(Component host, Action onTimerTick, Func<float> getCurrentSecondsElapsed)
{
    public const float TICK_TIME = 1;

    private RoutineHandle? _loop;

    /// <summary>The ticks so far. It survives a stop.</summary>
    public float TimerSecondsElapsed { get; private set; }

    public void StartTimer()
    {
        StopTimer();
        _loop = host.Run(Tick());
    }

    public void StopTimer() => _loop?.Stop();

    public void ClearTimer()
    {
        StopTimer();
        TimerSecondsElapsed = 0;
    }

    private Routine Tick()
    {
        while (true)
        {
            // The wait comes first and the count before the tick, because a tick may stop or clear this timer.
            yield return Wait.Frame;
            if (getCurrentSecondsElapsed() - TimerSecondsElapsed < TICK_TIME)
                continue;
            TimerSecondsElapsed += TICK_TIME;
            onTimerTick();
        }
    }
}
