/*
 * Builds the node tree that the section's component works on, with the component on the outer node
 * and the arrows inside a card that starts inactive. Showing or hiding therefore switches only the
 * card, and the node names are the ones the component looks its children up by.
 */
namespace Pravu.Vestibular;

public sealed partial class DVA_ArrowSection
{
    public const float ButtonSize = 124;
    public const float SmallScale = 0.75f;
    /// <summary>
    /// Distance from the card's centre to each arrow's centre: 136 less a 124 button leaves a gap
    /// of 12 beside the empty middle cell. The card is 2 * 136 + 124 + 36 = 432 a side, a margin of
    /// 18.
    /// </summary>
    private const float Reach = 136;

    /// <summary>A cross of arrows on a rounded card, as the arrow keys lie on a keyboard.</summary>
    public static Node Build(float x, float y) =>
        new Node(
            "ArrowSection",
            new Node(
                "Background",
                Arrow("UpArrowButton", "ArrowUpBold", 0, Reach),
                Arrow("LeftArrowButton", "ArrowLeftBold", -Reach, 0),
                Arrow("RightArrowButton", "ArrowRightBold", Reach, 0),
                Arrow("DownArrowButton", "ArrowDownBold", 0, -Reach)
            )
                .Size(Reach * 2 + ButtonSize + 36, Reach * 2 + ButtonSize + 36)
                .Painted(Theme.Paper, Sprite.Rounded(Theme.CardRadius))
                .Inactive()
        )
            .Size(Reach * 2 + ButtonSize + 36, Reach * 2 + ButtonSize + 36)
            .At(x, y)
            .With<DVA_ArrowSection>();

    private static Node Arrow(string name, string icon, float x, float y) =>
        new Node(name, Kit.Icon("Icon", icon, Theme.Paper, ButtonSize * 0.6f))
            .Size(ButtonSize, ButtonSize)
            .At(x, y)
            .Painted(Theme.Primary, Sprite.Circle)
            .Pressable();
}
