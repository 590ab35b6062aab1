/*
 * Keeps numbered timers that other components register and then steer by number. The first use of
 * Instance creates the component, and OnCreate claims the shared reference until OnDestroy gives
 * it up. OnFixedStep drives the TimerNode objects and drops finished ones; until it does, a node
 * can still be found by its number.
 */
namespace Pravu.Core;

/// <summary>The scene's numbered timers. They advance at the fixed step and end with the scene.</summary>
public sealed class Timer : Component
{
    private static Timer? s_instance;

    private readonly List<TimerNode> _nodes = [];
    /// <summary>
    /// Raised before use, so the first timer is 1. A new Timer starts over, so a number is good
    /// only with the Timer that gave it.
    /// </summary>
    private int _lastTimerID;

    public static Timer Instance
    {
        get
        {
            if (s_instance is not null)
                return s_instance;
            Log.Info("****New Timer****");
            return new SceneObject(nameof(Timer)).Add<Timer>();
        }
    }

    public bool AllTimersPaused { get; set; }
    public IReadOnlyList<TimerNode> TimerNodes => _nodes;

    /// <summary>The timer ends silently with its client. A limit or an interval of 0 means none.</summary>
    /// <returns>The timer's number.</returns>
    public int RegisterNewTimer(
        Component timerClient,
        float timeLimit,
        float notificationInterval,
        Action? onTimerFinished,
        Action<float>? onTimerInterval = null
    )
    {
        _nodes.Add(
            new(++_lastTimerID, timerClient, onTimerFinished, onTimerInterval)
            {
                TimeLimit = timeLimit,
                NotificationInterval = notificationInterval,
            }
        );
        return _lastTimerID;
    }

    /// <summary>
    /// An unknown number gives -1, since 0 already means no limit.
    /// </summary>
    public float GetTimeLimit(int timerID) => Node(timerID)?.TimeLimit ?? -1;

    public float GetTimeElapsed(int timerID) => Node(timerID)?.TimeElapsed ?? -1;

    /// <summary>
    /// A limit of 5 changed by -7 would be -2 and becomes 0.1; a timer without a limit, changed by
    /// 3, gets a limit of 3.
    /// </summary>
    public void ChangeTimeLimit(int timerID, float timeChange)
    {
        // A limit of 0 would mean none, and the timer would never fire.
        if (Node(timerID) is { } node)
            node.TimeLimit = node.TimeLimit + timeChange > 0 ? node.TimeLimit + timeChange : 0.1f;
    }

    public void ChangeTimeElapsed(int timerID, float timeChange) => Node(timerID)?.TimeElapsed += timeChange;

    public void StopTimer(int timerID) => Node(timerID)?.StopTimerNode();

    public void StopAllTimers() => _nodes.ForEach(node => node.StopTimerNode());

    /// <summary>
    /// Pausing, resuming and asking for the state log an unknown number; the other calls by number
    /// pass over it silently.
    /// </summary>
    public void PauseTimer(int timerID) => ExpectedNode(timerID)?.IsPaused = true;

    public void ResumeTimer(int timerID) => ExpectedNode(timerID)?.IsPaused = false;

    public bool IsPaused(int timerID) => ExpectedNode(timerID)?.IsPaused == true;

    protected override void OnCreate()
    {
        if (s_instance is null)
            s_instance = this;
        else if (Settings.Developer)
            Log.Error($"Can Only Have One {nameof(Timer)}");
    }

    protected override void OnDestroy()
    {
        // The check keeps a second Timer from clearing the reference to the first.
        if (s_instance == this)
            s_instance = null;
    }

    protected override void OnFixedStep()
    {
        if (AllTimersPaused || _nodes.Count == 0)
            return;

        // Events register and stop timers.
        foreach (var node in _nodes.ToArray())
        {
            // A node that finishes during its update is removed on a later step. This test
            // precedes the pause check, so a finished node goes even when paused.
            if (node.IsFinished)
                _nodes.Remove(node);
            else if (!node.IsPaused)
                node.UpdateTimerNode(Time.FixedStep);
        }
    }

    private TimerNode? Node(int timerID) => _nodes.Find(node => node.TimerID == timerID);

    private TimerNode? ExpectedNode(int timerID)
    {
        var node = Node(timerID);
        if (node is null)
            Log.Info("There is no active timer with this ID");
        return node;
    }
}
