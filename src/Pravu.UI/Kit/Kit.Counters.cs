/*
 * Builds round counters, gauge rings and rolling digits as trees of nodes. Counter lays a pale
 * ring, a filling ring and a column of texts on a disc, then gives T its three texts by looking
 * them up by name, so renaming a part means changing its lookup too. SlotCounter sets four masked
 * windows in a row, each with its own SlotDigit, under one SlotMachineCounter.
 */
namespace Pravu.UI;

public static partial class Kit
{
    /// <summary>
    /// A hidden disc with a count inside a ring that fills, and a label below the count. With a target it reads as
    /// a fraction.
    /// </summary>
    public static Node Counter<T>(string name, float size = 280, bool showsTarget = false)
        where T : RadialCounter, new()
    {
        // The pale "Mask" and the "ProgressCircle" share this sprite and the same inset, so the
        // fill lies exactly over its track. At size 280 that is a ring of 20, set in by 10.
        var ring = Sprite.Ring(size / 14);
        // Built even when no target shows: it then goes in inactive, because the lookup of
        // "TargetText" below runs either way.
        var target = Text("TargetText", Math.Max(Theme.CaptionText, size / 8), FontWeight.SemiBold).Centered().Muted();
        var texts = Column(
                "Texts",
                Text("CountText", size * (showsTarget ? 0.26f : 0.32f), FontWeight.Bold)
                    .Centered()
                    .Shrinks()
                    .Tall(size * (showsTarget ? 0.36f : 0.44f)),
                showsTarget ? Divider().Fixed(size / 4, 3) : null,
                showsTarget ? target : target.Inactive(),
                Caption("LabelText").Centered()
            )
            .Spaced(0)
            .Size(size * 0.66f, 0);
        var progress = new Node("ProgressCircle")
            .Fill(size / 28)
            .Painted(Theme.Primary, ring)
            .With<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0));

        return new Node(name, new Node("Mask").Fill(size / 28).Painted(Theme.Line, ring), progress, texts)
            .Fixed(size, size)
            .Painted(Theme.Paper, Sprite.Circle.Shadowed(22))
            .Element<T>()
            .With<T>(counter =>
            {
                counter.FindAll<Graphic>().ForEach(graphic => graphic.BlocksPointer = false);
                counter.CountText = counter.Child<RichText>("CountText");
                counter.TargetText = counter.Child<RichText>("TargetText");
                counter.LabelText = counter.Child<RichText>("LabelText");
            });
    }

    /// <summary>One ring of a dial. With a way of filling, it starts empty.</summary>
    public static Node Gauge(string name, float size, Color color, FillMethod? fills = null) =>
        new Node(name)
            .Size(size, size)
            .Painted(color, Sprite.Ring(size / 10))
            .PassesPointer()
            .With<Image>(image =>
            {
                // Null leaves the image's own fill settings alone.
                if (fills is { } method)
                    (image.FillMethod, image.FillAmount) = (method, 0);
            });

    /// <summary>Four digits that roll up to a total.</summary>
    public static Node SlotCounter(string name) =>
        Row(name, SlotWindow("Thousands"), SlotWindow("Hundreds"), SlotWindow("Tens"), SlotWindow("Ones"))
            .Spaced(10)
            .Hugs()
            .With<SlotMachineCounter>();

    private static Node SlotWindow(string name)
    {
        // The second digit spans one to two drum heights, just outside the window, where the mask
        // hides it until the drum moves.
        var drum = new Node("Drum", Digit("LabelMain").Fill(), Digit("LabelTransitional").Span(0, 1, 1, 2)).Fill();
        return Panel(name, Theme.PrimaryWash, drum)
            .Fixed(84, 116)
            .With<Mask>(mask => mask.ShowGraphic = true)
            .With<SlotDigit>();

        static Node Digit(string label) => Text(label, 72, FontWeight.Bold).Centered().Shrinks().Saying("0");
    }
}
