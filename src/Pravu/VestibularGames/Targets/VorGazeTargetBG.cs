namespace Pravu.VestibularGames;

/// <summary>
/// The ground of the gaze target. It shows red while the head turns too slowly, and at the end of the game it grows
/// into a rosette with the word that she has finished.
/// </summary>
public sealed class VorGazeTargetBG : Component
{
    /// <summary>The shapes from the plain disc to the rosette, in order.</summary>
    public const string ShapesFolder = "vor_target_shapes";

    // Alpha units a second: the red shows or goes within a twentieth of a second.
    private const float RedFadeSpeed = 20;

    private static List<Sprite>? s_shapes;
    private SimpleTween? _shapeChangeTween;
    private SimpleTween? _headDPSTween;

    public Image TargetImage => field ??= Child<Image>(nameof(TargetImage));
    public RichText EndingText => field ??= Child<RichText>(nameof(EndingText));
    public CanvasGroup RedBGFader => field ??= Child("RedBG").GetOrAdd<CanvasGroup>();

    /// <summary>The finished label comes in over the last third of the change of shape.</summary>
    public Curve FasterTextCurve { get; } = new((0, 0), (0.6f, 0), (1, 1));

    public float TargetHeight { get; private set; }
    public float NormalizedTweenValue { get; private set; }
    public bool HeadDPSOnTarget { get; private set; } = true;

    private static List<Sprite> TargetBGAtlas => s_shapes ??= Sprite.LoadFolder(ShapesFolder);

    public void Init(float targetDiameterInPixels)
    {
        TargetHeight = targetDiameterInPixels;
        var sprite = TargetBGAtlas.FirstOrDefault();
        var aspect = sprite is { Size.Y: > 0 } ? sprite.Size.X / sprite.Size.Y : 1;
        Object.Size = new(targetDiameterInPixels * aspect, targetDiameterInPixels);
        // The label fits inside the rosette, whatever the target's size, on two lines where one does not hold it.
        EndingText.Object.Size = new(targetDiameterInPixels * 0.8f, targetDiameterInPixels * 0.6f);
        EndingText.Alpha = 0;
        EndingText.Text = Texts.Get("vor_target_label_finished");
        _shapeChangeTween ??= new(this, OnShapeTween);
        _headDPSTween ??= new(this, alpha => RedBGFader.Alpha = alpha, useDefaultTweenCurve: false);
        HeadDPSOnTarget = true;
        RedBGFader.Alpha = 0;
        RefreshTargetShape(0);
    }

    public void SetHeadDPSOnTarget(bool onTarget)
    {
        if (onTarget == HeadDPSOnTarget)
            return;
        HeadDPSOnTarget = onTarget;
        _headDPSTween?.TweenSpeed(RedBGFader.Alpha, onTarget ? 0 : 1, RedFadeSpeed);
    }

    public RoutineHandle? TweenShape(bool tweenToEndingShape, float tweenTime) =>
        _shapeChangeTween?.TweenTimed(tweenToEndingShape ? 0 : 1, tweenToEndingShape ? 1 : 0, tweenTime);

    public void RefreshTargetShape(float value)
    {
        if (TargetBGAtlas.Count == 0)
            return;
        var index = (int)MathF.Round(float.Lerp(0, TargetBGAtlas.Count - 1, value));
        TargetImage.Sprite = TargetBGAtlas.Find(sprite => sprite.Name == $"VOR Target {index}");
    }

    private void OnShapeTween(float value)
    {
        NormalizedTweenValue = value;
        RefreshTargetShape(value);
        EndingText.Alpha = FasterTextCurve.Evaluate(value);
    }
}
