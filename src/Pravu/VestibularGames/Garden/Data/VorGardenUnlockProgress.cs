namespace Pravu.VestibularGames;

/// <summary>How many plants she has placed, and which sections of the garden that opens.</summary>
public sealed class VorGardenUnlockProgress
{
    public int TotalPlantsPlaced { get; private set; }
    public int[] UnlockThresholds { get; } = [0, 10, 30, 70, 140];
    public int PrevUnlockThreshold { get; private set; }
    public int NextUnlockTheshold { get; private set; }
    public int StagesUnlockedCount { get; private set; }

    public int PlantsThisStage => TotalPlantsPlaced - PrevUnlockThreshold;
    public int ThisStageGoal => NextUnlockTheshold - PrevUnlockThreshold;
    public bool ThisStageComplete => TotalPlantsPlaced >= NextUnlockTheshold;
    public bool AllStagesComplete => TotalPlantsPlaced >= UnlockThresholds[^1];
    public bool PastAllThresholds => TotalPlantsPlaced > UnlockThresholds[^1];
    public int CurrentStageNumber => 1 + Array.IndexOf(UnlockThresholds, PrevUnlockThreshold);
    public int TotalStagesToUnlock => UnlockThresholds.Length;

    public void InitBasedOnPlants(int numberOfPlants)
    {
        TotalPlantsPlaced = numberOfPlants;
        Log.Info("InitBasedOnPlants TotalPlantsPlaced = " + TotalPlantsPlaced);
        UpdateUnlockThresholds();
    }

    public void UpdateUnlockThresholds()
    {
        if (!AllStagesComplete)
            NextUnlockTheshold = UnlockThresholds.First(threshold => threshold > TotalPlantsPlaced);
        PrevUnlockThreshold = UnlockThresholds.LastOrDefault(threshold => threshold < NextUnlockTheshold);
        StagesUnlockedCount = AllStagesComplete
            ? TotalStagesToUnlock
            : 1 + Array.IndexOf(UnlockThresholds, PrevUnlockThreshold);
        Log.Info(
            $"||| TotalPlantsPlaced: {TotalPlantsPlaced}  | NextUnlockTheshold: {NextUnlockTheshold} | PrevUnlockThreshold: {PrevUnlockThreshold} | StagesUnlockedCount: {StagesUnlockedCount} | AllStagesComplete: {(AllStagesComplete ? "True" : "False")}"
        );
    }

    /// <summary>Counts a new plant. The thresholds move on only when the garden has opened its next section.</summary>
    public void RegisterPlantPlaced()
    {
        TotalPlantsPlaced++;
        Log.Info("RegisterPlantPlaced TotalPlantsPlaced = " + TotalPlantsPlaced);
    }

    /// <summary>A plant that she deletes still counts: the garden never closes a section again.</summary>
    public void RegisterPlantDeleted() { }
}
