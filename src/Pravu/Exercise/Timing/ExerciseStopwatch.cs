/*
 * Measures from a start time to a stop or pause and passes each interval to the callback. A resume
 * begins a new interval, so the receiver must add them up for a total.
 */
namespace Pravu.Exercise;

/// <summary>Measures an interval of game time, and reports its seconds when it is stopped or paused.</summary>
public sealed class ExerciseStopwatch(Action<float> sendTimeElapsed)
{
    public float? ExerciseStartTime { get; private set; }
    public bool TimerPaused { get; private set; }
    public bool TimerStopped => ExerciseStartTime is null;

    public void StartTiming() => ExerciseStartTime = (float)Time.Now;

    public void StopTiming()
    {
        if (ExerciseStartTime is not { } start)
            return;
        // Cleared before the report, so the callback sees a stopped watch and may start it again.
        ExerciseStartTime = null;
        sendTimeElapsed((float)Time.Now - start);
    }

    public void PauseTiming()
    {
        // Must come before the stop, which clears the start time. A second pause keeps the flag.
        TimerPaused |= !TimerStopped;
        StopTiming();
    }

    public void ResumeTiming()
    {
        if (!TimerPaused)
            return;
        TimerPaused = false;
        StartTiming();
    }
}
