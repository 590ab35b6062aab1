namespace Pravu.UI;

/// <summary>Makes its host swell and shrink, again and again, while <see cref="Pulsing"/> is set.</summary>
public sealed class PulseHelper
{
    private const float GrowTime = 0.3f;
    private const float ShrinkTime = GrowTime * 1.7f;

    private readonly Component _host;
    private readonly Vector3 _peak;
    private readonly SimpleVectorTween _tween;
    private RoutineHandle? _loop;

    public PulseHelper(Component host, float pulseScale)
    {
        (_host, _peak) = (host, new(pulseScale));
        _tween = new(host, scale => host.Object.LocalScale = scale);
    }

    /// <summary>Cleared, it lets the pulse under way finish. The loop runs only while there is something to do.</summary>
    public bool Pulsing
    {
        get;
        set
        {
            field = value;
            if (value && _loop is not { IsDone: false } && _host.Object.IsActiveInHierarchy)
                _loop = _host.Run(PulseLoop());
        }
    }

    public RoutineHandle Pulse() => _host.Run(PulseInternal());

    private Routine PulseLoop()
    {
        while (Pulsing)
        {
            yield return Pulse();
            yield return Wait.Seconds(0.5f);
        }
    }

    private Routine PulseInternal()
    {
        yield return _tween.TweenTimed(Vector3.One, _peak, GrowTime);
        yield return _tween.TweenTimed(_peak, Vector3.One, ShrinkTime);
        yield return Wait.Seconds(0.1f);
    }
}
