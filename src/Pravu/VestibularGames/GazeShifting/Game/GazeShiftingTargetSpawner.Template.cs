namespace Pravu.VestibularGames;

public sealed partial class GazeShiftingTargetSpawner
{
    /// <summary>
    /// The game's area, with the fixed places of the regular patterns and the bounds of the random ones. They keep
    /// clear of the timer and the score at the top, and leave a cat room beside a target at the sides of a 4:3 screen.
    /// </summary>
    public static Node Build(string name) =>
        new Node(
            name,
            new Node(nameof(VerticalRegularTop)).At(0, 250),
            new Node(nameof(VerticalRegularBottom)).At(0, -250),
            new Node(nameof(HorizontalRegularLeft)).At(-400, 0),
            new Node(nameof(HorizontalRegularRight)).At(400, 0),
            new Node(nameof(RandomSpawningBounds)).Size(800, 520).At(0, -10)
        )
            .Size(1440, 1080)
            .With<GazeShiftingTargetSpawner>();
}
