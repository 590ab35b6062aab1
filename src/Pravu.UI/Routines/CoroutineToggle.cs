namespace Pravu.UI;

/// <summary>Switches one routine off and on. It goes on from where it was stopped.</summary>
public sealed class CoroutineToggle(Component host, Routine routineToToggle)
{
    private RoutineHandle? _running;

    public void Toggle(bool enableRoutine)
    {
        _running?.Stop();
        _running = enableRoutine ? host.Run(routineToToggle) : null;
    }
}
