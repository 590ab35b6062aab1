using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// Watches how far the head is from the screen, and tells when it comes into the allowed band and when it has been
/// out of it for the grace period.
/// </summary>
public sealed class VorHeadDistanceTracker : VorPausableTrackerBase
{
    public const float MM_INCHES_CONVERSION = 25.4f;

    public RoutineHandle? TrackHeadDistanceRoutine { get; private set; }
    public float HeadDistanceInches { get; private set; }

    /// <summary>Inches; both ends are in the band.</summary>
    public float MinDistance { get; private set; }

    public float MaxDistance { get; private set; }

    /// <summary>Too close until the head has been measured.</summary>
    public HEAD_DISTANCE_STATE HeadDistanceState { get; private set; } = HEAD_DISTANCE_STATE.TOO_CLOSE;

    public HEAD_DISTANCE_STATE PrevHeadDistanceState { get; private set; } = HEAD_DISTANCE_STATE.TOO_CLOSE;

    /// <summary>Millimetres from the middle of the display.</summary>
    public Vector3 HeadPosition { get; private set; }

    public bool HeadOffScreen { get; private set; }

    /// <summary>
    /// From the start on: a head already in the band is told within the start itself, before the routine's handle is
    /// known, and a listener that asks then must not take that news for a stale one.
    /// </summary>
    public bool IsTracking => _started && TrackHeadDistanceRoutine is not { IsDone: true };

    private bool _trackHeadOffScreen;
    private bool _started;

    /// <param name="initialDistanceState">
    /// Told at once, before any measurement. A check that must see the head in the band keeps the default, too close,
    /// so that only a measured head passes it; a game that is already under way may start in range.
    /// </param>
    public void StartTracking(
        Action<bool> onEnterExitTargetDistance,
        float exitTargetRangeGracePeriod,
        float minDistance,
        float maxDistance,
        bool trackHeadOffScreen,
        HEAD_DISTANCE_STATE initialDistanceState = HEAD_DISTANCE_STATE.TOO_CLOSE
    )
    {
        TrackHeadDistanceRoutine?.Stop();
        OnEnterExitTargetRange = onEnterExitTargetDistance;
        ExitTargetRangeGracePeriod = exitTargetRangeGracePeriod;
        (MinDistance, MaxDistance, _trackHeadOffScreen) = (minDistance, maxDistance, trackHeadOffScreen);
        (_started, TrackHeadDistanceRoutine) = (true, null);
        TrackHeadDistanceRoutine = Run(TrackHeadDistance(initialDistanceState));
    }

    public void StopTracking()
    {
        StopNotifyExitTargetRange();
        TrackHeadDistanceRoutine?.Stop();
        TrackHeadDistanceRoutine = null;
        _started = false;
    }

    protected override bool CheckWithinTargetRange()
    {
        PrevHeadDistanceState = HeadDistanceState;
        HeadDistanceState =
            HeadOffScreen ? HEAD_DISTANCE_STATE.OFF_SCREEN
            : HeadDistanceInches < MinDistance ? HEAD_DISTANCE_STATE.TOO_CLOSE
            : HeadDistanceInches > MaxDistance ? HEAD_DISTANCE_STATE.TOO_FAR
            : HEAD_DISTANCE_STATE.IN_RANGE;
        return HeadDistanceState == HEAD_DISTANCE_STATE.IN_RANGE;
    }

    /// <summary>Going from too close to too far is a change too, though the head stays out of the band.</summary>
    protected override bool CheckChangeInState() => HeadDistanceState != PrevHeadDistanceState;

    private Routine TrackHeadDistance(HEAD_DISTANCE_STATE initialState)
    {
        var pose = CurrentPose;
        HeadOffScreen = false;
        HeadDistanceState = initialState;
        WithinTargetRange = initialState == HEAD_DISTANCE_STATE.IN_RANGE;
        OnEnterExitTargetRange(WithinTargetRange);
        while (!pose.IsValid)
        {
            yield return Wait.Frame;
            pose = CurrentPose;
        }

        while (true)
        {
            if (!Paused)
                Measure(CurrentPose);
            yield return Wait.Frame;
        }
    }

    private void Measure(HeadPose pose)
    {
        HeadDistanceInches = pose.Position.Z / MM_INCHES_CONVERSION;
        HeadPosition = pose.Position;
        HeadOffScreen = _trackHeadOffScreen && !pose.IsRecent(EyeTracker?.Now ?? 0);
        RaiseEnterExitTargetRangeEvents();
    }

    private static HeadPose CurrentPose => EyeTracker?.LatestHeadPose ?? HeadPose.None;
}
