namespace Pravu.Records;

/// <summary>How she taps and how big her screen is, which sizes the trails the same on every device.</summary>
public sealed class TrailsInputData
{
    /// <summary>"mouse", "stylus" or "finger_touch"; null until she has chosen.</summary>
    public string? UserInputType { get; set; }

    /// <summary>The screen's diagonal, in inches, as she entered it.</summary>
    public float ScreenSizeInches { get; set; }

    /// <summary>The monitor's resolution, and its pixels to an inch by the diagonal she entered.</summary>
    public Vector2 ScreenResolutionPixels { get; set; }
    public float ScreenResolutionDPI { get; set; }

    public void SetScreenSizeData(float pixelsPerInch, Vector2 screenSizePixels) =>
        (ScreenResolutionDPI, ScreenResolutionPixels) = (pixelsPerInch, screenSizePixels);

    public DataParamGroup Report() =>
        new DataParamGroup()
            .AddString("user_input_type", UserInputType ?? "")
            .AddFloat("screen_size_diagonal_manual_entry_inches", ScreenSizeInches)
            .AddInt("screen_resolution_pixels_width", (long)Math.Round(ScreenResolutionPixels.X))
            .AddInt("screen_resolution_pixels_height", (long)Math.Round(ScreenResolutionPixels.Y))
            .AddFloat("screen_resolution_dpi", ScreenResolutionDPI);
}
