namespace Pravu.Lessons;

public sealed partial class Conversation_InteractiveDiagram_KneeAnatomy
{
    public const string TemplateName = "Diagram_KneeAnatomy";

    // The drawing is 400 by 500; it is shown a little smaller, and every point below is in its own units.
    private const float Scale = 0.85f;
    private const float HotspotSize = 76;
    private const float LabelWidth = 96;

    // Between a name's band and the card's edge: a band that ran to the edge was cut by the card's rounded corner.
    private const float LabelInset = 14;

    private static readonly (string Choice, float X, float Y)[] s_hotspots =
    [
        (Femur, 200, 80),
        (Patella, 200, 206),
        (Tibia, 188, 360),
        (Fibula, 278, 462),
    ];

    // Each name stands beside its bone, outside the drawing, with a line to the bone's edge: the thigh and shin bones
    // on the left, the kneecap and the thin bone on the right.
    private static readonly (string Choice, bool Left, float Y, float Edge)[] s_labels =
    [
        (Femur, true, 90, 172),
        (Patella, false, 206, 236),
        (Tibia, true, 400, 184),
        (Fibula, false, 450, 282),
    ];

    [Template(TemplateName)]
    private static Node Build()
    {
        // Each bone is lit over itself, under those in front of it: the kneecap lies over the thigh bone.
        var bones = new[] { Femur, Tibia, Fibula, Patella }.SelectMany(bone =>
            (Node[])
                [
                    Kit.Picture("Picture_" + bone, "knee_" + bone.ToLowerInvariant()).Fill(),
                    Kit.Picture(HighlightPrefix + bone, $"knee_{bone.ToLowerInvariant()}_highlight").Fill().Inactive(),
                ]
        );
        var drawing = Drawing([
                Kit.Picture("Picture_tissue", "knee_tissue").Fill(),
                .. bones,
                Labels(),
                .. s_hotspots.Select(Hotspot),
            ])
            .Size(400 * Scale, 500 * Scale)
            .Pin(Anchor.Top, 0, 24);
        return new Node(
            TemplateName,
            drawing,
            ConversationResponseCounter.Dial("ResponseCounter", 96).Pin(Anchor.TopRight, 16, 16).Hidden(),
            // Only her Tab takes the ring to the switch: come by itself once she had picked a bone, her next Return
            // flipped the names.
            Kit.Switch("Toggle", "TagTextOutline")
                .Reads("lesson_diagram_show_names")
                .DockBottom(66, new(24, 0, 24, 14))
                .With<NeverByItself>()
        ).Size(400 * Scale + 2 * (LabelWidth + LabelInset), 580).Painted(Theme.Paper, Theme.CardShape).Element<Conversation_InteractiveDiagram_KneeAnatomy>().With<ChatFeed_FloatingElement>(floating => floating.ShowLabelsAndToggle = true);
    }

    private static Node Hotspot((string Choice, float X, float Y) spot) =>
        new Node(ButtonPrefix + spot.Choice, new Node("Dot").Size(24, 24).Painted(Theme.Primary, Sprite.Circle))
            .Size(HotspotSize, HotspotSize)
            .Place(self =>
            {
                (self.AnchorMin, self.AnchorMax, self.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.Center);
                self.AnchoredPosition = new(spot.X * Scale, -spot.Y * Scale);
            })
            .Painted(Theme.Paper.WithAlpha(0.85f), Sprite.Circle.Bordered(5, Theme.Primary))
            .Pressable()
            .Hidden();

    private static Node Labels() =>
        new Node("Labels", s_labels.SelectMany(label => (Node[])[Label(label), Leader(label)])).Fill().Inactive();

    private static Node Label((string Choice, bool Left, float Y, float Edge) label) =>
        new Node(
            "Label_" + label.Choice,
            new Node(LabelHighlightPrefix + label.Choice).Fill().Painted(Theme.PrimaryWash, Sprite.Pill).Inactive(),
            Kit.Text("Text", 24, FontWeight.SemiBold)
                .Aligned(label.Left ? TextAlignment.Right : TextAlignment.Left)
                .Reads("lesson_knee_" + label.Choice.ToLowerInvariant())
                .Fill(Edges.Symmetric(6, 0))
        )
            .Size(LabelWidth, 44)
            .Place(self =>
            {
                var side = label.Left ? Anchor.TopLeft : Anchor.TopRight;
                (self.AnchorMin, self.AnchorMax) = (side, side);
                self.Pivot = label.Left ? Anchor.Right : Anchor.Left;
                self.AnchoredPosition = new(0, -label.Y * Scale);
            });

    // From the edge of the drawing to the edge of the bone.
    private static Node Leader((string Choice, bool Left, float Y, float Edge) label) =>
        new Node("Leader_" + label.Choice)
            .Place(self =>
            {
                (self.AnchorMin, self.AnchorMax, self.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.Left);
                var (from, to) = label.Left ? (0f, label.Edge * Scale) : (label.Edge * Scale, 400 * Scale);
                (self.Size, self.AnchoredPosition) = (new(to - from, 3), new(from, -label.Y * Scale));
            })
            .Painted(Theme.MutedInk);
}
