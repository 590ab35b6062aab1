using Pravu.Sensors;

namespace Pravu.Games;

/// <summary>The game's own front page: play, look at the collection, change the volumes, or leave the game.</summary>
public sealed partial class TTPanel_MainMenu : TreasureTrunk_Panel
{
    private static readonly string[] s_buttons = ["StartButton", "ExitButton", "SettingsButton", "CollectionButton"];

    public TreasureTrunk_SettingsMenu Settings => field ??= Child<TreasureTrunk_SettingsMenu>();

    public override void Init()
    {
        // The sensor's hub is looked for from here on, so that the setup can offer to connect to it.
        _ = TreasureTrunk_Sensor_Controller.Instance;
        // The game's name in her language, as her main menu names it.
        SetText("Label_Header", Texts.Get("prototype_page_treasure_trunk_title"));
        SetButtonDelegateAndText("StartButton", Texts.Get("tt_button_start"), OnStartButtonClick);
        SetButtonDelegateAndText("ExitButton", Texts.Get("tt_button_exit"), OnExitButtonClick);
        SetButtonDelegateAndText("SettingsButton", Texts.Get("tt_button_settings"), Settings.BringIn);
        SetButtonDelegateAndText(
            "CollectionButton",
            Texts.Get("tt_button_collection"),
            () => TreasureTrunk_CollectionsPanel.Instance?.Init()
        );
        EnableButton("CollectionButton", TreasureTrunk_CollectionsPanel.CollectedItemCount > 0);
        Display(true);
    }

    public void ClearButtonDelegates()
    {
        foreach (var button in s_buttons)
            ClearButtonDelegates(button);
    }

    private void OnStartButtonClick()
    {
        PanelPhase?.EndPhase();
        Leave();
    }

    private void OnExitButtonClick()
    {
        PanelPhase?.EndPhaseAndReturnToKyvMainMenu();
        Leave();
    }

    private void Leave()
    {
        Display(false);
        Settings.Display(false);
        ClearButtonDelegates();
    }
}
