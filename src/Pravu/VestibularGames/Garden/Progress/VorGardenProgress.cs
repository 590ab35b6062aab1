/*
 * Keeps the garden's unlock count in step with the plants placed and runs the screen sequence that
 * follows a placement. InitProgress_BasedOnPlantsCollected must come first, as it creates the
 * progress object; until then EndGeneratedPlantDrag returns early. After that,
 * EndGeneratedPlantDrag shows the meter and starts UpdateProgressDisplay, which registers the
 * plant, refreshes the meter and, if the stage is complete, goes on to the opening. The progress
 * object holds the counts, while VOR_Garden and its data handler receive copies of the total.
 */
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// Counts the new plants that she places and shows how many more open the next section. When a stage is complete it
/// plays the opening: the message, the fanfare, the garden widening and the meter filling again for the next stage.
/// </summary>
public sealed class VorGardenProgress : Component
{
    public VorGardenProgressUI GardenProgressUI => field ??= Child<VorGardenProgressUI>();
    public VOR_Garden VORGarden_V2 => field ??= Get<VOR_Garden>()!;
    public float TimeBetweenProgressLoopAndShowingExpandedMessage { get; set; } = 0.5f;
    public float TimeBetweenScrollAndHidingExpandedMessage { get; set; } = 0.1f;

    /// <summary>None until the stored garden has been read.</summary>
    public VorGardenUnlockProgress? GardenUnlockProgress { get; private set; }

    public bool IsShowing => GardenProgressUI.IsShowingMeter || GardenProgressUI.IsShowingExpandedMessage;

    /// <summary>
    /// Builds a new progress object at each call, so a count kept in an earlier one is replaced by
    /// the number passed in.
    /// </summary>
    public void InitProgress_BasedOnPlantsCollected(int numberOfPlantsCollected)
    {
        Log.Info("InitProgress_BasedOnPlantsCollected  numberOfPlantsCollected: " + numberOfPlantsCollected);
        GardenUnlockProgress = new();
        GardenUnlockProgress.InitBasedOnPlants(numberOfPlantsCollected);
        GardenProgressUI.SetThreshold(GardenUnlockProgress);
    }

    /// <summary>After the newly won plant first lands on a spot.</summary>
    public void EndGeneratedPlantDrag(PointerEvent? pointer)
    {
        Log.Info("EndGeneratedPlantDrag");
        // Until the garden has been read there is no count to add to; the save waits for the reading too.
        if (GardenUnlockProgress is not { } progress)
            return;
        Log.Info("EndGeneratedPlantDrag:   GardenUnlockProgress.StagesUnlockedCount = " + progress.StagesUnlockedCount);
        Log.Info("EndGeneratedPlantDrag:   GardenUnlockProgress.TotalStagesToUnlock = " + progress.TotalStagesToUnlock);
        // Once the last stage is open, further plants are neither counted nor shown on the meter.
        if (!VOR_Garden.NewPlantHasBeenPlaced || progress.StagesUnlockedCount >= progress.TotalStagesToUnlock)
            return;
        GardenProgressUI.DisplayProgressMeter(true);
        Run(UpdateProgressDisplay());
    }

    /// <summary>
    /// Needs GardenUnlockProgress to be set; EndGeneratedPlantDrag checks that before it starts
    /// this. Listening for rest stops at the top and starts again at both ways out, so a new way
    /// out must start it too.
    /// </summary>
    public Routine UpdateProgressDisplay()
    {
        var progress = GardenUnlockProgress!;
        var garden = VORGarden_V2;
        StopListeningForRest();
        progress.RegisterPlantPlaced();
        // The total is copied to the garden and its data handler before the first wait, so both
        // hold it while the animation is still running.
        garden.NumberOfPlantsCollectedBasedOnSavedProgress = progress.TotalPlantsPlaced;
        garden.GardenDataHandler.SavedProgressNumberOfPlants = progress.TotalPlantsPlaced;
        // The button stays off while the meter moves, and comes back on before the stage is
        // checked.
        garden.EnableDoneButton(false);
        yield return GardenProgressUI.RefreshProgressMeter(progress);

        garden.EnableDoneButton(true);
        Log.Info("||| VorGardenProgressUI - GardenProgress.ThisStageComplete = " + progress.ThisStageComplete);
        Log.Info("||| VorGardenProgressUI - GardenProgress.StagesUnlockedCount = " + progress.StagesUnlockedCount);
        Log.Info("||| VorGardenProgressUI - GardenProgress.CurrentStageNumber = " + progress.CurrentStageNumber);
        Log.Info("||| VorGardenProgressUI - GardenProgress.TotalPlantsPlaced = " + progress.TotalPlantsPlaced);
        if (!progress.ThisStageComplete)
        {
            StartListeningForRest();
            yield break;
        }

        garden.HideUIForUnlockSequence();
        Log.Info("||| VorGardenProgressUI - gardenExpanded!");
        GardenProgressUI.DisplayProgressMeter(false);
        yield return Wait.Seconds(TimeBetweenProgressLoopAndShowingExpandedMessage);

        Log.Info("||| VorGardenProgressUI - all stages complete? = " + progress.AllStagesComplete);
        GardenProgressUI.DisplayExpandedMessage(true, progress.AllStagesComplete);
        garden.PlayFinalFanfare();
        // Comes after the message has read AllStagesComplete and before the scroll and the meter
        // read the progress again, so moving it can change the numbers they are given.
        progress.UpdateUnlockThresholds();
        Log.Info("||| VorGardenProgressUI - scrolling to new section!");
        yield return Wait.For(
            garden.ScrollToUnlockedSection(
                progress.StagesUnlockedCount,
                progress.TotalPlantsPlaced,
                instantScroll: false
            )
        );

        yield return Wait.Seconds(TimeBetweenScrollAndHidingExpandedMessage);
        GardenProgressUI.DisplayExpandedMessage(false, false);
        yield return Wait.Seconds(2);
        garden.EnableDoneButton(false);
        // After the last stage there is no next goal, so the meter stays hidden. Otherwise it is
        // refreshed first and displayed once that has finished.
        if (progress.StagesUnlockedCount < progress.TotalStagesToUnlock)
        {
            yield return GardenProgressUI.RefreshProgressMeter(progress);
            GardenProgressUI.DisplayProgressMeter(true);
        }
        // Stands outside the condition, so the button comes back after the last stage too.
        garden.EnableDoneButton(true);
        garden.ShowUIAfterUnlockSequence();
        StartListeningForRest();
    }

    public void Hide()
    {
        if (GardenProgressUI.IsShowingMeter)
            GardenProgressUI.DisplayProgressMeter(false);
        if (GardenProgressUI.IsShowingExpandedMessage)
            GardenProgressUI.DisplayExpandedMessage(false, false);
    }

    /// <summary>A deleted plant still counts, so the meter shows the same numbers again.</summary>
    public void RemovePlantFromProgress()
    {
        // Refreshes without registering a plant and without waiting for the animation. Before the
        // garden has been read there is nothing to show, and the call does nothing.
        if (GardenUnlockProgress is { } progress)
            GardenProgressUI.RefreshProgressMeter(progress);
    }

    public Routine InitGarden()
    {
        // Assigned rather than added, so it replaces a handler set earlier. It is in place before
        // the garden is displayed.
        VORGarden_V2.PlantDeletedAction = RemovePlantFromProgress;
        yield return Wait.Seconds(2);
        VORGarden_V2.Display(true);
        yield return Wait.Frame;
    }

    /// <summary>
    /// The rest controls are touched only while an exercise routine exists; without one, both
    /// methods below do nothing.
    /// </summary>
    private static bool InRoutine => VestibularExerciseRoutine.Instance is not null;

    private static void StopListeningForRest()
    {
        if (InRoutine)
            Vestibular_RoutineUI.Instance.StopListeningForRest();
    }

    private static void StartListeningForRest()
    {
        if (InRoutine)
            Vestibular_RoutineUI.Instance.StartListeningForRest();
    }
}
