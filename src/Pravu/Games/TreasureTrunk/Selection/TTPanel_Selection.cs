using Pravu.Sensors;

namespace Pravu.Games;

/// <summary>
/// Where the items are hidden and what kind of items they are. Next opens once she has touched both grids; a
/// returning player finds her last choice already made.
/// </summary>
public sealed partial class TTPanel_Selection : TreasureTrunk_Panel
{
    public const float ToggleScaleUp = 1.1f;
    public const float ToggleScaleDown = 0.9f;

    public ToggleGroup LocationGrid => field ??= Child<ToggleGroup>(nameof(LocationGrid));
    public ToggleGroup ItemTypeGrid => field ??= Child<ToggleGroup>(nameof(ItemTypeGrid));

    // The look of a label: its weight stands for the font, its colour for the font's material.
    public FontWeight FontAsset { get; set; } = FontWeight.SemiBold;
    public Color FontMaterial { get; set; } = Theme.Ink;
    public FontWeight FontAsset_Highlighted { get; set; } = FontWeight.Bold;
    public Color FontMaterial_Highlighted { get; set; } = Theme.Ink;
    public string OnReleaseSound { get; set; } = "tt_selection_chosen";

    public bool LocationWasSelected { get; private set; }
    public bool ItemTypeWasSelected { get; private set; }

    public override void Init()
    {
        SetText("Label_Locations", Texts.Get("tt_selection_instruction_location"));
        SetText("Label_ItemTypes", Texts.Get("tt_selection_instruction_item_type"));
        var backLabel = TreasureTrunk.CameFromPlaythroughResultsScreen ? "tt_button_main_menu" : "tt_button_back";
        SetButtonDelegateAndText("BackButton", Texts.Get(backLabel), OnBackButtonClicked);
        SetButtonDelegateAndText("NextButton", Texts.Get("tt_button_next"), OnNextButtonClicked);
        EnableButton("NextButton", LocationWasSelected && ItemTypeWasSelected);
        Display(true);
        Listen(LocationGrid, LocationToggleWasSelected);
        Listen(ItemTypeGrid, ItemTypeToggleWasSelected);
        if (TreasureTrunk.HasPlayedBefore)
        {
            SwitchOn(LocationGrid, TreasureTrunk.SelectedLocation);
            SwitchOn(ItemTypeGrid, TreasureTrunk.SelectedItemType);
        }
    }

    public void LocationToggleWasSelected(bool selected)
    {
        LocationWasSelected = true;
        if (ItemTypeWasSelected)
            EnableButton("NextButton", true);
        UpdateLocationToggles();
    }

    public void ItemTypeToggleWasSelected(bool selected)
    {
        ItemTypeWasSelected = true;
        if (LocationWasSelected)
            EnableButton("NextButton", true);
        UpdateItemToggles();
    }

    public void UpdateLocationToggles() => UpdateToggles(LocationGrid, "TT_button_location");

    public void UpdateItemToggles() => UpdateToggles(ItemTypeGrid, "TT_button_item");

    /// <summary>
    /// The game reads the choice as it begins, a frame after this. Going on also forgets that she came from the
    /// results: the next time she reaches the choice it may be from the setup, and Back then leads back there.
    /// </summary>
    public void OnNextButtonClicked()
    {
        TreasureTrunk.CameFromPlaythroughResultsScreen = false;
        PanelPhase?.EndPhase();
        Dismiss();
        ClearButtonDelegates();
    }

    public void OnBackButtonClicked()
    {
        if (TreasureTrunk.CameFromPlaythroughResultsScreen)
        {
            TreasureTrunk.CameFromPlaythroughResultsScreen = false;
            PanelPhase?.EndPhaseAndReturnToTTMainMenu();
        }
        else if (TreasureTrunk_Sensor_Controller.IsTTSensorConnected)
            PanelPhase?.GoToPreviousPhase();
        else
            PanelPhase?.GoToSetupPhase();
        Dismiss();
        ClearButtonDelegates();
    }

    /// <summary>Keeps the choice when both grids have one, then hides.</summary>
    public override void Dismiss()
    {
        if (LocationGrid.ActiveToggle is { } location && ItemTypeGrid.ActiveToggle is { } itemType)
        {
            TreasureTrunk.SelectedLocation = location.Object.Name;
            TreasureTrunk.SelectedItemType = itemType.Object.Name;
            TreasureTrunk.Instance.PlaythroughData.CopySelections(location.Object.Name, itemType.Object.Name);
        }
        base.Dismiss();
    }

    public override void ClearOutPanel()
    {
        Display(false);
        PanelPhase?.EndPhase();
    }

    public void ClearButtonDelegates()
    {
        ClearButtonDelegates("BackButton");
        ClearButtonDelegates("NextButton");
    }

    private static void Listen(ToggleGroup grid, Action<bool> listener)
    {
        foreach (var toggle in Toggles(grid))
        {
            toggle.ValueChanged -= listener;
            toggle.ValueChanged += listener;
        }
    }

    private static void SwitchOn(ToggleGroup grid, string choice)
    {
        foreach (var toggle in Toggles(grid).Where(toggle => toggle.Object.Name == choice))
            toggle.IsOn = true;
    }

    private void UpdateToggles(ToggleGroup grid, string sprite)
    {
        foreach (var helper in grid.FindAll<UIImageHelper>())
        {
            var toggle = helper.Object.Parent!;
            var on = toggle.Get<Toggle>()!.IsOn;
            var label = toggle.Child<RichText>("Label");
            var wasShownOn = helper.Image.Sprite?.Name == sprite + "_highlighted";
            toggle.LocalScale = new(on ? ToggleScaleUp : 1);
            (label.Weight, label.Color) = on
                ? (FontAsset_Highlighted, FontMaterial_Highlighted)
                : (FontAsset, FontMaterial);
            helper.SetSprite(on ? sprite + "_highlighted" : sprite);

            // Both toggles of a change redraw the grid; the sound is for the one that has just been chosen.
            if (on && !wasShownOn)
                SoundManager.Instance.PlaySoundEffectFromAssetBundle(OnReleaseSound, this);
        }
    }

    private static IEnumerable<Toggle> Toggles(ToggleGroup grid) => grid.FindAll<Toggle>(includeInactive: true);
}
