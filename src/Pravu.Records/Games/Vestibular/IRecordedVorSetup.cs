namespace Pravu.Records;

/// <summary>What the record of a gaze-stabilisation exercise reads of how it was prescribed to be played.</summary>
public interface IRecordedVorSetup
{
    int GameLength { get; }
    HEAD_AXIS MovementDirection { get; }
    HeadRotationSpeed RotationSpeed { get; }
    int MinDegreesPerSecond { get; }
    bool MetronomeEnabled { get; }

    /// <summary>How far the target moves, from 0 to 1.</summary>
    float TargetMovementNormalized { get; }

    VestibularTargetSize TargetSize { get; }
    BackgroundComplexity BackgroundComplexity { get; }
    AdjustExerciseDifficultySettings AutoAdjustDifficulty { get; }
}
