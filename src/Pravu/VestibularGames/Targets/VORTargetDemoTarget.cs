namespace Pravu.VestibularGames;

/// <summary>One picture of the target demonstration, which fades in and out and may pulse as the game's target does.</summary>
public sealed class VORTargetDemoTarget : PulsingTargetBase
{
    private const float FadeSpeed = 20;

    private SimpleTween? _fadeTween;

    public CanvasGroup Fader => field ??= Object.GetOrAdd<CanvasGroup>();

    /// <summary>The part that pulses: the picture whose eyes are off the target.</summary>
    public SceneObject TargetToPulse => field ??= Object.Find("Pulses") ?? Object;

    public bool Show { get; private set; }

    public void Init(bool pulseTarget, float pulseTime)
    {
        _fadeTween ??= new(this, alpha => Fader.Alpha = alpha, useDefaultTweenCurve: false);
        (Fader.Alpha, Show) = (0, false);
        if (!pulseTarget)
            return;
        StartPulseLoop(pulseTime);
        Pulsing = true;
    }

    public void Display(bool show)
    {
        if (show == Show)
            return;
        Show = show;
        _fadeTween?.TweenSpeed(Fader.Alpha, show ? 1 : 0, FadeSpeed);
    }

    public override void PulseUpdate(float pulseTimeNormalized) =>
        TargetToPulse.LocalScale = new(float.Lerp(1, 1.2f, pulseTimeNormalized));
}
