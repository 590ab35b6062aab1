namespace Pravu.UI;

/// <summary>The sorting orders of the canvases, from the back to the front.</summary>
public static class Depth
{
    /// <summary>Screens inside the HUD that sort themselves use the few orders above this.</summary>
    public const int Hud = 0;

    public const int Sensors = 70;
    public const int Spinner = 80;
    public const int GuidedHelp = 90;
    public const int FocusRing = 95;
    public const int SceneFade = 100;
    public const int Loading = 110;
    public const int RoutineLoading = 120;
    public const int Developer = 200;
}
