/*
 * Plays the garden's unlock sequence from start to finish without a player, counting plants into
 * an AutoProgress made afresh for the run. Each pass of the outer loop is one stage: bring in the
 * meter, count plants until the stage is full, hide the meter, show the message, then scroll to
 * the new section. GardenExpandedTestSequence waits for this routine, so its own last steps run
 * only once the stages are complete.
 */
namespace Pravu.DevTools;

public sealed partial class zzTestVorGarden
{
    private const float PauseAfterMessage = 2;

    /// <summary>Counts plants up stage by stage, with a progress of its own that is never saved.</summary>
    public Routine TestGardenProgDisplay()
    {
        var garden = VORGarden_V2;
        var progress = AutoProgress = new();
        progress.InitBasedOnPlants(garden.ListOfPlantButtons.Count);
        yield return Wait.Seconds(1);

        while (true)
        {
            // Checked only at the top, so the last stage still gets its message, fanfare and
            // scroll before the routine ends. If the starting count already completes every stage,
            // the meter is never brought in.
            if (progress.AllStagesComplete)
            {
                SceneNotes.Write("||| TestGardenProgDisplay() - All stages complete!");
                yield break;
            }
            GardenProgressUI.SetThreshold(progress);
            GardenProgressUI.DisplayProgressMeter(true);
            yield return Wait.Seconds(TimeBetweenBringingInMeterAndShowingGardenUI);

            garden.ShowUIAfterUnlockSequence();
            yield return Wait.Seconds(TimeBetweenShowingGardenUIAndStartingProgressLoop);
            while (!progress.ThisStageComplete)
            {
                progress.RegisterPlantPlaced();
                // The Done button stays off until the meter has finished refreshing for this
                // plant.
                garden.EnableDoneButton(false);
                yield return GardenProgressUI.RefreshProgressMeter(progress);
                garden.EnableDoneButton(true);
                yield return Wait.Seconds(TimeBetweenEachProgressLoop);
            }

            garden.HideUIForUnlockSequence();
            SceneNotes.Write("||| VorGardenProgressUI - gardenExpanded!");
            GardenProgressUI.DisplayProgressMeter(false);
            yield return Wait.Seconds(TimeBetweenProgressLoopAndShowingExpandedMessage);

            SceneNotes.Write("||| VorGardenProgressUI - all stages complete? = " + progress.AllStagesComplete);
            // The message takes AllStagesComplete before UpdateUnlockThresholds moves the progress
            // on; the scroll below needs the count from after that call.
            GardenProgressUI.DisplayExpandedMessage(true, progress.AllStagesComplete);
            garden.PlayFinalFanfare();
            SceneNotes.Write("||| VorGardenProgressUI - scrolling to new section!");
            progress.UpdateUnlockThresholds();
            SceneNotes.Write("||| VorGardenProgressUI - StagesUnlockedCount = " + progress.StagesUnlockedCount);
            yield return Wait.For(
                garden.ScrollToUnlockedSection(progress.StagesUnlockedCount, progress.TotalPlantsPlaced, false)
            );

            yield return Wait.Seconds(TimeBetweenScrollAndHidingExpandedMessage);
            GardenProgressUI.DisplayExpandedMessage(false, false);
            yield return Wait.Seconds(PauseAfterMessage);
            SceneNotes.Write("||| VorGardenProgressUI - reset for the next section!");
        }
    }
}
