namespace Pravu.Explanation;

/// <summary>
/// Plays named clips, one at a time. It only keeps time: the pose is worked out when somebody asks for it, so a
/// trainer that nobody draws costs nothing. When a clip ends or is stopped she stays as she is.
/// </summary>
public sealed class ClipPlayer : Component
{
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = 0.2f;

    private readonly Dictionary<string, ClipState> _states = [];
    private readonly Pose _pose = AtEase();
    private readonly Pose _fadingFrom = new();
    private readonly PosedBody _figure = new(AtEase());
    private ClipState? _current;
    private float _fadeSeconds;
    private float _fadeLeft;
    private float _sinceBlink;
    private bool _isStale;

    /// <summary>A clip at speed 0 still counts.</summary>
    public bool IsPlaying => _current != null;

    public ClipState? this[string name] => _states.GetValueOrDefault(name);

    public Pose Pose => Refreshed()._pose;
    public PosedBody Figure => Refreshed()._figure;

    /// <summary>How far a blink has closed her eyes, from 0 to 1.</summary>
    public float Blink => Math.Max(0, 1 - Math.Abs(2 * (BlinkEvery - _sinceBlink) / BlinkSeconds - 1));

    public bool IsPlayingClip(string name) => _current?.Clip.Name == name;

    /// <summary>Replaces a clip of the same name.</summary>
    public void AddClip(TrainerClip clip) => _states[clip.Name] = new(clip);

    public void RemoveAllClips()
    {
        Stop();
        _states.Clear();
    }

    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds)
    {
        if (this[name] is not { } next || next == _current)
            return;
        _fadingFrom.CopyFrom(Pose);
        (_current, next.Elapsed, _fadeSeconds, _fadeLeft, _isStale) = (next, 0, seconds, seconds, true);
    }

    public void Stop() => Refreshed()._current = null;

    /// <summary>Takes up another player's pose, unless a clip is playing here.</summary>
    public void StandLike(ClipPlayer other)
    {
        if (IsPlaying)
            return;
        _pose.CopyFrom(other.Pose);
        _figure.Take(_pose);
    }

    protected override void OnUpdate()
    {
        if (_current is { Speed: 0 })
            return;
        _sinceBlink = (_sinceBlink + Time.Delta) % BlinkEvery;
        if (_current is null)
            return;

        _current.Elapsed += Time.Delta * _current.Speed;
        _fadeLeft -= Time.Delta;
        _isStale = true;
        if (_current.WrapMode == WrapMode.Once && _current.Elapsed >= _current.Length)
        {
            _fadeLeft = 0;
            Stop();
        }
    }

    private ClipPlayer Refreshed()
    {
        if (!_isStale || _current is null)
            return this;
        _isStale = false;
        _current.Clip.Sample(_current.Time, _pose, _figure);
        if (_fadeLeft > 0)
        {
            _pose.BlendTo(_fadingFrom, Turns.Ramp(0, _fadeSeconds, _fadeLeft));
            _figure.Take(_pose);
        }

        return this;
    }

    private static Pose AtEase()
    {
        var ease = new Pose { Position = Skeleton.Rest(Bone.Pelvis) };
        foreach (var side in BodySides.Both)
            (
                ease[Movement.ShoulderAbduction, side],
                ease[Movement.ElbowFlexion, side],
                ease[Movement.FingersCurl, side]
            ) = (8, 12, 20);
        return ease;
    }
}
