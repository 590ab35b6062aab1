/*
 * Builds the content popup's dialog, whose scroll list starts empty, and the text, link and
 * stand-by diagram blocks that the popup instantiates into it by template name.
 */
namespace Pravu.ClinicalTests;

public sealed partial class AdditionalTestContentPopup
{
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.TallDialog<AdditionalTestContentPopup>(
            Kit.ScrollList("ContentScroll").Spaced(24).Grows(),
            Kit.ButtonRow(Kit.MainButton("DoneButton", "Check").Escapes())
        );

    [Template(TextBlock)]
    private static Node BuildTextBlock() => Kit.Body(TextBlock);

    /// <summary>
    /// Made without words: AddLink sets the address both as its label and as what a press opens.
    /// </summary>
    [Template(LinkBlock)]
    private static Node BuildLinkBlock() => Kit.SoftButton(LinkBlock, "OpenInNew");

    /// <summary>Stands in for a diagram that the content names and the app does not have.</summary>
    [Template(StandByDiagram)]
    private static Node BuildStandByDiagram() =>
        Kit.Column(
                StandByDiagram,
                Kit.Icon("Picture", "ImageOffOutline", Theme.MutedInk, 120),
                Kit.Caption("Caption").Centered().Reads("acp_diagram_not_available")
            )
            .Align(Anchor.Top);
}
