using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>How one gaze-shifting exercise is played, as prescribed.</summary>
public sealed class GazeShiftingSetupInfo(CustomExercise ip) : IRecordedGazeShiftingSetup
{
    public VestibularTargetSize TargetSize { get; } = ip.Prescription.TargetSize;
    public float GameLength { get; } = ip.Prescription.GameDuration;
    public BackgroundComplexity BackgroundComplexity { get; } = ip.Prescription.BackgroundComplexity;
    public MovementDirection MoveDirection { get; } = ip.Prescription.MovementDirection;
    public BonusCriteriaGS MoveSpeed { get; } = ip.Prescription.BonusCriteriaGS;
    public AdjustExerciseDifficultySettings AutoAdjustDifficulty { get; } = ip.Prescription.AdjustDifficultySetting;
    public int TrackedModeHeadDistanceFromScreen => 30;

    /// <summary>Seconds that the head must be off the target before it counts as off.</summary>
    public float HeadExitTargetRangeGracePeriod => 0.3f;

    /// <summary>The same for the eyes.</summary>
    public float GazeExitTargetRangeGracePeriod => 0.5f;

    /// <summary>Seconds within which a hit counts as perfect.</summary>
    public float PerfectHitThreshold =>
        MoveSpeed switch
        {
            BonusCriteriaGS.Slow => 1,
            BonusCriteriaGS.Medium => 0.5f,
            _ => 0.2f,
        };
}
