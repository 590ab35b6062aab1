/*
 * Turns a chosen format into a preset from TextSettingsHolder and applies it to a RichText.
 * Setting CurrentTextFormat changes nothing on screen by itself; UpdateText must be called
 * afterwards, and it looks the preset up afresh.
 */
namespace Pravu.UI;

/// <summary>Gives its text one of the named presets, when asked.</summary>
public sealed class TextSettingStandardizer : Component
{
    /// <summary>
    /// H1 has the value 0, so it is the format of a component on which none was set.
    /// </summary>
    public enum TextFormat
    {
        H1,
        H2,
        H3,
        H4,
        H5,
        H5_Montserrat,
        H5_MontserratBold,
        H6,
        Montserrat_Regular_Large,
        PrimaryButton,
        SecondaryButton,
        TertiaryButton,
        ActivityButton,
        DiagramItemizedList,
        DiagramHeader,
        DiagramHeaderLarge,
    }

    public TextFormat CurrentTextFormat { get; set; }

    public TextSetting CurrentTextSetting => GetTextSetting(CurrentTextFormat);

    /// <summary>
    /// The last arm serves H5_Montserrat and any value without an arm of its own. A new member that
    /// is not added here silently gets regular weight at size 31.
    /// </summary>
    public static TextSetting GetTextSetting(TextFormat format) =>
        format switch
        {
            TextFormat.H1 => TextSettingsHolder.H1,
            TextFormat.H2 => TextSettingsHolder.H2,
            TextFormat.H3 => TextSettingsHolder.H3,
            TextFormat.H4 => TextSettingsHolder.H4,
            TextFormat.H5 => TextSettingsHolder.H5,
            TextFormat.H5_MontserratBold => TextSettingsHolder.H5_MontserratBold,
            TextFormat.H6 => TextSettingsHolder.H6,
            TextFormat.Montserrat_Regular_Large => TextSettingsHolder.Montserrat_Regular_Large,
            TextFormat.PrimaryButton => TextSettingsHolder.PrimaryButton,
            TextFormat.SecondaryButton => TextSettingsHolder.SecondaryButton,
            TextFormat.TertiaryButton => TextSettingsHolder.TertiaryButton,
            TextFormat.ActivityButton => TextSettingsHolder.ActivityButton,
            TextFormat.DiagramItemizedList => TextSettingsHolder.DiagramItemizedList,
            TextFormat.DiagramHeader => TextSettingsHolder.DiagramHeader,
            TextFormat.DiagramHeaderLarge => TextSettingsHolder.DiagramHeaderLarge,
            _ => TextSettingsHolder.H5_Montserrat,
        };

    public void UpdateText()
    {
        // Without a RichText the call does nothing.
        if (Get<RichText>() is not { } text)
            return;
        (text.Weight, text.FontSize, text.Color) = CurrentTextSetting;
        // HyperlinkText.Initialize sets this to true, so on a text that is also a link the later
        // of the two calls decides.
        text.BlocksPointer = false;
    }
}
