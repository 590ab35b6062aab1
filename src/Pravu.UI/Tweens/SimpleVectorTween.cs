/*
 * Blends two vectors by running a SimpleTween from 0 to 1 and using its value as the share between
 * _start and _end. The callback reads those fields at each step, so they belong to the latest
 * request only.
 */
namespace Pravu.UI;

/// <summary>A <see cref="SimpleTween"/> between two vectors.</summary>
public sealed class SimpleVectorTween
{
    private Vector3 _start;
    private Vector3 _end;

    public SimpleVectorTween(Component host, Action<Vector3> onTweenUpdate, bool useDefaultTweenCurve = true)
        : this(host, onTweenUpdate, useDefaultTweenCurve ? SimpleTween.GetDefaultCurve() : Curve.Linear) { }

    public SimpleVectorTween(Component host, Action<Vector3> onTweenUpdate, Curve customTweenCurve) =>
        ValueTween = new(host, share => onTweenUpdate(Vector3.Lerp(_start, _end, share)), customTweenCurve);

    public SimpleTween ValueTween { get; }

    public RoutineHandle? TweenTimed(Vector3 startVector, Vector3 endVector, float tweenTime)
    {
        (_start, _end) = (startVector, endVector);
        // Equal vectors still start a run and replace the last one, because the tween compares 0
        // with 1, not the vectors.
        return ValueTween.TweenTimed(0, 1, tweenTime);
    }

    public RoutineHandle? TweenSpeed(Vector3 startVector, Vector3 endVector, float unitsPerSecond) =>
        TweenSpeed(startVector, endVector, unitsPerSecond, out _);

    public RoutineHandle? TweenSpeed(Vector3 startVector, Vector3 endVector, float unitsPerSecond, out float tweenTime)
    {
        // From (0, 0, 0) to (3, 4, 0) is 5 units, so 10 units a second gives 0.5 seconds.
        tweenTime = Vector3.Distance(startVector, endVector) / unitsPerSecond;
        return TweenTimed(startVector, endVector, tweenTime);
    }

    public void StopTween() => ValueTween.StopTween();
}
