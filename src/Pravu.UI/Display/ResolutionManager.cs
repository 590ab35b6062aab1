/*
 * Works out which window and full-screen sizes fit the display, and changes the current size at
 * start-up if it is not among them. OnStart runs this on Windows when there is a display.
 * StartRoutine first learns the display's real size, then fills both lists and compares.
 * SetResolution picks from those lists, so they must be filled before it is called.
 */
namespace Pravu.UI;

/// <summary>On Windows, makes sure at start-up that the window has a size that suits the display.</summary>
public sealed class ResolutionManager : Component
{
    public const float TargetAspectRatio = 4f / 3;

    /// <summary>Leaves room for the window's frame and the task bar.</summary>
    private const float LargestShare = 0.8f;

    /// <summary>
    /// Kept in ascending order: the first serves as the smallest width, and the last windowed size
    /// that fits is taken as the largest.
    /// </summary>
    private static readonly int[] s_widths = [600, 800, 1024, 1280, 1400, 1600, 1920];

    public static ResolutionManager? Instance { get; private set; }

    public Resolution DisplayResolution { get; private set; }
    public List<Resolution> WindowedResolutions { get; private set; } = [];
    public List<Resolution> FullscreenResolutions { get; private set; } = [];

    public void SetResolution(int index, bool fullscreen)
    {
        // The index must lie within the chosen list; both lists are empty until InitResolutions
        // has run.
        var size = (fullscreen ? FullscreenResolutions : WindowedResolutions)[index];
        Log.Info($"Setting resolution to {size}");
        Platform.Display?.SetResolution(size, fullscreen);
    }

    protected override void OnCreate() => (Instance, Object.Persists) = (this, true);

    protected override void OnStart()
    {
        if (Platform.Kind == PlatformKind.Windows && Platform.Display is { } display)
            Run(StartRoutine(display));
    }

    private static Resolution WithAspect(int width, float aspect) => new(width, (int)MathF.Round(width / aspect));

    private Routine StartRoutine(IDisplay display)
    {
        DisplayResolution = display.Desktop;
        if (display.IsFullScreen)
        {
            // In full screen the display reports the app's resolution, not its own.
            var before = display.Current;
            // Leaves full screen for two frames so that the desktop size can be read, then goes
            // back to the size from before.
            display.SetResolution(before, fullScreen: false);
            yield return Wait.Frame;
            yield return Wait.Frame;
            DisplayResolution = display.Desktop;
            display.SetResolution(before, fullScreen: true);
            yield return Wait.Frame;
        }

        InitResolutions();
        var suitable = display.IsFullScreen ? FullscreenResolutions : WindowedResolutions;
        // Both lists ascend by width, so the last entry is the largest: in full screen, the
        // display's own size. An empty windowed list, as on a very small display, changes nothing.
        if (suitable.Count > 0 && !suitable.Contains(display.Current))
            SetResolution(suitable.Count - 1, display.IsFullScreen);
    }

    private void InitResolutions()
    {
        var (width, height) = DisplayResolution;
        // On a 1920 by 1080 display the limits are 1536 and 864, so widths up to 1400 pass here,
        // but 1024 by 768 is the largest window, as 1280 would need a height of 960.
        var widths = Array.FindAll(s_widths, candidate => candidate < LargestShare * width);
        WindowedResolutions =
        [
            .. widths
                .Select(each => WithAspect(each, TargetAspectRatio))
                .Where(size => size.Height < LargestShare * height),
        ];

        // Full-screen sizes keep the display's own proportions instead of 4:3, and have no height
        // limit.
        List<Resolution> sizes = [.. widths.Select(each => WithAspect(each, (float)width / height)), DisplayResolution];
        if (width / 2f > s_widths[0])
            sizes.Add(new Resolution(width / 2, height / 2));
        // Half the display can repeat a listed size: 2560 by 1440 gives 1280 by 720 twice, and one
        // is dropped.
        FullscreenResolutions = [.. sizes.Distinct().OrderBy(size => size.Width)];
    }
}
