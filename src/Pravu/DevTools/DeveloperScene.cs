using Pravu.Core;

namespace Pravu.DevTools;

public static class DeveloperScene
{
    /// <summary>A scene that holds its tool only when the developer setting is on.</summary>
    public static Node Of(Node tool) =>
        Kit.Layer(
            "Scene",
            Depth.Hud,
            new Node("Ground").Fill().Ground(),
            Settings.Developer
                ? tool
                : Kit.Body("Refusal")
                    .Fill()
                    .Centered()
                    .Saying("This tool needs the developer setting (PRAVU_DEVELOPER=1).")
        );
}
