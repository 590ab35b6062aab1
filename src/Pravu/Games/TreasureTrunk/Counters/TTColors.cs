/*
 * Holds fixed colours for the game's screens, such as the shade behind the closing map and the
 * brown of the words on its banner.
 */
namespace Pravu.Games;

/// <summary>The game's own colours, beside the app's palette.</summary>
public static class TTColors
{
    public static readonly Color NotFoundFrame = Color.FromHex("C9CED4");
    public static readonly Color NotFoundShadow = Color.FromHex("8D97A2");
    public static readonly Color Gold = Color.FromHex("F2B632");
    public static readonly Color RedLock = Color.FromHex("E5533D");
    public static readonly Color YellowLock = Color.FromHex("F5C431");
    public static readonly Color GreenLock = Color.FromHex("4CAF50");
    public static readonly Color Parchment = Color.FromHex("FFF3D6");
    /// <summary>
    /// With an alpha of 0.45, the screen behind still shows through.
    /// </summary>
    public static readonly Color Shade = Color.FromHex("14283A").WithAlpha(0.45f);
    public static readonly Color Wood = Color.FromHex("4A2E1A");
}
