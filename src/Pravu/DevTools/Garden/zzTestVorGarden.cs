/*
 * Runs the garden test from login to the last stage. OnStart puts the garden in test mode and
 * starts one routine, which builds the garden, offers the button that grants a flower, and then
 * either plays the automatic count or shows the meter for the saved plants. Granting runs beside
 * that routine: a press hides the button and hands a plant to the garden, and OnUpdate brings the
 * button back once the plant is placed. The two progress objects are separate, so the automatic
 * count does not touch GardenProgress.
 */
using System.Globalization;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.VestibularGames;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.DevTools;

/// <summary>
/// Loads the patient's garden with a button that grants a new flower to place, and can count plants up through every
/// stage of the garden: the meter, the garden's message, the fanfare and the scroll to each new section.
/// </summary>
public sealed partial class zzTestVorGarden : Component
{
    public const float GrantedPlantTime = 20;

    private static zzTestVorGarden? s_instance;

    public static zzTestVorGarden? Instance => s_instance.Alive();

    public VOR_Garden VORGarden_V2 => Hud.Get<VOR_Garden>();
    public VorGardenProgressUI GardenProgressUI => VORGarden_V2.GardenProgress.GardenProgressUI;

    // These stay above the garden, in a layer of their own.
    public UIElement LoadingPanel => Scenes.Find<UIElement>(nameof(LoadingPanel), includeInactive: true)!;
    /// <summary>
    /// The search includes inactive objects because this panel is hidden while a granted plant
    /// waits to be placed.
    /// </summary>
    public UIElement GenerateNewPlantPanel =>
        Scenes.Find<UIElement>(nameof(GenerateNewPlantPanel), includeInactive: true)!;
    public ButtonPanel GenerateNewPlantButton =>
        Scenes.Find<ButtonPanel>(nameof(GenerateNewPlantButton), includeInactive: true)!;

    /// <summary>
    /// Read once, after the garden is ready and five more seconds have passed, so a later change
    /// has no effect on the run.
    /// </summary>
    public bool PlayAutoUnlockSequence { get; set; } = true;
    public float TimeBetweenBringingInMeterAndShowingGardenUI { get; set; } = 1;
    public float TimeBetweenShowingGardenUIAndStartingProgressLoop { get; set; } = 1;
    public float TimeBetweenEachProgressLoop { get; set; } = 0.5f;
    public float TimeBetweenProgressLoopAndShowingExpandedMessage { get; set; } = 1;
    public float TimeBetweenScrollAndHidingExpandedMessage { get; set; } = 1;
    public float TimeBetweenHidingExpandedMessageAndStartingTheNextStage { get; set; } = 2;

    public VorGardenUnlockProgress? GardenProgress { get; private set; }

    /// <summary>The plants counted by the automatic sequence, which is not saved.</summary>
    public VorGardenUnlockProgress? AutoProgress { get; private set; }

    /// <summary>
    /// Turns true as the very last step, after the garden's own controls have been shown again.
    /// </summary>
    public bool SequenceDone { get; private set; }

    /// <summary>
    /// True from a press of the grant button until that plant is placed; it keeps OnUpdate from
    /// showing the panel before a plant has been granted.
    /// </summary>
    private bool _placingGrantedPlant;

    public void BringInGeneratePlantButton(Action pressAction, bool bringInAsEnabled)
    {
        GenerateNewPlantPanel.Display(true);
        GenerateNewPlantButton.EnableButton(bringInAsEnabled);
        GenerateNewPlantButton.SetPressActions(pressAction);
    }

    public void GeneratePlantButtonPressed()
    {
        SceneNotes.Write("GeneratePlantButtonPressed");
        GenerateNewPlantPanel.Display(false);
        GardenProgressUI.DisplayProgressMeter(false);
        // The seed is the current time as text, in the invariant culture so that the device's
        // language does not change its form.
        var plant = new PlantInfo
        {
            Seed = Clock.Now.ToString(CultureInfo.InvariantCulture),
            TotalTime = GrantedPlantTime,
            PlantType = PLANT_TYPE.Flower,
        };
        _placingGrantedPlant = true;
        VORGarden_V2.BringInConclusion(plant);
    }

    public void BringInProgressUI()
    {
        GardenProgress = new();
        GardenProgress.InitBasedOnPlants(VORGarden_V2.NumberOfPlantsCollectedBasedOnSavedProgress);
        // With every stage unlocked there is no next threshold to show, so the meter stays away.
        // GardenProgress is set by then, so deletions are still registered.
        if (VORGarden_V2.UnlockedGardenSections >= GardenProgress.TotalStagesToUnlock)
            return;
        GardenProgressUI.SetThreshold(GardenProgress);
        GardenProgressUI.DisplayProgressMeter(true);
    }

    /// <summary>
    /// GardenProgress is null until BringInProgressUI has run, so a plant deleted during the
    /// automatic sequence changes no count.
    /// </summary>
    public void RemovePlantFromProgress() => GardenProgress?.RegisterPlantDeleted();

    protected override void OnCreate()
    {
        // A second copy removes its own object and leaves s_instance pointing at the first.
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        s_instance = this;
    }

    protected override void OnStart()
    {
        ParamsLoader.Instance.LoadParams("MainMenu");
        VORGarden_V2.InGardenTestMode = true;
        Run(GardenExpandedTestSequence());
    }

    // Once the granted flower stands on a spot, another may be granted.
    protected override void OnUpdate()
    {
        // All three must hold: a plant was granted here, the garden reports a new plant placed,
        // and none is left unplaced. The flag is cleared afterwards, so the panel is brought back
        // once per grant.
        if (!_placingGrantedPlant || !VOR_Garden.NewPlantHasBeenPlaced || VORGarden_V2.UnplacedPlant is not null)
            return;
        _placingGrantedPlant = false;
        GenerateNewPlantPanel.Display(true);
    }

    private Routine GardenExpandedTestSequence()
    {
        yield return Wait.For(InitGarden());
        yield return Wait.Seconds(5);
        BringInGeneratePlantButton(GeneratePlantButtonPressed, bringInAsEnabled: true);
        if (PlayAutoUnlockSequence)
            yield return Wait.For(TestGardenProgDisplay());
        else
            BringInProgressUI();
        // The automatic sequence hides the garden's controls at the end of each stage, so they
        // have to be shown again here.
        VORGarden_V2.ShowUIAfterUnlockSequence();
        SequenceDone = true;
    }

    private Routine InitGarden()
    {
        // The garden is the patient's own, so it is generated only after login; until then the
        // loading panel stays up.
        yield return Wait.Until(() => Account.Instance.IsLoggedIn);
        VORGarden_V2.GenerateGarden();
        VORGarden_V2.PlantDeletedAction = RemovePlantFromProgress;
        yield return Wait.Seconds(2);
        VORGarden_V2.Display(true, true);
        // Hidden only after the garden is on display, so the panel covers the time in which it is
        // built.
        LoadingPanel.Display(false, true);
        yield return Wait.Frame;
    }
}
