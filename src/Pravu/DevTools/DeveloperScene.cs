using Pravu.Core;

namespace Pravu.DevTools;

public static class DeveloperScene
{
    public const float BarHeight = 120;

    // Leaves the top right corner to the guided help's button.
    public const float BarWidth = 1080;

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

    /// <summary>
    /// A tool under a bar with its name and the way back to the app. The bar lies above everything, so that a game or
    /// panel that the tool brings in over the whole screen can still be left.
    /// </summary>
    /// <param name="barBelow">
    /// For a game that fills the screen, with controls of its own at the top: only the way back, in the corner below.
    /// </param>
    /// <param name="above">Parts of the tool that stay above what it brings in, as the bar does.</param>
    /// <param name="titled">False for a tool that brings in a card of its own at the top, where the name would be.</param>
    public static Node Framed(
        string titleKey,
        string icon,
        Node tool,
        bool barBelow = false,
        Node? above = null,
        bool titled = true
    ) =>
        Settings.Developer
            ? new Node(
                "Developer",
                Of(tool.Fill(new Edges(Theme.Gap, BarHeight, Theme.Gap, Theme.Gap))),
                Kit.Layer(
                    "DeveloperBar",
                    Depth.Developer,
                    Kit.Row(
                            "Bar",
                            Kit.QuietButton("LeaveButton", "ArrowLeft")
                                .Reads("dev_tools_back")
                                .Hugs(240)
                                .With<LeaveButton>(),
                            barBelow || !titled ? null : Kit.IconHeading("DeveloperTitle", icon).Reads(titleKey).Grows()
                        )
                        .Spaced(Theme.Gap)
                        .Padded(Theme.Gap)
                        .Size(barBelow || !titled ? 360 : BarWidth, BarHeight)
                        .Pin(barBelow ? Anchor.BottomLeft : Anchor.TopLeft),
                    above?.Fill(new Edges(Theme.Gap, BarHeight, Theme.Gap, Theme.Gap))
                )
            )
            : Of(tool);

    /// <summary>Back to where the app was: the Preview page she came from, else the main menu or the sign-in.</summary>
    public sealed class LeaveButton : Component
    {
        protected override void OnStart() =>
            Object.Get<ButtonPanel>()!.SetPressActions(() => CoroutineManager.Instance.Run(Loader.LoadNextLevel()));
    }
}
