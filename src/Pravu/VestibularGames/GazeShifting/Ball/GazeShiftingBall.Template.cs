/*
 * Builds the ball as three looks stacked at full size under one "Images" node, whose selector
 * component goes with them. The template adds the GazeShiftingBall component to that picture,
 * while Picture alone gives the conclusion the same looks without it.
 */
namespace Pravu.VestibularGames;

public sealed partial class GazeShiftingBall
{
    private static readonly Color[] s_yarnColours =
    [
        Color.FromHex("E8574A"),
        Color.FromHex("3D8FD1"),
        Color.FromHex("8A5CC7"),
        Color.FromHex("3FA66B"),
    ];

    private static readonly Color[] s_bellColours = [Color.FromHex("F2A93B"), Color.FromHex("E76AA0")];

    [Template(nameof(GazeShiftingBall))]
    private static Node Build() => Picture(nameof(GazeShiftingBall)).With<GazeShiftingBall>();

    /// <summary>The ball's looks, one shown at a time; the conclusion shows the one that was played with.</summary>
    public static Node Picture(string name) =>
        new Node(
            name,
            new Node(
                "Images",
                Look("Yarn", "gazeshifting_ball_yarn", s_yarnColours),
                Look("BeachBall", "gazeshifting_ball_beach", [], shaded: true),
                Look("Bell", "gazeshifting_ball_bell", s_bellColours)
            )
                .Fill()
                .With<GazeShiftingBall_ImageSelector>()
        ).Size(Size, Size);

    /// <summary>
    /// The colours are added to the image's own list, so an empty array, as for the beach ball,
    /// adds none. A shaded look also gets a dark, see-through circle on top, which starts inactive.
    /// </summary>
    private static Node Look(string name, string sprite, Color[] colours, bool shaded = false) =>
        Kit.Picture(name, sprite)
            .Fill()
            .With<GazeShiftingBallImage>(image => image.CustomColors.AddRange(colours))
            .Add(
                shaded ? new Node("Tint").Fill().Painted(Color.Black.WithAlpha(0.25f), Sprite.Circle).Inactive() : null
            );
}
