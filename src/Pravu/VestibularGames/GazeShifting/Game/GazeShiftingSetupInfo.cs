using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>How one gaze-shifting exercise is played, as prescribed.</summary>
public sealed class GazeShiftingSetupInfo(CustomExercise ip)
{
    public VestibularTargetSize TargetSize { get; } = ip.TargetSize;
    public float GameLength { get; } = ip.GameDuration;
    public BackgroundComplexity BackgroundComplexity { get; } = ip.BackgroundComplexity;
    public MovementDirection MoveDirection { get; } = ip.MovementDirection;
    public BonusCriteriaGS MoveSpeed { get; } = ip.BonusCriteriaGS;
    public AdjustExerciseDifficultySettings AutoAdjustDifficulty { get; } = ip.AdjustDifficultySetting;
    public int TrackedModeHeadDistanceFromScreen => 30;

    /// <summary>Seconds within which a hit counts as perfect.</summary>
    public float PerfectHitThreshold =>
        MoveSpeed switch
        {
            BonusCriteriaGS.Slow => 1,
            BonusCriteriaGS.Medium => 0.5f,
            _ => 0.2f,
        };
}
