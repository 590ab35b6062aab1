/*
 * Ends the app in steps: Quit releases the sensors, lets listeners queue their last records, and
 * starts a routine that waits for pending work before App.End. The wait is bounded by LongestWait,
 * so stuck work cannot hold the app open. One persistent instance, made on first use, carries the
 * Quitting flag, which stays set once a quit has begun.
 */
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Core;

/// <summary>The one way in which the app ends itself.</summary>
public sealed class Quitter : Component
{
    /// <summary>Records that are still unsent by then stay queued for the next run.</summary>
    public const float LongestWait = 10;

    private static Quitter? s_instance;

    public static Quitter Instance => s_instance.Alive() ?? new SceneObject(nameof(Quitter)).Add<Quitter>();

    /// <summary>The last chance to queue a record.</summary>
    public static event Action? AboutToQuit;

    public bool Quitting { get; private set; }

    /// <summary>
    /// Sensor shutdown counts only on the flex platform; sending and storing of records count
    /// everywhere.
    /// </summary>
    private static bool IsWorkPending =>
        (StateVariables.FLEX_PLATFORM && Flex_SensorManager.TryingToShutDown)
        || DataRepository.Instance.LockedForSending
        || DataRepository.Instance.IsStoring;

    public void Quit()
    {
        if (Settings.Developer)
        {
            Log.Info("||| Quitter.Quit() - without the developer setting the app would quit here.");
            return;
        }
        // A repeated call must not raise AboutToQuit twice or start a second wait.
        if (Quitting)
            return;

        Quitting = true;
        Flex_SensorManager.Release();
        // Raised before the wait begins, so that storing or sending started by a listener is still
        // waited for.
        AboutToQuit?.Invoke();
        Run(FinishAndEnd());
    }

    protected override void OnCreate()
    {
        if (s_instance.IsAlive())
        {
            // A second copy removes itself and leaves s_instance pointing at the first.
            Object.Destroy();
            return;
        }
        s_instance = this;
        Object.Persists = true;
    }

    private static Routine FinishAndEnd()
    {
        DefaultLoadingScreen.Instance.Show(true);
        yield return Wait.Frame;

        var deadline = Time.RealNow + LongestWait;
        // Ends as soon as nothing is pending, or after 10 seconds of real time.
        yield return Wait.While(() => IsWorkPending && Time.RealNow < deadline);
        App.End();
    }
}
