using Pravu.Accounts;

namespace Pravu.Games;

/// <summary>The volumes, from the game's front page. The game's own settings are chosen on the setup screen.</summary>
public sealed class TreasureTrunk_SettingsMenu : AdaptiveUIPanel
{
    public void BringIn()
    {
        SetText("Label_Header", Texts.Get("tt_settings_menu_title"));
        SetButtonDelegateAndText("DoneButton", Texts.Get("tt_settings_menu_button_done"), () => Display(false));
        Display(true);
        InitializeAudioSettings();
    }

    /// <summary>The sliders show her volumes as they are; each change is heard and kept at once.</summary>
    public void InitializeAudioSettings() => Child<VolumeControls>().ShowVolumes();

    /// <summary>The volumes are also saved with the rest of her settings when the scene ends.</summary>
    public void SaveSettings() => KYVPlayerSettings.Instance.SavePlayerSettings();

    [Template(nameof(TreasureTrunk_SettingsMenu))]
    private static Node Build() =>
        Kit.Dialog<TreasureTrunk_SettingsMenu>(
                Kit.IconHeading("Label_Header", "VolumeHigh"),
                TreasureTrunkVolumes.Build(),
                Kit.ButtonRow(Kit.MainButton("DoneButton", "CheckBold").Escapes())
            )
            .CardWidth(TreasureTrunkVolumes.CardWidth)
            .Named(nameof(TreasureTrunk_SettingsMenu));
}
