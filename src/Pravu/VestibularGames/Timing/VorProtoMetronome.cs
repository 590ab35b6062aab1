namespace Pravu.VestibularGames;

/// <summary>The beat that paces the patient's head. A rest pauses it without losing its place.</summary>
public sealed class VorProtoMetronome : Component
{
    private const string MetronomeBeat = "sfx_metronome_tick";

    private RoutineHandle? _runMetronomeRoutine;

    public bool Paused { get; set; }
    public bool IsRunning => _runMetronomeRoutine is { IsDone: false };

    /// <summary>Beats counted since it started, for whoever needs to know that it kept time.</summary>
    public int BeatsPlayed { get; private set; }

    public void StartMetronome(float beatTime)
    {
        StopMetronome();
        _runMetronomeRoutine = Run(Beat(Math.Max(beatTime, 0.05f)));
    }

    public void StopMetronome()
    {
        _runMetronomeRoutine?.Stop();
        _runMetronomeRoutine = null;
    }

    private Routine Beat(float beatTime)
    {
        while (true)
        {
            if (!Paused)
            {
                SoundManager.Instance.PlaySoundEffect(MetronomeBeat, Object);
                BeatsPlayed++;
            }
            yield return Wait.Seconds(beatTime);
        }
    }
}
