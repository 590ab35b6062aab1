namespace Pravu.UI;

// Every screen that is not named here goes to the foreground layer, and every dialog to the highest. The app names
// its own screens as it starts.
public sealed partial class AdaptiveHUDCamera
{
    private static readonly HashSet<string> s_backgroundScreens = [];

    private static readonly HashSet<string> s_highestScreens =
    [
        "KeyboardPanel",
        "FullScreenBlock",
        "WarningDialogBox",
        "Popovers",
        "PopoversHelpButton",
    ];

    /// <summary>Sends the screens of these names behind all others.</summary>
    public static void PlaceBehind(IEnumerable<string> screens) => s_backgroundScreens.UnionWith(screens);

    /// <summary>Lifts the screens of these names above all others.</summary>
    public static void PlaceOnTop(IEnumerable<string> screens) => s_highestScreens.UnionWith(screens);
}
