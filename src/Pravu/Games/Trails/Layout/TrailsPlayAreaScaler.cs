namespace Pravu.Games;

/// <summary>
/// Sizes the play area at 7 by 6 inches on her screen, from the diagonal she entered, or as large as the screen allows
/// when that does not fit; the circles and lines follow its width.
/// </summary>
public sealed class TrailsPlayAreaScaler
{
    public const float WidthInches = 7;
    public const float HeightInches = 6;

    /// <summary>Kept clear above the play area for the instructions.</summary>
    public const float HeightMargin = 130;

    /// <summary>The test screen's title and buttons take this much of the canvas's top.</summary>
    public const float TopBand = 120;

    public static readonly Vector2 PlayAreaOffset = new(0, -55);

    public TrailsPlayAreaScaler(float screenSizeDiagonalInches, Vector2 screenSizeInPixels)
    {
        ScreenSizePixels = screenSizeInPixels;
        PixelsPerInch = GetPixelsPerInch(screenSizeDiagonalInches, screenSizeInPixels);
        SetPlayAreaSizePixels(PixelsPerInch, screenSizeInPixels);
        ButtonSizePixels = PlayAreaSizePixels.X * 0.1f;
        LineWidthPixels = ButtonSizePixels * 0.5f;
        InstructionsFontSize = (int)MathF.Round(PlayAreaSizePixels.Y * 0.05f, MidpointRounding.ToEven);
    }

    public float PixelsPerInch { get; }
    public Vector2 ScreenSizePixels { get; }
    public Vector2 PlayAreaSizePixels { get; private set; }
    public float ButtonSizePixels { get; }
    public float LineWidthPixels { get; }
    public int InstructionsFontSize { get; }
    public bool PlayAreaFits { get; private set; }

    /// <summary>The top edge of the play area, from the canvas's centre.</summary>
    public float PlayAreaTop => PlayAreaOffset.Y + PlayAreaSizePixels.Y / 2;

    /// <summary>Canvas units between the top of the play area and the test screen's buttons above it.</summary>
    public float RoomAbove => ScreenSizePixels.Y / 2 - TopBand - PlayAreaTop;

    public static float GetPixelsPerInch(float screenSizeDiagonalInches, Vector2 screenSizeInPixels) =>
        screenSizeDiagonalInches > 0 ? screenSizeInPixels.Length() / screenSizeDiagonalInches : 0;

    public void SetPlayAreaSizePixels(float pixelsPerInch, Vector2 screenSizePixels)
    {
        var wanted = new Vector2(WidthInches, HeightInches) * pixelsPerInch;
        var rx = wanted.X / screenSizePixels.X;
        var ry = wanted.Y / (screenSizePixels.Y - HeightMargin);
        PlayAreaFits = rx <= 1 && ry <= 1;
        PlayAreaSizePixels = PlayAreaFits ? wanted : wanted / MathF.Max(rx, ry);
    }

    public void SetPlayAreaSize(SceneObject playAreaScalerRect)
    {
        playAreaScalerRect.Size = PlayAreaSizePixels;
        playAreaScalerRect.AnchoredPosition = PlayAreaOffset;
    }
}
