/*
 * Checks which screen sizes ResolutionManager offers and which size it sets when it starts. Start
 * puts a platform kind and a FakeDisplay in place, adds the manager and steps the world; the tests
 * then read the manager's lists or the size left on the display.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class ResolutionManagerTests
{
    /// <summary>
    /// Full-screen sizes keep the display's shape, with the height rounded to a whole pixel. At
    /// width 600, a 1920x1080 display gives 337.5 and so 338, while 1366x768 gives 337.3 and so
    /// 337.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "600x450 800x600 1024x768", "600x338 800x450 960x540 1024x576 1280x720 1400x788 1920x1080")]
    [InlineData(1366, 768, "600x450 800x600", "600x337 683x384 800x450 1024x576 1366x768")]
    [InlineData(
        2560,
        1440,
        "600x450 800x600 1024x768 1280x960 1400x1050",
        "600x338 800x450 1024x576 1280x720 1400x788 1600x900 1920x1080 2560x1440"
    )]
    public void The_lists_suit_the_display(int width, int height, string windowed, string fullScreen)
    {
        var manager = Start(PlatformKind.Windows, new FakeDisplay(new(width, height)));

        Assert.Equal(windowed, string.Join(' ', manager.WindowedResolutions));
        Assert.Equal(fullScreen, string.Join(' ', manager.FullscreenResolutions));
    }

    /// <summary>
    /// A window of 1280x720 is not in the list for 1920x1080 and becomes 1024x768, the largest
    /// there. In full screen 1280x720 is listed and stays. The 640x480 display and Linux keep the
    /// starting size.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Windows, 1920, 1080, false, 1280, "1024x768")]
    [InlineData(PlatformKind.Windows, 1920, 1080, true, 1280, "1280x720")]
    [InlineData(PlatformKind.Windows, 1920, 1080, true, 1000, "1920x1080")]
    [InlineData(PlatformKind.Windows, 640, 480, false, 1280, "1280x720")]
    [InlineData(PlatformKind.Linux, 1920, 1080, false, 1280, "1280x720")]
    public void An_unlisted_size_gives_way_to_the_largest(
        PlatformKind kind,
        int width,
        int height,
        bool fullScreen,
        int startWidth,
        string result
    )
    {
        var display = new FakeDisplay(new(width, height));
        // Set before the manager exists, so that it meets this size on starting.
        display.SetResolution(new(startWidth, 720), fullScreen);

        Start(kind, display);

        Assert.Equal((result, fullScreen), (display.Current.ToString(), display.IsFullScreen));
    }

    private static ResolutionManager Start(PlatformKind kind, IDisplay display)
    {
        (Platform.Kind, Platform.Display) = (kind, display);
        // The manager is added only after the platform and display are in place.
        var manager = new SceneObject("Manager").Add<ResolutionManager>();
        Patient.OnEmptyScreen().Step(5);
        return manager;
    }

    private sealed class FakeDisplay(Resolution native) : IDisplay
    {
        /// <summary>
        /// In full screen the desktop reports the size in use, not the native one. With 1000x720
        /// set it says 1000x720, yet the manager must still arrive at 1920x1080.
        /// </summary>
        public Resolution Desktop => IsFullScreen ? Current : native;
        public Resolution Current { get; private set; }
        public bool IsFullScreen { get; private set; }
        public Vector2? PhysicalSizeMm => null;
        public float PixelScale => 1;

        public void SetResolution(Resolution size, bool fullScreen) => (Current, IsFullScreen) = (size, fullScreen);
    }
}
