namespace Pravu.Lessons;

public sealed partial class Conversation_InteractiveDiagram_PainRelieverTest
{
    public const string TemplateName = "Diagram_PainRelief";

    private const float Tile = 256;

    // Two rows of two, as they might stand on a bedside table: the two that help are not side by side.
    private static readonly (string Choice, int Column, int Row)[] s_items =
    [
        (IcePacks, 0, 0),
        (Coffee, 1, 0),
        (Alcohol, 0, 1),
        (Medications, 1, 1),
    ];

    [Template(TemplateName)]
    private static Node Build()
    {
        var table = Drawing(s_items.Select(Item)).Size(2 * Tile, 2 * Tile).Pin(Anchor.Top, 0, 28);
        return new Node(
            TemplateName,
            table,
            ConversationResponseCounter.Dial("ResponseCounter", 96).Pin(Anchor.TopRight, 16, 16).Hidden()
        )
            .Size(560, 580)
            .Painted(Theme.Paper, Theme.CardShape)
            .Element<Conversation_InteractiveDiagram_PainRelieverTest>()
            .With<ChatFeed_FloatingElement>();
    }

    // A picture with its name under it; once she may pick, the whole tile is the button.
    private static Node Item((string Choice, int Column, int Row) item)
    {
        var name = item.Choice.ToLowerInvariant();
        return new Node(
            "Item_" + item.Choice,
            Kit.Picture(HighlightPrefix + item.Choice, "pain_highlight").Fill().Inactive(),
            Kit.Picture("Picture_" + item.Choice, "pain_" + name).Size(164, 164).Pin(Anchor.Top, 0, 14),
            Kit.Text("Label", 26, FontWeight.SemiBold)
                .Aligned(TextAlignment.Center)
                .Reads("lesson_pain_relief_" + name)
                .DockBottom(48, new(8, 0, 8, 12)),
            Hotspot(item.Choice)
        )
            .Size(Tile - 12, Tile - 12)
            .Place(self =>
            {
                (self.AnchorMin, self.AnchorMax, self.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.TopLeft);
                self.AnchoredPosition = new(item.Column * Tile + 6, -(item.Row * Tile + 6));
            });
    }

    // The tile's picture lies under the button, so a locked tile is washed out by a veil of its own.
    private static Node Hotspot(string choice) =>
        new Node(
            ButtonPrefix + choice,
            new Node(LockedVeil)
                .Fill()
                .Painted(Theme.Paper.WithAlpha(0.9f), Theme.ControlShape)
                .PassesPointer()
                .Inactive(),
            new Node("Dot").Size(24, 24).Pin(Anchor.TopRight, 16, 16).Painted(Theme.Primary, Sprite.Circle)
        )
            .Fill()
            .Painted(Theme.Paper, Theme.ControlShape.Filled(Color.Clear).Bordered(3, Theme.Outline))
            .Pressable()
            .Hidden();
}
