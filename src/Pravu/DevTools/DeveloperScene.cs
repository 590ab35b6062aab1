using Pravu.Core;

namespace Pravu.DevTools;

public static class DeveloperScene
{
    public const float BarHeight = 120;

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

    /// <summary>A tool under a bar with its name and the way back to the app.</summary>
    public static Node Framed(string titleKey, string icon, Node tool) =>
        Of(
            new Node(
                "Frame",
                Kit.Row(
                        "DeveloperBar",
                        Kit.IconHeading("DeveloperTitle", icon).Reads(titleKey).Grows(),
                        Kit.QuietButton("LeaveButton", "ArrowLeft")
                            .Reads("dev_tools_back")
                            .Hugs(400)
                            .With<LeaveButton>()
                    )
                    .Spaced(Theme.Gap)
                    .Padded(Theme.Gap)
                    .DockTop(BarHeight),
                tool.Fill(new Edges(Theme.Gap, BarHeight, Theme.Gap, Theme.Gap))
            ).Fill()
        );

    /// <summary>Back to where the app was: the main menu once signed in, else the sign-in.</summary>
    public sealed class LeaveButton : Component
    {
        protected override void OnStart() =>
            Object.Get<ButtonPanel>()!.SetPressActions(() => CoroutineManager.Instance.Run(Loader.LoadNextLevel()));
    }
}
