/*
 * Builds a target as a round button whose picture and backing start fully transparent, so it is
 * unseen until it is coloured.
 */
namespace Pravu.VestibularGames;

public sealed partial class GazeShiftingTarget
{
    [Template(nameof(GazeShiftingTarget))]
    private static Node Build() =>
        new Node(NextName, Kit.Picture("TargetImage", "gazeshifting_target").Colored(Color.White.WithAlpha(0)))
            .Size(180, 180)
            .Painted(Color.White.WithAlpha(0), Sprite.Circle)
            .With<Button>()
            .With<GazeShiftingTarget>();
}
