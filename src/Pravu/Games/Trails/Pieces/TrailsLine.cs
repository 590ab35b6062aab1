namespace Pravu.Games;

/// <summary>The line from one joined circle to the next. It grows out from the first in a moment.</summary>
public sealed partial class TrailsLine : Component
{
    public const float LINE_DRAW_TIME = 0.15f;

    public SceneObject LineScaler => field ??= Child(nameof(LineScaler));
    public Image LineFront => field ??= Child<Image>(nameof(LineFront));
    public Image LineBack => field ??= Child<Image>(nameof(LineBack));
    public float LineWidthPixels { get; private set; }

    public RoutineHandle DrawLine(
        SceneObject parent,
        TrailsButton originButton,
        TrailsButton destinationButton,
        float lineWidthPixels
    )
    {
        var origin = originButton.Object.LocalPosition;
        var destination = destinationButton.Object.LocalPosition;
        Object.SetParent(parent);
        LineWidthPixels = lineWidthPixels;
        Object.Angle = AngleOf(destination - origin);
        (Object.LocalPosition, Object.LocalScale) = (origin, Vector3.One);
        LineFront.Color = TrailsArt.LineColor;
        LineBack.Color = TrailsArt.LineBackColor.WithAlpha(0);
        return Run(Draw(Vector3.Distance(origin, destination)));
    }

    public void ShowBackLines() => LineBack.Color = TrailsArt.LineBackColor;

    /// <summary>Degrees, above 0 and up to 360.</summary>
    public static float AngleOf(Vector3 direction)
    {
        var degrees = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
        return degrees <= 0 ? degrees + 360 : degrees;
    }

    private Routine Draw(float fullLength)
    {
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_LineDrawn", this);
        for (var elapsed = 0f; elapsed < LINE_DRAW_TIME; elapsed += Time.Delta)
        {
            SetLength(elapsed / LINE_DRAW_TIME * fullLength);
            yield return Wait.Frame;
        }
        SetLength(fullLength);
        yield return Wait.Frame;
    }

    // The back is a little wider than the front, so that a line that crosses over another stands out from it.
    private void SetLength(float length)
    {
        LineScaler.Size = new(length, LineWidthPixels);
        LineFront.Sprite = LineBack.Sprite = Sprite.Pill;
        LineFront.Object.Fill(LineWidthPixels * 0.18f);
    }
}
