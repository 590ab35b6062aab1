/*
 * Turns the eye tracker's head poses into a turning speed and direction on one axis, frame by
 * frame. StartTracking stores the settings and callbacks, makes a fresh history and analyzer, and
 * starts the TrackHead routine. On each frame that is not paused, the routine adds the new poses
 * to the history, has the analyzer work out the speed from it, then calls the update callback and
 * the base class's range check. The public readings pass through to history, analyzer and config,
 * with defaults until the first start.
 */
using System.Globalization;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using static Pravu.Records.HeadTracking;

namespace Pravu.Sensors;

/// <summary>
/// Follows the head's turning on one axis from the tracker's poses: how fast, which way, and whether fast enough.
/// </summary>
public sealed class VorProtoHeadTracker : VorPausableTrackerBase, IGazeTrackerTargetUpdater, IRecordedHeadTracker
{
    public VorProtoHeadRotationHistory? RotationHistory { get; private set; }
    public VorProtoHeadRotationAnalyzer? Analyzer { get; private set; }
    public Action<VorProtoHeadTracker> OnUpdateHeadTracking { get; private set; } = _ => { };
    public long LatestTimestamp { get; private set; }
    public RoutineHandle? TrackHeadRoutine { get; private set; }
    public VorHeadTrackerConfig? TrackerConfig { get; private set; }
    public bool LocalDataSaverOutput { get; private set; }

    public bool HasRotationHistory => RotationHistory is not null;
    public float DPS => Analyzer?.DPS ?? 0;
    public float Rotation => RotationHistory?.Rotation ?? 0;
    public float RollAngle => RotationHistory?.RollAngle ?? 0;
    public HEAD_AXIS MovementDirection => TrackerConfig?.MovementDirection ?? HEAD_AXIS.LeftRight;
    public float MinDegreesPerSecond => TrackerConfig?.MinDegreesPerSecond ?? 0;

    public ROTATION_DIRECTION MostFrequentRotationDirection =>
        Analyzer?.MostFrequentRotationDirection ?? ROTATION_DIRECTION.CLOCKWISE;

    /// <summary>
    /// NEUTRAL is matched first, so a discarded direction further down can only be
    /// counter-clockwise. Yaw going from 359 to 1 is +2, which is clockwise and so RIGHT. With no
    /// run long enough to count, the analyzer falls back to CLOCKWISE, and the answer is RIGHT or
    /// DOWN, not NONE.
    /// </summary>
    public RELATIVE_DIRECTIONS CurrentHeadMovementDirection =>
        (MovementDirection, MostFrequentRotationDirection) switch
        {
            (_, ROTATION_DIRECTION.NEUTRAL) => RELATIVE_DIRECTIONS.NONE,
            (HEAD_AXIS.LeftRight, ROTATION_DIRECTION.CLOCKWISE) => RELATIVE_DIRECTIONS.RIGHT,
            (HEAD_AXIS.LeftRight, _) => RELATIVE_DIRECTIONS.LEFT,
            (_, ROTATION_DIRECTION.CLOCKWISE) => RELATIVE_DIRECTIONS.DOWN,
            _ => RELATIVE_DIRECTIONS.UP,
        };

    public void StartTracking(
        VorHeadTrackerConfig trackerConfig,
        Action<bool> onEnterExitDPSRange,
        Action<VorProtoHeadTracker> onUpdateHeadTracking,
        bool localDataSaverOutput
    )
    {
        // The old routine has to stop first, or two of them would report through the same
        // callbacks.
        TrackHeadRoutine?.Stop();
        TrackerConfig = trackerConfig;
        ExitTargetRangeGracePeriod = trackerConfig.ExitTargetRangeGracePeriod;
        OnEnterExitTargetRange = onEnterExitDPSRange;
        OnUpdateHeadTracking = onUpdateHeadTracking;
        LocalDataSaverOutput = localDataSaverOutput;
        RotationHistory = new(trackerConfig.MovementDirection, trackerConfig.SampleWindowLengthInMicroseconds);
        Analyzer = new(trackerConfig.MinValidBlockLength);
        // Callbacks must be set by now, because the routine begins by calling
        // OnEnterExitTargetRange.
        TrackHeadRoutine = Run(TrackHead(RotationHistory, Analyzer));
        VorProtoTargetScalingHelper.DebugTestOutputTargetSizesInPixelsAndCM();
    }

    /// <summary>Leaves a pending exit notice to <see cref="VorPausableTrackerBase.StopNotifyExitTargetRange"/>.</summary>
    public void StopTracking()
    {
        // History and analyzer are kept, so the last speed and the archive can still be read after
        // the stop.
        TrackHeadRoutine?.Stop();
        TrackHeadRoutine = null;
    }

    /// <summary>
    /// A speed equal to the minimum counts as within range, so a minimum of 0 is met even by a
    /// still head.
    /// </summary>
    protected override bool CheckWithinTargetRange() => DPS >= MinDegreesPerSecond;

    public Vector3 GetTargetPosition(float targetMovementRangeNormalized, Vector2 screenSizePixels) =>
        VorTargetMover.GetTargetPosition(this, targetMovementRangeNormalized, screenSizePixels);

    private Routine TrackHead(VorProtoHeadRotationHistory history, VorProtoHeadRotationAnalyzer analyzer)
    {
        var lastPose = CurrentPose;
        WithinTargetRange = false;
        OnEnterExitTargetRange(false);
        // The first sample needs a valid pose to measure its change from, so nothing is recorded
        // until one arrives.
        while (!lastPose.IsValid)
        {
            lastPose = CurrentPose;
            yield return Wait.Frame;
        }

        while (true)
        {
            yield return Wait.Frame;
            if (Paused)
                continue;
            // The order matters: Refresh reads the samples just added, and the log, the callback
            // and the range check read the DPS that Refresh sets.
            AddPosesSince(lastPose, history);
            analyzer.Refresh(history);
            lastPose = CurrentPose;
            LogSpeed(lastPose);
            OnUpdateHeadTracking(this);
            RaiseEnterExitTargetRangeEvents();
        }
    }

    private void AddPosesSince(HeadPose lastPose, VorProtoHeadRotationHistory history)
    {
        var previous = lastPose;
        foreach (var pose in EyeTracker?.HeadPosesAfter(lastPose.Timestamp) ?? [])
        {
            // An invalid pose does not become the previous one, so the next sample spans the gap:
            // 10 degrees, invalid, 14 degrees gives one sample of +4.
            if (!pose.IsValid)
                continue;
            if (LocalDataSaverOutput)
                VestibularLocalDataSaver.WriteTracker("vor_head_rotation_euler", EulerText(pose), pose.Timestamp);
            history.AddRotationUpdate(pose, previous);
            LatestTimestamp = pose.Timestamp;
            previous = pose;
        }
    }

    private void LogSpeed(HeadPose pose)
    {
        if (!LocalDataSaverOutput)
            return;
        VestibularLocalDataSaver.WriteTracker(
            "vor_head_speed_dps",
            DPS.ToString(CultureInfo.InvariantCulture),
            pose.Timestamp
        );
        VestibularLocalDataSaver.Write("vor_head_speed_above_min_dps", WithinTargetRange.ToString());
    }

    private static HeadPose CurrentPose => EyeTracker?.LatestHeadPose ?? HeadPose.None;

    /// <summary>
    /// The invariant culture keeps the decimal mark a point, so commas only separate the three
    /// angles, as in 1.500,359.000,0.250.
    /// </summary>
    internal static string EulerText(HeadPose pose)
    {
        var angles = pose.EulerAngles;
        return string.Join(
            ",",
            new[] { angles.X, angles.Y, angles.Z }.Select(angle => angle.ToString("F3", CultureInfo.InvariantCulture))
        );
    }
}
