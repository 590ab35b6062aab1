/*
 * Runs a routine that, frame by frame, feeds new head poses into a sample history, has an analyzer
 * judge that history, and then tells its listeners. StartTracking makes a fresh history and
 * analyzer for each run, and the properties read through to them, giving zero or default values
 * before the first start. Stopping ends only the routine.
 */
using System.Globalization;
using Pravu.Records;
using Pravu.Sensors;
using static Pravu.Records.HeadTracking;

namespace Pravu.Vestibular;

/// <summary>
/// Watches the head's turning during the acuity test and tells when an optotype may flash, and when no longer.
/// </summary>
public sealed class DVA_HeadTracker : VorPausableTrackerBase
{
    public DVA_HeadSampleHistory? SampleHistory { get; private set; }
    public Action<DVA_HeadTracker> OnUpdateHeadTracking { get; private set; } = _ => { };
    public DVA_HeadSampleAnalyzer? Analyzer { get; private set; }
    public long LatestTimestamp { get; private set; }
    public RoutineHandle? TrackHeadRoutine { get; private set; }
    public float MinDegreesPerSecond { get; private set; }

    public float Rotation => SampleHistory?.Rotation ?? 0;
    /// <summary>
    /// Turns angles above 180 into negative ones: 270 becomes -90, while 180 stays 180.
    /// </summary>
    public float RotationWrapped => Rotation > 180 ? Rotation - 360 : Rotation;
    public float RollAngle => SampleHistory?.RollAngle ?? 0;
    public float CurrentDPS => Analyzer?.CurrentDPS ?? 0;
    public float HeadAngle => Analyzer?.HeadAngle ?? 0;
    public RELATIVE_DIRECTIONS CurrentHeadMovementDirection => Analyzer?.CurrentHeadMovementDirection ?? default;
    public HEAD_AXIS MovementDirection => HEAD_AXIS.LeftRight;

    public void StartTracking(
        float minDegreesPerSecond,
        float timeOffsetSeconds,
        Action<bool> onEnterExitDPSRange,
        Action<DVA_HeadTracker> onUpdateHeadTracking
    )
    {
        // An earlier routine must end before its history and analyzer are replaced, or two would
        // raise events side by side.
        TrackHeadRoutine?.Stop();
        MinDegreesPerSecond = minDegreesPerSecond;
        ExitTargetRangeGracePeriod = 0;
        OnEnterExitTargetRange = onEnterExitDPSRange;
        SampleHistory = new(HEAD_AXIS.LeftRight);
        Analyzer = new(minDegreesPerSecond, timeOffsetSeconds);
        OnUpdateHeadTracking = onUpdateHeadTracking;
        TrackHeadRoutine = Run(TrackHead(SampleHistory, Analyzer));
    }

    /// <summary>What was worked out last stays readable.</summary>
    public void StopTracking()
    {
        TrackHeadRoutine?.Stop();
        TrackHeadRoutine = null;
    }

    protected override bool CheckWithinTargetRange() => Analyzer?.UnlockOptotypeFlashing ?? false;

    private Routine TrackHead(DVA_HeadSampleHistory history, DVA_HeadSampleAnalyzer analyzer)
    {
        var previous = CurrentPose;
        // The listener hears "out of range" at the start, before any pose has been judged.
        WithinTargetRange = false;
        OnEnterExitTargetRange(false);
        // The first sample needs a valid pose to measure its turn from.
        while (!previous.IsValid)
        {
            yield return Wait.Frame;
            previous = CurrentPose;
        }

        while (true)
        {
            yield return Wait.Frame;
            // The previous pose is left alone during a pause, so the next pass asks for poses from
            // the last one handled before it.
            if (Paused)
                continue;
            AddPosesSince(previous, history, analyzer);
            // The analyzer keeps flashing locked until the history is full, so a new run needs 40
            // samples first.
            analyzer.Refresh(history.HeadSamplesList, DVA_HeadSampleHistory.MaxHeadSamples);
            previous = CurrentPose;
            OnUpdateHeadTracking(this);
            RaiseEnterExitTargetRangeEvents();
        }
    }

    private void AddPosesSince(HeadPose previous, DVA_HeadSampleHistory history, DVA_HeadSampleAnalyzer analyzer)
    {
        foreach (var pose in EyeTracker?.HeadPosesAfter(previous.Timestamp) ?? [])
        {
            if (!pose.IsValid)
                continue;
            VestibularLocalDataSaver.WriteTracker(
                "dva_head_rotation_euler",
                VorProtoHeadTracker.EulerText(pose),
                pose.Timestamp
            );
            // Speed and direction come from the last Refresh, which runs after this loop, so all
            // poses of one frame are written with the same two values.
            VestibularLocalDataSaver.Write(
                "dva_head_speed_dps",
                analyzer.CurrentDPS.ToString(CultureInfo.InvariantCulture)
            );
            VestibularLocalDataSaver.Write("dva_head_direction", analyzer.CurrentHeadMovementDirection.ToString());
            history.AddSample(pose, previous);
            LatestTimestamp = pose.Timestamp;
            // Each pose is measured against the valid one before it. This moves only the local
            // parameter; the caller sets its own previous pose afterwards.
            previous = pose;
        }
    }

    private static HeadPose CurrentPose => EyeTracker?.LatestHeadPose ?? HeadPose.None;
}
