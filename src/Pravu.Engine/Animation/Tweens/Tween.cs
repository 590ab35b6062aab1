namespace Pravu.Engine;

/// <summary>A change under way, in game time. It ends with its target. A routine can wait for it.</summary>
public sealed class Tween : Waitable
{
    private const float Tolerance = 1e-5f;
    private static readonly List<Tween> s_running = [];

    private readonly SceneItem _target;
    private readonly string? _name;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Action? _landed;
    private float _elapsed;
    private bool _isDone;
    private bool _hasLanded;
    private bool _loops;

    /// <summary><paramref name="apply"/> is given the share of the time that has passed, exactly 1 at the end.</summary>
    internal Tween(SceneItem target, string? name, float seconds, Action<float> apply)
    {
        (_target, _name, _seconds, _apply) = (target, name, seconds, apply);
        if (name is not null)
            StopOn(target, name);
        if (seconds > 0)
            s_running.Add(this);
        else
            Land();
    }

    public override bool IsDone => _isDone || _target.IsDestroyed;

    /// <summary>For a movement that must not be left half made.</summary>
    internal bool LandsWhenStopped { get; init; }

    /// <summary>Calls the action when the tween lands; not if it is stopped or replaced.</summary>
    public Tween Then(Action landed)
    {
        if (_hasLanded)
            landed();
        else
            _landed += landed;
        return this;
    }

    /// <summary>Starts over at its end, until it is stopped.</summary>
    public Tween Looping()
    {
        _loops = true;
        return this;
    }

    public void Stop()
    {
        if (!IsDone && LandsWhenStopped)
            _apply(1);
        _isDone = true;
    }

    /// <summary>Without a name, stops everything on the target's object.</summary>
    internal static void StopOn(SceneItem target, string? name)
    {
        foreach (var tween in s_running)
        {
            if (name is null ? tween._target.Object == target.Object : tween._target == target && tween._name == name)
                tween.Stop();
        }
    }

    internal static bool AnyRunning => s_running.Count > 0;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = s_running.Count; i < count; i++)
            World.Guard(s_running[i], static tween => tween.Advance());
        s_running.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        if (IsDone)
            return;
        _elapsed += Time.Delta;
        if (_loops)
            _elapsed %= _seconds;
        if (_loops || _elapsed < _seconds - Tolerance)
            _apply(_elapsed / _seconds);
        else
            Land();
    }

    private void Land()
    {
        _isDone = _hasLanded = true;
        _apply(1);
        _landed?.Invoke();
    }
}
