using Pravu.DevTools;
using Pravu.Records;

namespace Pravu.Core;

/// <summary>The app as its hosts see it: the window, and the journeys that run without one.</summary>
public static class App
{
    private const string FirstScene = "IntroLoginScreen";

    /// <summary>What shows where no screen draws.</summary>
    public static Color Ground => Theme.Ground;

    /// <summary>The host ends the process as soon as this is set.</summary>
    public static bool HasEnded { get; private set; }

    /// <summary>Makes the templates, scenes and classes of the app and its kit known by name, and fills the ports of the kit and of the areas.</summary>
    public static void Register()
    {
        Catalog.Register(typeof(Kit).Assembly);
        Catalog.Register(typeof(KyvData).Assembly);
        Catalog.Register(typeof(App).Assembly);
        KitPorts.Fill();
        AppRecordPorts.Fill();
        DeveloperPorts.Fill();
    }

    /// <summary>The slow part of starting, which a host may do on another thread while its window opens.</summary>
    public static void Prepare() =>
        Parallel.Invoke(Register, () => ParamsLoader.Instance.LoadParams(FirstScene), WakeDrawingLibraries);

    public static void Start()
    {
        Register();
        PrivateFolders.Restrict();
        Encryption.Prepare();
        LeftoverFiles.Clear();
        new SceneObject(nameof(ResolutionManager)).Add<ResolutionManager>();
        Scenes.Load(FirstScene);
    }

    public static void End() => HasEnded = true;

    // The first drawing, icon and text each take a hundred times longer than the second.
    private static void WakeDrawingLibraries()
    {
        Sprite.Find("default_banner");
        Sprite.Find("icon:Check");
        RichText.MeasureWidth("Pravu", FontWeight.Regular, fontSize: 1);
    }
}
