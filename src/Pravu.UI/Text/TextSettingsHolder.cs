/*
 * Holds the fixed values that TextSettingStandardizer.GetTextSetting hands out. They are built
 * once and read-only, so a change here reaches a text only when its preset is applied.
 */
namespace Pravu.UI;

/// <summary>The named text presets. The app has one typeface, so they differ in weight, size and colour.</summary>
public static class TextSettingsHolder
{
    /// <summary>
    /// The two colours stay above the presets: static initialisers run from top to bottom, and a
    /// preset placed earlier would take the colour's default value.
    /// </summary>
    private static readonly Color s_ink = new(0.14f, 0.125f, 0.125f);
    private static readonly Color s_blue = new(0.1914f, 0.449f, 0.628f);

    public static readonly TextSetting H1 = new(FontWeight.ExtraBold, 64, s_blue);
    public static readonly TextSetting H2 = new(FontWeight.SemiBold, 64, s_ink);
    /// <summary>
    /// The heading numbers do not rank the sizes: H3 has 31, but H4 has 41.
    /// </summary>
    public static readonly TextSetting H3 = new(FontWeight.SemiBold, 31, s_ink);
    public static readonly TextSetting H4 = new(FontWeight.SemiBold, 41, s_ink);
    public static readonly TextSetting H5 = new(FontWeight.Regular, 31, s_ink);
    /// <summary>
    /// Equal in value to H5, so comparing settings cannot tell the two apart.
    /// </summary>
    public static readonly TextSetting H5_Montserrat = new(FontWeight.Regular, 31, s_ink);
    public static readonly TextSetting H5_MontserratBold = new(FontWeight.Bold, 41, Color.Black);
    public static readonly TextSetting H6 = new(FontWeight.SemiBold, 21, s_ink);
    public static readonly TextSetting Montserrat_Regular_Large = new(FontWeight.Regular, 38, s_ink);
    public static readonly TextSetting PrimaryButton = new(FontWeight.ExtraBold, 64, Color.White);
    public static readonly TextSetting SecondaryButton = new(FontWeight.SemiBold, 31, Color.White);
    /// <summary>
    /// Copies s_blue and changes only red, from 0.1914 to 0.191, so the two colours do not compare
    /// as equal.
    /// </summary>
    public static readonly TextSetting TertiaryButton = new(FontWeight.Regular, 31, s_blue with { R = 0.191f });
    public static readonly TextSetting ActivityButton = new(FontWeight.SemiBold, 24, s_ink);
    public static readonly TextSetting DiagramHeaderLarge = new(FontWeight.Bold, 40, s_blue);
    public static readonly TextSetting DiagramHeader = new(FontWeight.Bold, 31, Color.Black);
    public static readonly TextSetting DiagramItemizedList = new(FontWeight.Medium, 28, Color.Black);
}
