namespace Pravu.Vestibular;

public sealed partial class DVA_TestUI
{
    /// <summary>Where the optotypes stand: below the script's text at the top, clear of the arrows on the right.</summary>
    public const float OptotypeY = -90;
    public const float DemoOptotypeSize = 150;
    private const float ExampleY = -120;

    public static Node Build() =>
        new Node(
            "TestUI",
            new Node("GrayBackground").Fill().Painted(Theme.Line).Inactive(),
            OptotypeDisplay.Build("TestOptotype", 0, OptotypeY, 100),
            OptotypeDisplay.Build("DemoOptotype", 0, OptotypeY, DemoOptotypeSize),
            Examples(),
            Progression(),
            Kit.Picture("DistanceInstructions", "dva_viewing_distance").Size(900, 420).At(0, -150).Inactive(),
            Kit.Icon("GreenCheckmark", "CheckCircle", Theme.Success, 220).At(0, -130).Inactive(),
            Kit.Icon("RedX", "CloseCircle", Theme.Danger, 220).At(0, -130).Inactive(),
            new Node("CheckmarkHolder", DistanceCheckmark.Build()).Size(640, 92).At(0, -330),
            DVA_ArrowSection.Build(470, -270),
            Kit.Text("CenterText", 150, FontWeight.Bold).Colored(Theme.Ink).Centered().Size(600, 220).At(0, OptotypeY).Inactive(),
            Kit.Card("InstructionLayer", Kit.Heading("InstructionText").Centered().Fill(new Edges(40, 24, 40, 24)).Inactive())
                .Size(1100, 200)
                .At(0, OptotypeY)
                .Element(),
            Kit.GoButton("StartButton", "Play").Size(420, 110).At(0, -330).Inactive()
        )
            .Fill()
            .With<DVA_TestUI>();

    private static Node Examples() =>
        new Node(
            "OptotypeDirections",
            Vestibular.OptotypeDirection.Build(DVA_Optotype_Direction.LEFT, -390),
            Vestibular.OptotypeDirection.Build(DVA_Optotype_Direction.UP, -130),
            Vestibular.OptotypeDirection.Build(DVA_Optotype_Direction.DOWN, 130),
            Vestibular.OptotypeDirection.Build(DVA_Optotype_Direction.RIGHT, 390)
        )
            .Size(1000, 330)
            .At(0, ExampleY);

    /// <summary>The same ring smaller and smaller, as the levels of the test go.</summary>
    private static Node Progression() =>
        new Node(
            "OptotypeProgression",
            new Node("Card").Fill().Painted(Theme.Paper, Theme.CardShape),
            Ring(0, 170, -330, 0),
            Ring(1, 122, -120, 90),
            Ring(2, 86, 50, 180),
            Ring(3, 60, 180, 270),
            Ring(4, 40, 275, 0),
            Ring(5, 26, 340, 90)
        )
            .Size(860, 300)
            .At(0, ExampleY)
            .Inactive();

    private static Node Ring(int index, float size, float x, float angle) =>
        new Node("Ring" + index).Size(size, size).At(x, 0).With<LandauRing>(ring => ring.Angle = angle);
}
