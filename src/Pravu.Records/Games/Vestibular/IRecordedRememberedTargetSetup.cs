namespace Pravu.Records;

/// <summary>What the record of a remembered-target exercise reads of how it was prescribed to be played.</summary>
public interface IRecordedRememberedTargetSetup
{
    /// <summary>Seconds; -1 for no limit.</summary>
    float GameLength { get; }

    VestibularTargetSize TargetSize { get; }
    AdjustExerciseDifficultySettings AutoAdjustDifficulty { get; }
}
