namespace Pravu.VestibularGames;

/// <summary>
/// The cats' room, which stays up as the game's screen fades and the closing screen comes in over it, so that she is
/// never left looking at an empty screen.
/// </summary>
public static class GazeShiftingBackdrop
{
    public static readonly Color Wall = Color.FromHex("F4EDE2");
    public static readonly Color Floor = Color.FromHex("E2CFB4");

    public static Node Build(string name) =>
        new Node(
            name,
            new Node("Floor").Span(0, 0, 1, 0.3f).Painted(Floor),
            new Node("Skirting").Span(0, 0.3f, 1, 0.3f, new Edges(0, -6, 0, -6)).Painted(Color.FromHex("CDB594"))
        )
            .Fill()
            .Painted(Wall)
            .Element<UIElement>();
}
