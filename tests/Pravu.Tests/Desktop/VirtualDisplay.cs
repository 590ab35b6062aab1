namespace Pravu.Tests;

/// <summary>How the tests that use the real window start their virtual display.</summary>
internal static class VirtualDisplay
{
    /// <summary>
    /// Xvfb's arguments: it prints the display's number. A key that xdotool presses and lets go of at once can reach
    /// a starved display far apart, which would repeat it as it would a key held down; so its repeat waits longer
    /// than any test holds a key.
    /// </summary>
    public static string[] Arguments(params string[] options) =>
        ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-ardelay", "30000", .. options];
}
