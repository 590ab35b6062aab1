using Pravu.Core;

namespace Pravu.DevTools;

/// <summary>One tool of the developer's part of the Preview page: the scene that it opens, its label and icon.</summary>
public sealed record DeveloperTool(string Scene, string TextKey, string Icon);

/// <summary>The developer's tools and test scenes, in the order that the Preview page lists them.</summary>
public static class DeveloperTools
{
    public static readonly DeveloperTool[] All =
    [
        new(VorProtoScene.SceneName, "prototype_page_vor_prototype", "Eye"),
        new(FileEncryptionTool.SceneName, "prototype_page_file_tool", "FileLock"),
        new(TestHostData.SceneName, "dev_tools_host_data", "Server"),
        new(AnimationTestScene.SceneName, "dev_tools_animation_preview", "Animation"),
        new(ArduinoHM10Test.SceneName, "dev_tools_bluetooth_test", "Bluetooth"),
        new(BiometricReportTool.SceneName, "dev_tools_heart_report", "FileDelimited"),
        new(nameof(zzTestWebAPIRequests), "dev_tools_web_requests", "Web"),
        new(nameof(zzTestPopoverUI), "dev_tools_popovers", "HelpCircle"),
        new(nameof(zzTestMultilingualSpinners), "dev_tools_spinners", "Translate"),
        new(nameof(zzTestFirstTimeAgeInputUI), "dev_tools_first_time_age", "Cake"),
        new(nameof(zzTestSandTrails), "dev_tools_sand_trails", "VectorPolyline"),
        new(nameof(zzTestRememeberedTarget), "dev_tools_remembered_target", "Castle"),
        new(nameof(zzTestRememberedTargetConclusion), "dev_tools_remembered_target_conclusion", "FlagCheckered"),
        new(nameof(zzTestRTCastleSections), "dev_tools_castle_sections", "Crosshairs"),
        new(nameof(zzTestNewDVAHeadTracker), "dev_tools_head_tracker", "HeadSync"),
        new(nameof(zzTestVorGarden), "dev_tools_garden", "Flower"),
        new(nameof(zzTestRectAlign), "dev_tools_rect_align", "SelectionDrag"),
        new(nameof(zzTestTMPProUtilities), "dev_tools_font_fitting", "FormatSize"),
        new(nameof(zzTestScoreInterpreter), "dev_tools_score_interpreter", "Palette"),
    ];

    public static bool IsDeveloperScene(string scene) => All.Any(tool => tool.Scene == scene);

    /// <summary>Opens a tool from the Preview page, to which the main menu comes back when the tool is left.</summary>
    public static void Open(string scene)
    {
        Loader.AddLevel(scene);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        CoroutineManager.Instance.Run(BackToToolsAfter(scene));
    }

    // However the tool is left (its Back button, or a game that ends on the main menu), the menu that comes next
    // opens on the Preview page, with the tool in view, so that the next tool is a press away.
    private static Routine BackToToolsAfter(string tool)
    {
        yield return Wait.Until(() => Scenes.ActiveName == tool);
        yield return Wait.Until(() => Scenes.ActiveName != tool);
        // The main menu opens on its first tab once it has built itself behind its loading screen.
        yield return Wait.Until(() => Scenes.ActiveName != MainMenu.SceneName || IsMainMenuBuilt);
        if (Scenes.ActiveName == MainMenu.SceneName)
            PrototypePage.ShowAgain(tool);
    }

    private static bool IsMainMenuBuilt =>
        MainMenu.Instance?.CurrentPhase is MainMenuContextPhase { MenuUI_Instantiated: true };
}
