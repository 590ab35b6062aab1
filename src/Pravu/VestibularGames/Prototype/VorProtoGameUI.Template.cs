/*
 * Builds the node tree of the game screen. The other half of the class finds these nodes by name,
 * so a node renamed here must be renamed there too.
 */
namespace Pravu.VestibularGames;

public sealed partial class VorProtoGameUI
{
    /// <summary>
    /// The skip and end buttons are pinned to the same corner, so only one may show at a time:
    /// VorProtoGame.BringIn shows skip and hides end, and RunGameInternal swaps them as the game
    /// starts.
    /// </summary>
    [Template(nameof(VorProtoGameUI))]
    private static Node Build() =>
        new Node(
            nameof(VorProtoGameUI),
            new Node(nameof(BGImage)).Fill().Painted(GazeOnColor),
            VorProtoTarget.Build(nameof(TargetImage), nameof(CrosshairRect), InRangeColor),
            new Node(nameof(GazeTrackingCircleImage)).Size(150, 150).Painted(Theme.Ink, Sprite.Ring(6)).PassesPointer(),
            Kit.Card("HudCard", Kit.Body(nameof(LabelHUD)).Fill(Edges.Symmetric(28, 18)))
                .Size(640, 170)
                .Pin(Anchor.TopLeft, 40, 40),
            Kit.QuietButton(nameof(SkipInstructionsButton), "SkipNext")
                .Size(260, Theme.ButtonHeight)
                .Pin(Anchor.BottomRight, 48, 48),
            Kit.QuietButton(nameof(EndGameButton), "StopCircleOutline")
                .Size(400, Theme.ButtonHeight)
                .Pin(Anchor.BottomRight, 48, 48),
            Kit.Card(nameof(SavingCard), Kit.Body("SavingLabel").Reads("vor_proto_saving").Centered().Fill(20))
                .Size(760, 120)
                .At(0, -260)
                .Inactive(),
            Kit.GoButton(nameof(HoldButton), "GestureTapHold").Size(480, 110).Pin(Anchor.Bottom, 0, 48)
        )
            .Fill()
            .Element<VorProtoGameUI>();
}
