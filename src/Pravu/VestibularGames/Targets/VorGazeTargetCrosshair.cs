namespace Pravu.VestibularGames;

/// <summary>The mark in the middle of the gaze target: blue while her eyes are on it, red when they have left it.</summary>
public sealed class VorGazeTargetCrosshair : Component
{
    private const float ColorChangeSpeed = 20;

    private static readonly Color s_offTarget = Theme.Danger;
    private static readonly Color s_onTarget = Theme.Primary;

    private SimpleTween? _colorChangeTween;
    private SimpleTween? _alphaChangeTween;

    public Image CrosshairImage => field ??= Get<Image>()!;

    /// <summary>How the crosshair fades with its alpha value: it is gone well before the value reaches 0.</summary>
    public Curve CrosshairImageCurve { get; } = new((0, 0), (0.5f, 0.15f), (1, 1));

    public float NormalizedTweenValue { get; private set; }
    public bool GazeOnTarget { get; private set; }

    public void Init(float crosshairDiameter)
    {
        Object.Size = new(crosshairDiameter, crosshairDiameter);
        Object.AnchoredPosition = Vector2.Zero;
        _colorChangeTween ??= new(this, OnColorTween, useDefaultTweenCurve: false);
        _alphaChangeTween ??= new(this, value => CrosshairImage.Alpha = CrosshairImageCurve.Evaluate(value));
        CrosshairImage.Alpha = CrosshairImageCurve.Evaluate(1);
        OnColorTween(1);
        GazeOnTarget = false;
    }

    public void TweenColor(bool gazeOnTarget)
    {
        if (gazeOnTarget == GazeOnTarget)
            return;
        GazeOnTarget = gazeOnTarget;
        _colorChangeTween?.TweenSpeed(NormalizedTweenValue, gazeOnTarget ? 1 : 0, ColorChangeSpeed);
    }

    public RoutineHandle? TweenAlpha(bool show, float tweenTime) =>
        _alphaChangeTween?.TweenTimed(show ? 0 : 1, show ? 1 : 0, tweenTime);

    private void OnColorTween(float value)
    {
        NormalizedTweenValue = value;
        CrosshairImage.Color = Color.Lerp(s_offTarget, s_onTarget, value);
    }
}
