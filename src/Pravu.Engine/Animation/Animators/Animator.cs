namespace Pravu.Engine;

/// <summary>
/// Plays the flags and states that its template describes. Flags move side by side and in real time, so a menu can
/// open over a frozen scene; one state plays at a time, in game time. Disabled, it stands still.
/// <code>
/// node.Pops().With&lt;Animator&gt;(animator =>
/// {
///     animator.Flag("IsBig", 0.3f, Track.Height("Card", 400, 640));
///     animator.State("Idle");
///     animator.State("Cheer", 0.6f, Track.Scale("Star", 1, 1.3f, 1)).Event(0.3f, Chime).Then("Idle");
/// })
/// </code>
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The flag that shows and hides an element.</summary>
    public const string Show = "Show";

    // Only animators with something to do are in here, so one at rest costs nothing.
    private static readonly List<Animator> s_awake = [];

    private readonly Dictionary<string, AnimatorFlag> _flags = [];
    private readonly Dictionary<string, AnimatorState> _states = [];
    private AnimatorState? _state;
    private bool _isAwake;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it has been given any flag or state.</summary>
    public bool HasController { get; private set; }

    /// <summary>The state last played, or null.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>Whether a flag is on its way between off and on.</summary>
    public bool IsInTransition
    {
        get
        {
            foreach (var flag in _flags.Values)
            {
                if (flag.IsMoving)
                    return IsActiveAndEnabled;
            }
            return false;
        }
    }

    /// <summary>Describes a flag, in place of any of that name. It starts off.</summary>
    public void Flag(string name, float seconds, params Track[] tracks)
    {
        HasController = true;
        _flags[name] = new(Object, seconds, tracks, GetBool(name));
        if (!Object.IsBeingBuilt)
            _flags[name].Settle();
    }

    /// <summary>Describes a state, in place of any of that name. One without tracks is the template's own pose.</summary>
    public AnimatorState State(string name, float seconds = 0, params Track[] tracks)
    {
        HasController = true;
        return _states[name] = new(Object, seconds, tracks);
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public bool GetBool(string name) => _flags.GetValueOrDefault(name)?.IsOn == true;

    public void SetBool(string name, bool value, bool instant = false)
    {
        if (!_flags.TryGetValue(name, out var flag))
        {
            // Every element is told to show, whether or not it has anything to move.
            if (name != Show)
                ReportMissing(name);
            _flags[name] = flag = new(Object, 0, []);
        }
        flag.Turn(value, instant);
        Wake();
    }

    /// <summary>A trigger plays the state of its name from the beginning.</summary>
    public void SetTrigger(string name) => Play(name, restart: true);

    /// <summary>A state that is still playing goes on, unless <paramref name="restart"/> is set.</summary>
    public void Play(string name, bool restart = false)
    {
        if (!_states.TryGetValue(name, out var state))
        {
            ReportMissing(name);
            return;
        }
        CurrentState = name;
        if (Object.IsBeingBuilt || (state.IsPlaying && !restart))
            return;
        state.Enter(_state);
        _state = state;
        Wake();
    }

    internal static bool AnyAwake => s_awake.Count > 0;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = s_awake.Count; i < count; i++)
            World.Guard(s_awake[i], static animator => animator.Advance());
        s_awake.RemoveAll(static animator => !(animator._isAwake = animator.HasWork));
    }

    protected override void OnCreate()
    {
        foreach (var flag in _flags.Values)
            flag.Settle();
        if (CurrentState is not null)
            Play(CurrentState);
    }

    protected override void OnEnable() => Wake();

    private bool HasWork => IsInTransition || (IsActiveAndEnabled && _state is { IsPlaying: true });

    private void Wake()
    {
        if (_isAwake || !HasWork)
            return;
        _isAwake = true;
        s_awake.Add(this);
    }

    private void Advance()
    {
        if (!IsActiveAndEnabled)
            return;
        foreach (var flag in _flags.Values)
            flag.Advance(Time.RealDelta * Speed);
        if (_state is { IsPlaying: true } state && state.Advance(Time.Delta * Speed) && state.Next is { } next)
            Play(next);
    }

    private void ReportMissing(string name)
    {
        if (HasController)
            Diagnostics.Miss(MissKind.Clip, $"{name} of the animator on {Object.Path}");
    }
}
