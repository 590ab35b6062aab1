/*
 * Lays out the node tree of the vision test's screen and attaches DVA_TestUI to its root. Build
 * puts the tree together, with Examples and Progression making two of its parts. Pictures, texts
 * and buttons that are needed only at some steps start inactive, and the other half of the class
 * switches them on and off. It finds them by the names given here, so a node renamed here must be
 * renamed there too.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

public sealed partial class DVA_TestUI
{
    /// <summary>Where the optotypes stand: below the script's text at the top, clear of the arrows on the right.</summary>
    public const float OptotypeX = -120;
    public const float OptotypeY = -90;
    public const float DemoOptotypeSize = 150;
    /// <summary>
    /// Shared by both sets of example rings and by PlaceOptotypeDirections, which moves the
    /// examples sideways only and must keep this height.
    /// </summary>
    private const float ExampleY = -120;

    // Clear of the rule at the foot of the script's card.
    private const float StartButtonY = -230;

    public static Node Build() => new Node(
            "TestUI",
            // Over the script's card, below the title bar, whose way out stays in reach.
            new Node("GrayBackground")
                .Fill(new Edges(28, 150, 28, 28))
                .Painted(Theme.Line, Sprite.Rounded(Theme.CardRadius))
                .Inactive(),
            OptotypeDisplay.Build("TestOptotype", OptotypeX, OptotypeY, 100),
            OptotypeDisplay.Build("DemoOptotype", OptotypeX, OptotypeY, DemoOptotypeSize),
            Examples(),
            Progression(),
            Kit.Picture("DistanceInstructions", "dva_viewing_distance").Size(900, 420).At(0, -150).Inactive(),
            Kit.Picture("TrackerPicture", "vor_setup_eye_tracker").Size(520, 260).At(0, 10).Inactive(),
            Kit.Icon("GreenCheckmark", "CheckCircle", Theme.Success, 220).At(0, -130).Inactive(),
            Kit.Icon("RedX", "CloseCircle", Theme.Danger, 220).At(0, -130).Inactive(),
            new Node("CheckmarkHolder", DistanceCheckmark.Build()).Size(640, 92).At(0, -330),
            DVA_ArrowSection.Build(450, -110),
            Kit.Text("CenterText", 150, FontWeight.Bold)
                .Colored(Theme.Ink)
                .Centered()
                .Size(600, 220)
                .At(OptotypeX, OptotypeY)
                .Inactive(),
            Kit.Card(
                    "InstructionLayer",
                    Kit.Heading("InstructionText").Centered().Fill(new Edges(40, 24, 40, 24)).Inactive()
                )
                .Size(640, 300)
                .At(OptotypeX - 60, OptotypeY)
                .Element(),
            Kit.GoButton("StartButton", "Play").Starts().Size(420, 110).At(0, StartButtonY).Inactive()
        ).Fill().With<DVA_TestUI>();

    /// <summary>
    /// The holder stays active while each example in it starts inactive: ShowOptotypeDirections
    /// switches the examples, PlaceOptotypeDirections moves the holder. The centres are 200 apart,
    /// the width of one example, so the four fill the 800 exactly.
    /// </summary>
    private static Node Examples() =>
        new Node(
            "OptotypeDirections",
            Vestibular.OptotypeDirection.Build(DVA_Optotype_Direction.LEFT, -300),
            Vestibular.OptotypeDirection.Build(DVA_Optotype_Direction.UP, -100),
            Vestibular.OptotypeDirection.Build(DVA_Optotype_Direction.DOWN, 100),
            Vestibular.OptotypeDirection.Build(DVA_Optotype_Direction.RIGHT, 300)
        )
            .Size(800, 330)
            .At(0, ExampleY);

    /// <summary>The same ring smaller and smaller, as the levels of the test go.</summary>
    private static Node Progression()
    {
        float[] sizes = [150, 110, 80, 56, 38, 26];
        const float Gap = 44;
        // Left edge of a row centred on 0. The sizes add up to 460 and the five gaps to 220, so
        // the row is 680 wide and starts at -340, which leaves 40 free at each side of the 760
        // wide card.
        var x = -(sizes.Sum() + Gap * (sizes.Length - 1)) / 2;
        List<Node> rings = [new Node("Card").Fill().Painted(Theme.Paper, Theme.CardShape)];
        for (var index = 0; index < sizes.Length; index++)
        {
            // x is a left edge but a ring is placed by its centre, hence the half size: the first
            // stands at -340 + 75 = -265. The angles run 0, 90, 180, 270, 0, 90, so neighbours
            // open different ways.
            rings.Add(Ring(index, sizes[index], x + sizes[index] / 2, index * 90 % 360));
            x += sizes[index] + Gap;
        }
        return new Node("OptotypeProgression", rings).Size(760, 280).At(0, ExampleY).Inactive();
    }

    private static Node Ring(int index, float size, float x, float angle) =>
        new Node("Ring" + index).Size(size, size).At(x, 0).With<LandauRing>(ring => ring.Angle = angle);
}
