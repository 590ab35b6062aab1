using static Pravu.Explanation.TextBoxBackground;
using static Pravu.Explanation.TextConfigurationID;

namespace Pravu.Explanation;

/// <summary>One layout of the text box, in canvas units.</summary>
public sealed record TextBoxConfig(TextBoxBackground Background, Vector2 BannerPosition, Vector2 Size)
{
    private static readonly TextBoxConfig s_card = new(Card, new(0, -60), new(1380, 900))
    {
        TextPosition = new(0, -30),
    };
    private static readonly TextBoxConfig s_ruledCard = s_card with
    {
        ShowDivider_Text = true,
        ShowDivider_Bottom = true,
    };
    private static readonly TextBoxConfig s_banner = new(Banner, new(0, -430), new(1380, 184));

    /// <summary>A banner at the foot that leaves the corners to the counter and the buttons.</summary>
    public static TextBoxConfig BetweenControls { get; } = s_banner with { Size = new(740, 184), TextWidth = 680 };

    public static IReadOnlyDictionary<TextConfigurationID, TextBoxConfig> TextBoxSettings { get; } =
        new Dictionary<TextConfigurationID, TextBoxConfig>
        {
            [EMPTY] = s_banner with { BannerPosition = new(0, 800) },
            [LOWER_THIRD] = s_banner,
            [LOWER_THIRD_BESIDE_NEXT] = s_banner with
            {
                BannerPosition = new(-180, -430),
                Size = new(1020, 184),
                TextWidth = 960,
            },
            [TOP_THIRD_BANNER] = s_banner with { BannerPosition = new(0, 265) },
            // Its banner is out of sight, but its text is not.
            [TREASURE_TRUNK_CALIBRATION] = BlankAt(new(0, 290)) with
            {
                TextWidth = 1100,
            },
            [PULSE_OX_INTRO] = s_banner with { FontSize = 38 },
            // Clear of the top edge and of Rest at the top right; the narrow one, centred, also of a game's timer at the
            // top left.
            [VOR] = new(VORBanner, new(-120, 420), new(1000, 190)) { TextWidth = 940, FontSize = 34 },
            // Clear of the score under Rest at 4:3 too, and of a target at the top of the game; a text of three lines
            // keeps room at its top and foot.
            [VOR_SMALL] = new(VORBanner, new(-20, 421), new(790, 190))
            {
                TextWidth = 730,
                FontSize = 32,
                BannerPadding = 14,
            },
            [EXERCISE_PRE_TRACKING] = BlankAt(new(0, 290)),
            [TOP_THIRD] = s_ruledCard,
            [TOP_THIRD_ACT] = s_ruledCard,
            [SLIDER] = s_ruledCard,
            [VVAS] = s_ruledCard,
            [CENTER] = s_card with { CentersText = true, ShowDivider_Bottom = true },
            [TOP_THIRD_HR_OFFSET] = s_ruledCard with { TextPosition = new(82, -30), TextWidth = 1136 },
            [TOP_THIRD_O2_OFFSET] = s_ruledCard with { TextPosition = new(145, -30), TextWidth = 880 },
            [TOP_THIRD_NO_DIVIDERS] = s_card,
            [TOP_THIRD_BOTTOM_DIVIDER] = s_card with { ShowDivider_Bottom = true },
            [TOP_THIRD_SAQ] = s_card with { ShowDivider_Bottom = true },
            [TOP_THIRD_TEXT_DIVIDER] = s_card with { ShowDivider_Text = true },
            [TOP_THIRD_HORIZONTAL_DIVIDER] = s_card with
            {
                TextPosition = new(-228, -30),
                TextWidth = 860,
                ShowDivider_Horizontal = true,
            },
        };

    /// <summary>On a card, from the middle of its top edge.</summary>
    public Vector2 TextPosition { get; init; }

    public float TextWidth { get; init; } = 1300;

    /// <summary>Off a card, the room between the text and the banner's top and foot.</summary>
    public float BannerPadding { get; init; } = 10;
    public float FontSize { get; init; } = Theme.HeadingText;

    /// <summary>On a card: in the middle, and not at the top.</summary>
    public bool CentersText { get; init; }

    public bool ShowDivider_Text { get; init; }
    public bool ShowDivider_Bottom { get; init; }
    public bool ShowDivider_Horizontal { get; init; }

    public static TextBoxConfig BlankAt(Vector2 position) => new(Blank, position, s_banner.Size);
}
