using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.VestibularGames;

/// <summary>
/// The reward garden: a wide landscape of up to five sections, scrolled sideways, on whose spots stand the plants that
/// the patient has grown. At the end of a gaze-stabilisation game she drags her new plant onto a free spot, may move
/// or delete others, and presses Done, which saves the garden.
/// </summary>
public sealed partial class VOR_Garden : UIElement
{
    public const string GardenAmbientSound = "sfx_garden_ambience";
    public const string FanfareSound = "sfx_garden_fanfare";

    /// <summary>A plant has landed on a free spot since the conclusion began.</summary>
    public static bool NewPlantHasBeenPlaced { get; set; }

    /// <summary>The stored garden is being read.</summary>
    public static bool RegisteringPlants { get; set; }

    public DragablePlant? DragButton { get; private set; }
    public Vector2 StartDragPosition { get; private set; }
    public List<DragablePlant> ListOfPlantButtons { get; private set; } = [];
    public List<PlantInfo> ListOfCollectedPlants { get; private set; } = [];
    public List<PlantInfo> OriginalListOfCollectedPlants { get; private set; } = [];
    public VOR_GardenDataHandler GardenDataHandler { get; private set; } = new();
    public Dictionary<int, PlantLocation> PlantLocations { get; private set; } = [];
    public bool PlantIsFlyingBack { get; set; }
    public int UnlockedGardenSections { get; private set; }
    public bool IsGardenVersion2 { get; set; } = true;

    /// <summary>For a developer: the garden is tried out with a plant of its own. Off for patients.</summary>
    public bool InGardenTestMode { get; set; }

    public bool ConclusionStarted { get; private set; }
    public int NumberOfPlantsCollectedBasedOnSavedProgress { get; set; }
    public Action? PlantDeletedAction { get; set; }

    /// <summary>The plant won in this game while it waits beside the garden; none once it is planted or let go.</summary>
    public DragablePlant? UnplacedPlant
    {
        get;
        private set
        {
            field = value;
            // The table is the new plant's stand, and would only hide spots without it.
            PottingTable.Active = value is not null;
        }
    }

    public ScrollView ScrollRectView => field ??= Child<ScrollView>("GardenScroll");
    public SceneObject ScrollContent => field ??= Child("ScrollContent");
    public SceneObject PlantHolder => field ??= Child("Plants");
    public Scrollbar HorizontalScrollBar => field ??= Child<Scrollbar>("GardenScrollBar");
    public Image ScrollBarFrame => field ??= Child<Image>("GardenScrollBar");
    public Image ScrollBarHandle => field ??= HorizontalScrollBar.Child<Image>("Handle");
    public PlantTrash Trash => field ??= Child<PlantTrash>("Trash");
    public SceneObject NewPlantPosition => field ??= Child("NewPlantPosition");
    public SceneObject PottingTable => field ??= Child("PottingTable");
    public UIElement ConclusionPanel => field ??= Child<UIElement>("ConclusionPanel");
    public RichText ConclusionPanelText => field ??= ConclusionPanel.Child<RichText>("ConclusionPanelText");
    public UIElement ButtonBackingImage_Done => field ??= Child<UIElement>("DoneBacking");
    public ButtonPanel Button_Done => field ??= Child<ButtonPanel>("Button_Done");
    public SceneObject RaycastBlocker => field ??= Child("RaycastBlocker");
    public UIElement Loading => field ??= Child<UIElement>("Loading");

    public List<SceneObject> GardenSections =>
        field ??= [.. Enumerable.Range(1, GardenLayout.Sections.Length).Select(k => Child($"Section {k}"))];

    public List<VORGarden_UnlockObjectDropper> UnlockDroppers =>
        field ??= [.. GardenSections.Select(section => section.Child<VORGarden_UnlockObjectDropper>())];

    public VorGardenProgress GardenProgress => field ??= GetOrAdd<VorGardenProgress>();

    public static IReadOnlyDictionary<PLANT_TYPE, string> PlantPrefabs { get; } =
        Enum.GetValues<PLANT_TYPE>().ToDictionary(type => type, TemplateName);

    public override void Display(bool show, bool playSounds = true)
    {
        if (show)
            ToggleGardenAmbientSound(true);
        base.Display(show, playSounds);
        if (GardenProgress.IsShowing)
            GardenProgress.Hide();
    }

    public void ToggleGardenAmbientSound(bool on)
    {
        if (on)
            SoundManager.Instance.PlaySoundEffect(GardenAmbientSound, this, loop: true);
        else
            SoundManager.Instance.StopSoundEffect(this);
    }

    public void PlayFinalFanfare()
    {
        Log.Info("volume level is " + SoundManager.Instance.SfxBaseVolume);
        SoundManager.Instance.PlaySoundEffect(FanfareSound, PlantHolder.GetOrAdd<AudioSource>());
    }

    public void EnableDoneButton(bool enable) => Button_Done.EnableButton(enable);

    public void EnableScrollBar(bool enable)
    {
        HorizontalScrollBar.Interactable = enable;
        ScrollRectView.Enabled = enable;
    }

    public void HideUIForUnlockSequence()
    {
        ButtonBackingImage_Done.Display(false);
        (Trash.TrashIcon.Enabled, ScrollBarFrame.Enabled, ScrollBarHandle.Enabled) = (false, false, false);
        MoreLeftButton.Object.Active = MoreRightButton.Object.Active = false;
        if (IsGardenVersion2)
            RaycastBlocker.Active = true;
    }

    public void ShowUIAfterUnlockSequence()
    {
        ButtonBackingImage_Done.Display(true);
        (Trash.TrashIcon.Enabled, ScrollBarFrame.Enabled, ScrollBarHandle.Enabled) = (true, true, true);
        MoreLeftButton.Object.Active = MoreRightButton.Object.Active = true;
        if (IsGardenVersion2)
            RaycastBlocker.Active = false;
        EnableScrollBar(true);
    }

    // A bar that cannot move says nothing: it shows only while there is more garden than the window holds.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        HorizontalScrollBar.Object.Active = ScrollContent.Width > ScrollRectView.Viewport.Width + 1;
        RefreshArrows();
    }

    public void ShowPlantLocations()
    {
        foreach (var spot in PlantLocations.Values)
            if (!spot.Occupied || spot.Occupant is { IsPlantDragging: true })
                spot.ShowSpot();
    }

    /// <summary>While her new plant waits, the free spots show her where it can go, before she takes hold of it.</summary>
    public void ShowSpotsWhileAPlantWaits()
    {
        if (UnplacedPlant is { IsWaiting: true, IsPlantDragging: false } && GardenDataHandler.IsReady)
            ShowPlantLocations();
    }

    public void HidePlantLocations()
    {
        foreach (var spot in PlantLocations.Values)
            spot.HideSpot();
    }

    public void TEMP_DebugCheckPlants(string eventDescription) =>
        Log.Info(
            $"||| TEMP_DebugCheckPlants() - eventDescription:{eventDescription} | plantLocations:{PlantLocations.Count} | grownPlants:{ListOfPlantButtons.Count} | occcupiedLocations :{PlantLocations.Values.Count(spot => spot.Occupied)}"
        );
}
