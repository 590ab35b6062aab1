namespace Pravu.Lessons;

public sealed partial class Conversation_InteractiveDiagram_LungAnatomy
{
    public const string TemplateName = "Diagram_LungAnatomy";

    // The drawing is 520 by 480, shown at its own size; every point below is in its units, from its top left.
    private const float DrawingWidth = 520;
    private const float DrawingHeight = 480;
    private const float HotspotSize = 66;
    private const float LabelHeight = 36;
    private const string LiveRing = "LiveRing";

    // Each part's button sits on it. No two are closer than a button's width, so none covers another.
    private static readonly (string Choice, float X, float Y)[] s_hotspots =
    [
        ("Nose", 128, 116),
        ("NasalCavity", 206, 106),
        ("Mouth", 200, 176),
        ("Throat", 292, 160),
        ("VoiceBox", 270, 250),
        ("Windpipe", 269, 320),
        ("Lungs", 140, 436),
        ("Bronchi", 305, 392),
        ("Bronchioles", 376, 440),
        ("Alveoli", 430, 222),
        ("Capillaries", 462, 290),
    ];

    // Each name stands in the free space beside its part, wide enough for the Spanish name too.
    private static readonly (string Choice, float Left, float Top, float Width)[] s_labels =
    [
        ("Nose", 6, 120, 84),
        ("NasalCavity", 166, 32, 176),
        ("Mouth", 36, 166, 92),
        ("Throat", 330, 100, 120),
        ("VoiceBox", 110, 232, 124),
        ("Windpipe", 118, 302, 118),
        ("Lungs", 30, 368, 120),
        ("Bronchi", 342, 372, 124),
        ("Bronchioles", 186, 444, 150),
        ("Alveoli", 392, 140, 112),
        ("Capillaries", 372, 328, 146),
    ];

    [Template(TemplateName)]
    private static Node Build()
    {
        var highlights = s_hotspots.Select(spot =>
            Kit.Picture(HighlightPrefix + spot.Choice, $"airway_{spot.Choice.ToLowerInvariant()}_highlight")
                .Fill()
                .Inactive()
        );
        var drawing = Drawing([
                Kit.Picture("Picture_airway", "airway_body").Fill(),
                .. highlights,
                Labels(),
                .. s_hotspots.Select(Tick),
                .. s_hotspots.Select(Hotspot),
            ])
            .Size(DrawingWidth, DrawingHeight)
            .Pin(Anchor.Top, 0, 8);
        // The names start shown: the talk teaches them, and she may hide them to test herself. The ring comes to the
        // switch only by her Tab: come by itself once she had picked a part, her next Return flipped the names.
        var toggle = Kit.Switch("Toggle", "TagTextOutline")
            .Reads("lesson_diagram_show_names")
            .DockBottom(66, new(24, 0, 24, 14))
            .With<Toggle>(names => names.SetWithoutNotify(true))
            .With<NeverByItself>();
        return new Node(
            TemplateName,
            drawing,
            ConversationResponseCounter.Dial("ResponseCounter", 96).Pin(Anchor.TopLeft, 16, 16).Hidden(),
            toggle
        )
            .Size(560, 580)
            .Painted(Theme.Paper, Theme.CardShape)
            .Element<Conversation_InteractiveDiagram_LungAnatomy>()
            .With<ChatFeed_FloatingElement>(floating => floating.ShowLabelsAndToggle = true);
    }

    // The whole square takes the tap; the ring in it is kept small, so that the drawing shows between the rings.
    private static Node Hotspot((string Choice, float X, float Y) spot) =>
        At(
                new Node(
                    ButtonPrefix + spot.Choice,
                    new Node("Ring")
                        .Size(48, 48)
                        .Painted(Theme.Paper.WithAlpha(0.8f), Sprite.Circle.Bordered(5, Theme.Primary))
                        .PassesPointer(),
                    new Node("Dot").Size(18, 18).Painted(Theme.Primary, Sprite.Circle).PassesPointer()
                ).Size(HotspotSize, HotspotSize),
                spot.X,
                spot.Y,
                Anchor.Center
            )
            .Painted(Color.Clear)
            .Pressable()
            .Hidden();

    // Where a found part's marker was, a tick says that it is found.
    private static Node Tick((string Choice, float X, float Y) spot) =>
        At(
                new Node(FoundPrefix + spot.Choice, Kit.Icon("Icon", "Check", Color.White, 30).PassesPointer())
                    .Size(44, 44)
                    .Painted(Theme.Success, Sprite.Circle.Bordered(3, Color.White))
                    .PassesPointer(),
                spot.X,
                spot.Y,
                Anchor.Center
            )
            .Inactive();

    // Each name has a line to its part, drawn with the others in one picture.
    private static Node Labels() =>
        new Node("Labels", [Kit.Picture("Leaders", "airway_leaders").Fill(), .. s_labels.Select(Label)])
            .Fill()
            .Inactive();

    // A found part's name is ringed in the colour of its answer, over the plain pill; a name that takes a press now
    // is ringed like the markers.
    private static Node Label((string Choice, float Left, float Top, float Width) label) =>
        At(
                new Node(
                    "Label_" + label.Choice,
                    new Node(LabelHighlightPrefix + label.Choice)
                        .Fill()
                        .Painted(Color.White, Sprite.Pill.Filled(Color.White.WithAlpha(0.16f)).Bordered(4, Color.White))
                        .Inactive(),
                    new Node(LiveRing)
                        .Fill()
                        .Painted(Theme.Primary, Sprite.Pill.Filled(Color.Clear).Bordered(3, Theme.Primary))
                        .PassesPointer()
                        .Inactive(),
                    Kit.Text("Text", 22, FontWeight.SemiBold)
                        .Aligned(TextAlignment.Center)
                        .Reads("lesson_airway_" + label.Choice.ToLowerInvariant())
                        .Shrinks()
                        .Fill(Edges.Symmetric(8, 0))
                ).Size(label.Width, LabelHeight),
                label.Left,
                label.Top,
                Anchor.TopLeft
            )
            .Painted(Theme.Paper.WithAlpha(0.92f), Sprite.Pill.Bordered(2, Theme.Line));

    // Places a node by a point of the drawing, measured from its top left.
    private static Node At(Node node, float x, float y, Vector2 pivot) =>
        node.Place(self =>
        {
            (self.AnchorMin, self.AnchorMax, self.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, pivot);
            self.AnchoredPosition = new(x, -y);
        });
}
