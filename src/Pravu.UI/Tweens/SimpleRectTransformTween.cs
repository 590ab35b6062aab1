/*
 * Drives one scene object through a single SimpleTween that runs from 0 to 1. Each request stores
 * in _apply how a share becomes offsets, a position or an angle, then restarts that tween, so two
 * requests never run side by side. The speed variants first turn a distance into a time.
 */
namespace Pravu.UI;

/// <summary>A <see cref="SimpleTween"/> of an object's offsets, anchored position or turn: whichever was asked last.</summary>
public sealed class SimpleRectTransformTween
{
    private readonly SceneObject _target;
    /// <summary>
    /// Null until Start first sets it, so running ValueTween directly before then would fail in the
    /// callback.
    /// </summary>
    private Action<float>? _apply;

    public SimpleRectTransformTween(Component host, SceneObject transformToTween, bool useAnimCurve = true)
    {
        _target = transformToTween;
        ValueTween = new(host, share => _apply!(share), useAnimCurve);
    }

    public SimpleTween ValueTween { get; }

    /// <summary>The mean of the ways that the two corners have to go.</summary>
    public static float FindRectTransformDistance(SceneObject from, SceneObject to) =>
        (Vector2.Distance(from.OffsetMin, to.OffsetMin) + Vector2.Distance(from.OffsetMax, to.OffsetMax)) / 2;

    /// <summary>Between the offsets that the two objects have now.</summary>
    public RoutineHandle? TweenTimed(SceneObject startTransform, SceneObject endTransform, float tweenTime)
    {
        // Both ends are read once, before the run, so _target may itself be one of the two objects
        // without bending its own path.
        var from = new Rect(startTransform.OffsetMin, startTransform.OffsetMax);
        var to = new Rect(endTransform.OffsetMin, endTransform.OffsetMax);
        return Start(
            tweenTime,
            share => _target.SetOffsets(Vector2.Lerp(from.Min, to.Min, share), Vector2.Lerp(from.Max, to.Max, share))
        );
    }

    public RoutineHandle? TweenTimed(Vector2 startPos, Vector2 endPos, float tweenTime) =>
        Start(tweenTime, share => _target.AnchoredPosition = Vector2.Lerp(startPos, endPos, share));

    /// <summary>
    /// Blends the plain numbers and does not look for the shorter way round: from 350 to 10, the
    /// halfway angle is 180.
    /// </summary>
    public RoutineHandle? RotateZTimed(float startEulerZ, float endEulerZ, float tweenTime) =>
        Start(tweenTime, share => _target.Angle = float.Lerp(startEulerZ, endEulerZ, share));

    public RoutineHandle? TweenSpeed(SceneObject startTransform, SceneObject endTransform, float unitsPerSecond) =>
        TweenSpeed(startTransform, endTransform, unitsPerSecond, out _);

    public RoutineHandle? TweenSpeed(
        SceneObject startTransform,
        SceneObject endTransform,
        float unitsPerSecond,
        out float tweenTime
    )
    {
        // If one corner has 30 units to go and the other 50, the mean is 40, which at 20 units a
        // second takes 2 seconds.
        tweenTime = FindRectTransformDistance(startTransform, endTransform) / unitsPerSecond;
        return TweenTimed(startTransform, endTransform, tweenTime);
    }

    public void StopTween() => ValueTween.StopTween();

    private RoutineHandle? Start(float tweenTime, Action<float> apply)
    {
        _apply = apply;
        return ValueTween.TweenTimed(0, 1, tweenTime);
    }
}
