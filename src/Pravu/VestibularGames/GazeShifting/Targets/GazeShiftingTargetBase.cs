namespace Pravu.VestibularGames;

/// <summary>
/// A target that, once asked to, swells and settles every second or so to call the eyes back, and holds still while
/// the game rests.
/// </summary>
public class GazeShiftingTargetBase : PulsingTargetBase
{
    private const float PulseTime = 0.3f;
    private const float TimeBetweenPulses = 0.1f;
    private const float Beat = 0.5f;

    public SimpleTween PulseTween => field ??= new(this, PulseUpdate);

    /// <summary>Starts one pulse; wait on it to go on when it has settled.</summary>
    public RoutineHandle Pulse() => Run(PulseInternal(PulseTime, TimeBetweenPulses));

    protected override void OnStart() => Run(PulseLoop());

    private Routine PulseLoop()
    {
        yield return Wait.Seconds(Beat);
        while (true)
        {
            if (Pulsing && !Paused)
                yield return Pulse();
            yield return Wait.Seconds(Beat);
        }
    }

    // Quickly out, slowly back.
    private Routine PulseInternal(float pulseTime, float timeBetweenPulses)
    {
        yield return PulseTween.TweenTimed(0, 1, pulseTime);
        yield return PulseTween.TweenTimed(1, 0, pulseTime * 1.7f);
        yield return Wait.Seconds(timeBetweenPulses);
    }
}
