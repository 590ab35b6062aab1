namespace Pravu.UI;

/// <summary>The app's look. Every ink has a contrast of at least 4.5:1 on paper, on the ground and on its own wash.</summary>
public static class Theme
{
    public const float TitleText = 52;
    public const float HeadingText = 41;
    public const float ChosenTabText = 37;
    public const float BodyText = 31;
    public const float CaptionText = 25;
    public const float SmallestText = 21;

    public const float SmallestControl = 66;
    public const float ButtonHeight = 88;

    /// <summary>The ring of the focus: more than 4 pixels in the smallest window, of 720 lines.</summary>
    public const float FocusWidth = 7;
    public const float IconSize = 44;
    public const float Gap = 24;
    public const float CardPadding = 48;
    public const float CardRadius = 32;
    public const float ControlRadius = 20;
    public const float DialogWidth = 1000;

    /// <summary>The widest that a page's content gets; it still has margins at 4:3.</summary>
    public const float PageWidth = 1340;

    public static readonly Color Ground = Color.FromHex("EEF5F9");
    public static readonly Color Paper = Color.White;
    public static readonly Color Ink = Color.FromHex("1D3144");
    public static readonly Color MutedInk = Color.FromHex("52667A");
    public static readonly Color Line = Color.FromHex("D3E0EA");

    /// <summary>The edge of a field or a box, dark enough to find: 3 to 1 on paper and on the ground.</summary>
    public static readonly Color Outline = Color.FromHex("768B9E");

    public static readonly Color Scrim = Color.FromHex("14283A").WithAlpha(0.55f);

    public static readonly Color Primary = Color.FromHex("226A9C");
    public static readonly Color PrimaryWash = Color.FromHex("E1F1FA");
    public static readonly Color Success = Color.FromHex("2F7540");
    public static readonly Color SuccessWash = Color.FromHex("E7F4DF");
    public static readonly Color Warning = Color.FromHex("86600A");
    public static readonly Color WarningWash = Color.FromHex("FDF4D8");
    public static readonly Color Danger = Color.FromHex("B63B27");
    public static readonly Color DangerWash = Color.FromHex("FDF0ED");

    /// <summary>For decoration only: too light to read.</summary>
    public static readonly Color Accent = Kyv_Colors.GetColor(Kyv_COLOR.light_blue);

    public static readonly ShapeSprite CardShape = Sprite.Rounded(CardRadius).Shadowed(22);
    public static readonly ShapeSprite ControlShape = Sprite.Rounded(ControlRadius);
    public static readonly ShapeSprite OutlinedShape = ControlShape.Bordered(3, Primary);
}
