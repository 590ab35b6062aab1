namespace Pravu.UI;

/// <summary>Moves one number, in a routine that lives and dies with its host. A new run replaces the last.</summary>
public sealed class SimpleTween(Component host, Action<float> onTweenUpdate, Curve customTweenCurve)
{
    private RoutineHandle? _routine;

    /// <param name="useDefaultTweenCurve">Eases in and out; otherwise it is linear.</param>
    public SimpleTween(Component host, Action<float> onTweenUpdate, bool useDefaultTweenCurve = true)
        : this(host, onTweenUpdate, useDefaultTweenCurve ? GetDefaultCurve() : Curve.Linear) { }

    public bool Paused { get; set; }

    public static Curve GetDefaultCurve() => Curve.EaseInOut;

    /// <summary>Swings 4/27 of the way towards the end value and comes back to the start.</summary>
    public static Curve GetPunchCurve() => new(new(0, 0, OutSlope: 1), new(1, 0, OutSlope: 1));

    /// <returns>Null when there is nothing to move; a running tween then goes on.</returns>
    public RoutineHandle? TweenTimed(float startValue, float endValue, float tweenTime)
    {
        if (startValue == endValue)
            return null;
        StopTween();
        return _routine = host.Run(TweenInternal(startValue, endValue, tweenTime));
    }

    public RoutineHandle? TweenSpeed(float startValue, float endValue, float unitsPerSecond) =>
        TweenTimed(startValue, endValue, Math.Abs(endValue - startValue) / unitsPerSecond);

    public void StopTween() => _routine?.Stop();

    public float GetCurrentValue(float startValue, float endValue, float progress) =>
        float.Lerp(startValue, endValue, Math.Clamp(customTweenCurve.Evaluate(progress), 0, 1));

    private Routine TweenInternal(float startValue, float endValue, float tweenTime)
    {
        for (var elapsed = 0f; elapsed < tweenTime; )
        {
            if (!Paused)
                elapsed += Time.Delta;
            onTweenUpdate(GetCurrentValue(startValue, endValue, elapsed / tweenTime));
            yield return Wait.Frame;
        }
        onTweenUpdate(GetCurrentValue(startValue, endValue, 1));
    }
}
