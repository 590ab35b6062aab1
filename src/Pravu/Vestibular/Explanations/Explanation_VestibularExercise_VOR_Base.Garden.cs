using Pravu.VestibularGames;
using static Pravu.VestibularGames.VOR_GardenData;

namespace Pravu.Vestibular;

// The reward garden's part of the gaze-stabilisation script: the plant machine before the game, the garden for a
// returning patient, and the garden with her new plant after the game.
public abstract partial class Explanation_VestibularExercise_VOR_Base
{
    public static VOR_Garden Garden => Hud.Get<VOR_Garden>();
    public static PlantOMatic PlantMachine => Hud.Get<PlantOMatic>();

    /// <summary>The garden and the machine lie under the script's text and the routine's buttons.</summary>
    private static readonly string[] s_gardenScreens = [nameof(VOR_Garden), nameof(PlantOMatic)];

    partial void AddGardenEvents()
    {
        AdaptiveHUDCamera.PlaceBehind(s_gardenScreens);
        AddExplanationEvent(ShowGarden, HideGarden, ShowConclusionGarden, BringInPlantOMatic, HidePlantOMatic);
    }

    /// <summary>The stored plants are on their spots by the time the game ends.</summary>
    partial void PrepareGarden()
    {
        Garden.GenerateGarden();
        if (IsReturningUser)
            PlantMachine.SetPlantNameFromPersistentData();
    }

    partial void SkipGarden()
    {
        ExpText.LockTextFading = false;
        PlantMachine.Display(false);
        if (Hud.Existing<VOR_Garden>() is not { Showing: true } garden)
            return;
        garden.SaveGarden();
        garden.ToggleGardenAmbientSound(false);
        // The next exercise begins at once, and the garden must not stay behind it.
        garden.Display(false);
    }

    public void ShowGarden()
    {
        UI.LabelNext(Texts.Get("vestibular_setup_done"));
        LoopBackToMenu();
        UI.BringInNextButton(ContinueExplanation, true);
        Garden.Display(true, true);
    }

    /// <summary>What she rearranged is kept, also when she only came to look at her garden.</summary>
    public void HideGarden()
    {
        ExpText.LockTextFading = false;
        HideButtons();
        if (Hud.Existing<VOR_Garden>() is not { Showing: true } garden)
            return;
        if (garden.GardenDataHandler.IsReady)
            garden.SaveGarden();
        garden.Display(false);
    }

    public void ShowConclusionGarden()
    {
        VestibularExerciseRoutine.InGameMode = false;
        // The garden's own card says what to do, where the script's text would cover the garden: the line is heard,
        // and its card goes with the last line's words, so that she never sees an empty card or the same words twice.
        ExpText.FadeExplanationTo(0, 0.5f);
        ExpText.LockTextFading = true;
        // The garden takes her plant from the game's screen, which was left showing it.
        MainGameplay.GameUI.Display(false);
        if (Core.Settings.Developer && VestibularExerciseRoutine.Instance is { GardenTestMode: true })
        {
            Garden.BringInConclusion(
                new PlantInfo
                {
                    PlantType = PLANT_TYPE.Flower,
                    TotalTime = 20,
                    Seed = Clock.Now.ToString(System.Globalization.CultureInfo.CurrentCulture),
                }
            );
            return;
        }
        if (GrownPlant is { } plant)
            Garden.BringInConclusion(new PlantInfo(plant));
        else
            ContinueExplanation();
    }

    /// <summary>The plant that the main game grew, while its screen still holds it.</summary>
    private GrowablePlant? GrownPlant => MainGameplay.GameUI.GetPlant;

    public void BringInPlantOMatic()
    {
        PlantMachine.BringIn(ExplanationName, name => GameDataVor.SetupPlantSelected = name);
        UI.BringInNextButton(DropTheSeed, PlantMachine.PlantSelected);
        if (IsReturningUser)
        {
            UI.LabelNext(Texts.Get("vestibular_setup_done"));
            LoopBackToMenu();
            return;
        }
        UI.BringInBackButton(() =>
        {
            HidePlantOMatic();
            JumpForwardTo("vor_practice");
            ContinueExplanation();
        });
    }

    public void HidePlantOMatic()
    {
        Hud.Existing<PlantOMatic>()?.Display(false);
        HideButtons();
    }

    // The seed falls into the pot and the machine goes, and then the script goes on.
    private void DropTheSeed()
    {
        HideButtons();
        ChoseHerPlant = true;
        GameDataVor.SetupPlantSelected = PlantMachine.SelectedPlantName;
        PlantMachine.After(
            Wait.Frame,
            () =>
            {
                PlantMachine.DropSeed();
                ExpText.FadeExplanationTo(0, 0.5f);
            }
        );
    }
}
