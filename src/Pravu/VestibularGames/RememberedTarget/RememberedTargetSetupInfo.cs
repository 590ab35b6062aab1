/*
 * Reads the target size, difficulty adjustment and game length from the prescription once, at
 * construction, and adds fixed limits for tracking.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>How one remembered-target exercise is played, as prescribed.</summary>
public sealed class RememberedTargetSetupInfo(CustomExercise ip) : IRecordedRememberedTargetSetup
{
    public VestibularTargetSize TargetSize { get; } = ip.Prescription.TargetSize;
    public AdjustExerciseDifficultySettings AutoAdjustDifficulty { get; } = ip.Prescription.AdjustDifficultySetting;

    /// <summary>Seconds; -1 for no limit.</summary>
    public float GameLength { get; } = VestibularUtilities.GetRememberedTargetGameLength(ip.Prescription.GameLengthRT);

    /// <summary>
    /// These three do not depend on the prescription; the gaze is allowed 0.2 longer out of range
    /// than the head.
    /// </summary>
    public float HeadExitTargetRangeGracePeriod => 0.3f;
    public float GazeExitTargetRangeGracePeriod => 0.5f;
    public int TrackedModeHeadDistanceFromScreen => 30;
}
