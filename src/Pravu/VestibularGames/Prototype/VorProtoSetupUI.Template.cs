/*
 * Builds the setup screen's tree: a heading, the scrolling settings list beside the target size
 * box, and the Back and Start buttons. Names given by nameof are the ones the class's properties
 * search for. ContentRect starts empty and is filled by RefreshHeaderAndDetailSubSections.
 */
namespace Pravu.VestibularGames;

public sealed partial class VorProtoSetupUI
{
    /// <summary>
    /// The rows' 640 and the size box's 570 take 1210 of the card's 1410.
    /// </summary>
    [Template(nameof(VorProtoSetupUI))]
    private static Node Build() =>
        new Node(
            nameof(VorProtoSetupUI),
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading(nameof(LabelMenuTitle), "EyeOutline"),
                    Kit.Row(
                            "Settings",
                            Kit.ScrollArea(nameof(Scroller), Kit.Column("ContentRect").Spaced(0))
                                .Size(SectionWidth + Theme.SmallestControl, 660),
                            VorProtoTargetSizeInputBox.Build()
                        )
                        .Spaced(Theme.Gap),
                    Kit.ButtonRow(
                        Kit.QuietButton(nameof(BackButton), "ArrowLeft"),
                        Kit.MainButton(nameof(StartButton), "Play")
                    )
                )
                .Spaced(Theme.Gap)
                .Size(1410, 0)
        )
            .Fill()
            .Ground()
            .Pops("Card")
            .With<VorProtoSetupUI>();
}
