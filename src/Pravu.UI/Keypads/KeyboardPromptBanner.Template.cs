/*
 * Builds the banner's template: a heading pinned to the top, whose size SetTextSize later sets to
 * the room left above the soft keyboard.
 */
namespace Pravu.UI;

public sealed partial class KeyboardPromptBanner
{
    [Template("KeyboardPromptBanner")]
    private static Node Build() =>
        new Node(
            "KeyboardPromptBanner",
            Kit.Heading("Text")
                .Pin(Anchor.Top)
                .Centered()
                .Shrinks()
                .With<RichText>(text => text.Margin = Theme.CardPadding)
        )
            .Ground()
            .PassesPointer()
            .With<KeyboardPromptBanner>();
}
