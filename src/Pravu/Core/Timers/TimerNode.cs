/*
 * Counts one timer forward by the time passed to UpdateTimerNode and reports through two optional
 * callbacks, one at the limit and one at each interval. An update first finishes the node if its
 * client is destroyed, then drops callbacks that have no limit or interval to trigger them. It
 * tests neither IsPaused nor IsFinished, so the caller must skip such nodes; a further update past
 * the limit would invoke onFinished again.
 */
namespace Pravu.Core;

/// <summary>One timer of <see cref="Timer"/>. Times are seconds.</summary>
public sealed class TimerNode(int id, Component client, Action? onFinished, Action<float>? onInterval)
{
    private float _timeSinceLastInterval;

    public int TimerID => id;
    public float TimeLimit { get; set; }
    public float NotificationInterval { get; init; }
    public bool IsPaused { get; set; }
    public bool IsFinished { get; private set; }

    public float TimeElapsed
    {
        get;
        set => field = Math.Max(value, 0);
    }

    public void StopTimerNode() => IsFinished = true;

    internal void UpdateTimerNode(float deltaTime)
    {
        if (client.IsDestroyed)
        {
            Log.Info("TimerClient no longer exists. TimerNode finishing.");
            IsFinished = true;
            return;
        }
        CancelRedundantEvents();

        TimeElapsed += deltaTime;
        if (TimeLimit > 0 && TimeElapsed >= TimeLimit)
        {
            IsFinished = true;
            onFinished?.Invoke();
        }
        if (onInterval is not null && (_timeSinceLastInterval += deltaTime) >= NotificationInterval)
        {
            // Keeps the remainder so intervals don't drift: at interval 1, three updates of 0.4
            // reach 1.2, notify once and leave 0.2.
            _timeSinceLastInterval -= NotificationInterval;
            onInterval(TimeElapsed);
        }
    }

    private void CancelRedundantEvents()
    {
        // Tested before the clearing below, so a timer whose last callback is cleared now finishes
        // on the next update.
        if (onFinished is null && onInterval is null)
        {
            Log.Info("TimerNode finishing because no methods are currently assigned to it's delegates.");
            IsFinished = true;
        }
        if (TimeLimit <= 0 && onFinished is not null)
        {
            Log.Info("OnTimerFinished event cleared because no time limit has been set");
            onFinished = null;
        }
        if (NotificationInterval <= 0 && onInterval is not null)
        {
            Log.Info("OnTimerInterval event cleared because no notification interval has been set");
            onInterval = null;
        }
    }
}
