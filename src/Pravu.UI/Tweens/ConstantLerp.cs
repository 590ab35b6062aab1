namespace Pravu.UI;

/// <summary>Every frame, for as long as its host lives, covers a fixed share of the way to a target that may move.</summary>
public abstract class ConstantLerp<T>
    where T : struct
{
    private readonly Action<T> _setVar;

    protected ConstantLerp(Component host, Func<T> getVar, Action<T> setVar, float lerpSpeed, Func<T, T, float, T> lerp)
    {
        _setVar = setVar;
        TargetValue = getVar();
        host.Run(TweenToTarget());

        Routine TweenToTarget()
        {
            while (true)
            {
                setVar(lerp(getVar(), TargetValue, Math.Clamp(lerpSpeed, 0, 1)));
                yield return Wait.Frame;
            }
        }
    }

    public T TargetValue { get; set; }

    public void Set(T targetValue, bool instant = false)
    {
        TargetValue = targetValue;
        if (instant)
            _setVar(targetValue);
    }
}
