namespace Pravu.UI;

/// <summary>A plain object that runs its routines on a borrowed host, with which they end.</summary>
public class CoroutinableClass(Component host)
{
    public Component Host { get; set; } = host;

    public RoutineHandle Run(Routine routine) => Host.Run(routine);
}
