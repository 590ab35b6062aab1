namespace Pravu.Tests;

/// <summary>What a wheel's hint must tell her: every way that it takes her answer, in her language.</summary>
internal static class WheelHints
{
    public static void AssertNamesEveryWay(string hint, bool spanish)
    {
        string[] ways = spanish ? ["Toque", "flechas", "deslice"] : ["Tap", "arrows", "slide"];
        Assert.All(ways, way => Assert.Contains(way, hint, StringComparison.OrdinalIgnoreCase));
    }
}
