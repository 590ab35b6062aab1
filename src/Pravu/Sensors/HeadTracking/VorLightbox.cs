namespace Pravu.Sensors;

/// <summary>A box over the whole game that fades in and out, and takes presses while it is shown.</summary>
public class VorLightbox : Component
{
    private SimpleTween? _faderTween;

    public CanvasGroup Fader => field ??= Object.GetOrAdd<CanvasGroup>();

    protected SimpleTween FaderTween => _faderTween ??= new(this, alpha => Fader.Alpha = alpha);

    /// <summary>Every lightbox starts hidden.</summary>
    protected override void OnCreate() => Display(false, 0);

    public virtual void Display(bool show, float tweenTime)
    {
        Fader.BlocksPointer = show;
        var target = show ? 1 : 0;
        if (tweenTime != 0)
            FaderTween.TweenTimed(Fader.Alpha, target, tweenTime);
        else
        {
            FaderTween.StopTween();
            Fader.Alpha = target;
        }
    }
}
