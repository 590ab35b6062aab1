/*
 * Turns one prescribed exercise into the values that the game runs on. What comes from the
 * prescription and the constants is read once, at construction, while the fixed limits, the
 * tracker's configuration and the beat time are worked out at each read. Speed and beat rate pass
 * through OrDefault, so both are above zero before anything is derived from them.
 */
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>How one gaze-stabilisation exercise is played, as prescribed.</summary>
public sealed class VorGameSetupInfo(CustomExercise ip, bool targetMovementEnabled) : IRecordedVorSetup
{
    public VestibularTargetSize TargetSize { get; } = ip.Prescription.TargetSize;
    public HEAD_AXIS MovementDirection { get; } = ip.Prescription.HeadMovementDirection;
    public HeadRotationSpeed RotationSpeed { get; } = ip.Prescription.HeadRotationSpeed;
    /// <summary>
    /// LeftRight reads its own table and any other axis reads the up-down one. A speed missing from
    /// the table gives 0, which OrDefault replaces: a speed whose enum value is 1 then gets 120.
    /// </summary>
    public int MinDegreesPerSecond { get; } =
        OrDefault(
            (
                ip.Prescription.HeadMovementDirection == HEAD_AXIS.LeftRight
                    ? VOR_Constants.Instance.MinDegrees_LeftRight
                    : VOR_Constants.Instance.MinDegrees_UpDown
            ).GetValueOrDefault(ip.Prescription.HeadRotationSpeed),
            ip.Prescription.HeadRotationSpeed
        );

    public int MetronomeBPM { get; } =
        OrDefault(
            VOR_Constants.Instance.MetronomeBPMBySpeed.GetValueOrDefault(ip.Prescription.HeadRotationSpeed),
            ip.Prescription.HeadRotationSpeed
        );
    public bool MetronomeEnabled { get; } = ip.Prescription.MetronomeSetting == MetronomeSetting.Yes;
    public BackgroundComplexity BackgroundComplexity { get; } = ip.Prescription.BackgroundComplexity;
    public int GameLength { get; } = ip.Prescription.GameDuration;
    public bool ShowGazePos => false;

    /// <summary>
    /// A percentage becomes a share, so 50 gives 0.5; it is not clamped here.
    /// </summary>
    public float TargetMovementNormalized { get; } =
        targetMovementEnabled ? ip.Prescription.TargetMovementPercentage / 100f : 0;

    /// <summary>
    /// The practice keeps only whether the target moves: 10% and 100% both give 0.25.
    /// </summary>
    public float PracticeScreenTargetMovementNormalized => TargetMovementNormalized > 0 ? 0.25f : 0;
    public float GazeExitTargetRangeGracePeriod => 0.3f;
    public float HeadExitTargetRangeGracePeriod => 0.8f;
    public int MinValidBlockLength => 2;
    public float SampleWindowLength => 0.25f;
    public AdjustExerciseDifficultySettings AutoAdjustDifficulty { get; } = ip.Prescription.AdjustDifficultySetting;
    public int TrackedModeHeadDistanceFromScreen => 30;

    public VorHeadTrackerConfig HeadTrackerConfig =>
        new(
            MovementDirection,
            MinDegreesPerSecond,
            HeadExitTargetRangeGracePeriod,
            MinValidBlockLength,
            SampleWindowLength
        );

    /// <summary>
    /// Seconds per beat: 120 beats a minute give 0.5. The float 60f matters, because whole-number
    /// division would give 0 for any rate above 60.
    /// </summary>
    public float MetronomeBeatTime => 60f / MetronomeBPM;

    /// <summary>
    /// A speed or rate from the parameter file that did not parse reads 0: it would stop the target and give the
    /// beat no length, so the speed's own default holds instead (60 degrees or beats at Slow, 60 more each step).
    /// </summary>
    private static int OrDefault(int value, HeadRotationSpeed speed) => value > 0 ? value : 60 * ((int)speed + 1);
}
