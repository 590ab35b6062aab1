namespace Pravu.Games;

/// <summary>
/// Sizes the play area at 7 by 6 inches on her screen, from the diagonal she entered and the monitor's pixels, or as
/// large as the window allows when that does not fit; the circles and lines follow its width. Sizes are in canvas
/// units, which cover <see cref="TrailsScreen.MonitorPixelsPerUnit"/> of the monitor's pixels each.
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

    public TrailsPlayAreaScaler(float screenSizeDiagonalInches, TrailsScreen screen)
    {
        ScreenSizePixels = screen.MonitorPixels;
        CanvasSize = screen.CanvasSize;
        PixelsPerInch = GetPixelsPerInch(screenSizeDiagonalInches, screen.MonitorPixels);
        UnitsPerInch = screen.MonitorPixelsPerUnit > 0 ? PixelsPerInch / screen.MonitorPixelsPerUnit : 0;
        SetPlayAreaSizePixels(UnitsPerInch, CanvasSize);
        ButtonSizePixels = PlayAreaSizePixels.X * 0.1f;
        LineWidthPixels = ButtonSizePixels * 0.5f;
        InstructionsFontSize = (int)MathF.Round(PlayAreaSizePixels.Y * 0.05f, MidpointRounding.ToEven);
    }

    /// <summary>The monitor's pixels to an inch.</summary>
    public float PixelsPerInch { get; }

    /// <summary>The monitor's resolution.</summary>
    public Vector2 ScreenSizePixels { get; }

    public Vector2 CanvasSize { get; }

    /// <summary>Canvas units to an inch of her screen.</summary>
    public float UnitsPerInch { get; }

    public Vector2 PlayAreaSizePixels { get; private set; }
    public float ButtonSizePixels { get; }
    public float LineWidthPixels { get; }
    public int InstructionsFontSize { get; }
    public bool PlayAreaFits { get; private set; }

    /// <summary>The top edge of the play area, from the canvas's centre.</summary>
    public float PlayAreaTop => PlayAreaOffset.Y + PlayAreaSizePixels.Y / 2;

    /// <summary>Canvas units between the top of the play area and the test screen's buttons above it.</summary>
    public float RoomAbove => CanvasSize.Y / 2 - TopBand - PlayAreaTop;

    public static float GetPixelsPerInch(float screenSizeDiagonalInches, Vector2 screenSizeInPixels) =>
        screenSizeDiagonalInches > 0 ? screenSizeInPixels.Length() / screenSizeDiagonalInches : 0;

    /// <param name="unitsPerInch">Canvas units to an inch.</param>
    /// <param name="canvasSize">The canvas that the area must fit in.</param>
    public void SetPlayAreaSizePixels(float unitsPerInch, Vector2 canvasSize)
    {
        var wanted = new Vector2(WidthInches, HeightInches) * unitsPerInch;
        var rx = wanted.X / canvasSize.X;
        var ry = wanted.Y / (canvasSize.Y - HeightMargin);
        PlayAreaFits = rx <= 1 && ry <= 1;
        PlayAreaSizePixels = PlayAreaFits ? wanted : wanted / MathF.Max(rx, ry);
    }

    public void SetPlayAreaSize(SceneObject playAreaScalerRect)
    {
        playAreaScalerRect.Size = PlayAreaSizePixels;
        playAreaScalerRect.AnchoredPosition = PlayAreaOffset;
    }
}
