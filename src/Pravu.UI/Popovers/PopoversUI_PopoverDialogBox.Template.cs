namespace Pravu.UI;

public sealed partial class PopoversUI_PopoverDialogBox
{
    // The card lies this far inside the box, so that it never touches the edge of the screen.
    private const float Margin = 12;
    private const float Padding = 32;
    private const float ButtonHeight = 80;
    private const float ForwardWidth = 256;

    /// <summary>Between Close and the way on, beside it or over it.</summary>
    private const float Gap = 12;

    /// <summary>What Close and the gap beside it take of a narrow foot.</summary>
    private const float CloseAndGap = 160 + Gap;

    internal static Node Build() => new Node(
            "PopoverDialogBox",
            Kit.Card("Card").Fill(Margin),
            new Node(
                "Arrow",
                new Node("Tip")
                    .Size(52, 52)
                    .At(Margin - ArrowInset + 4, 0)
                    .Turn(45)
                    .Painted(Theme.Paper, Sprite.Rounded(6))
            ),
            Kit.Body("MessageLabel")
                .Aligned(TextAlignment.TopLeft)
                .Fill(
                    new Edges(
                        Margin + Padding,
                        Margin + Padding,
                        Margin + Padding,
                        HeightAroundMessage - Margin - Padding
                    )
                ),
            new Node(
                "Buttons",
                InFooter(Kit.QuietButton("CloseButton"), 160, Anchor.Left),
                Kit.Caption("PageLabel").Centered().Size(116, ButtonHeight).Pin(Anchor.Left, 160),
                InFooter(Kit.SoftButton("PrevButton", "ChevronLeft"), 196, Anchor.Right, ForwardWidth + 16),
                // A tip in front holds the ring on its own way on, and her Enter presses nothing behind it.
                InFooter(
                    Kit.MainButton("NextButton", "ChevronRight").With<FocusOnArrival>(f => f.InFront = true),
                    ForwardWidth,
                    Anchor.Right
                ),
                InFooter(
                    Kit.GoButton("DoneButton", "Check").With<FocusOnArrival>(f => f.InFront = true),
                    ForwardWidth,
                    Anchor.Right
                )
            ).DockBottom(ButtonHeight, Margin + Padding)
        ).Size(832, HeightAroundMessage).With<PopoversUI_PopoverDialogBox>();

    private static Node InFooter(Node button, float width, Vector2 end, float inset = 0) =>
        button.Size(width, ButtonHeight).Pin(end, inset);
}
