using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// Follows where the head points on the canvas, moves the head circle there, and tells when the head leaves a range
/// around a spot (after the grace period) and when it comes back.
/// </summary>
public sealed class RememberedTarget_HeadTracker : VorPausableTrackerBase
{
    public SceneObject? CurrentTarget { get; private set; }
    public GazeShiftingHeadTrackingCircle? HeadTrackingCircle { get; private set; }

    /// <summary>The newest sample; kept after tracking stops, for the turn made while the eyes were closed.</summary>
    public RememberedTarget_HeadAngleUpdate? CurrentHeadAngle { get; private set; }

    public RoutineHandle? TrackHeadRoutine { get; private set; }
    public RememberedTarget_TargetInRangeChecker? TargetInRangeChecker { get; private set; }
    public Action<RememberedTarget_HeadAngleUpdate>? OnHeadPositionUpdate { get; private set; }
    public Vector2 ScreenSizePixels { get; private set; }

    /// <param name="screenSizePixels">The canvas that the head positions are on.</param>
    /// <param name="trackingHeadOutOfRange">Told at once as the first state: whether the head counts as in range.</param>
    public void StartTracking(
        Vector2 screenSizePixels,
        SceneItem currentTarget,
        GazeShiftingHeadTrackingCircle? headTrackingCircle,
        Action<bool> onHeadEnterExit,
        float targetInRangeDistance,
        bool trackingHeadOutOfRange,
        HeadRotationDirectionRememberTarget headRotDirection,
        float exitTargetRangeGracePeriod,
        Action<RememberedTarget_HeadAngleUpdate>? onHeadPositionUpdate
    )
    {
        StopTracking();
        TargetInRangeChecker = new(headRotDirection, targetInRangeDistance);
        (ScreenSizePixels, CurrentTarget, HeadTrackingCircle) = (
            screenSizePixels,
            currentTarget.Object,
            headTrackingCircle
        );
        OnHeadPositionUpdate = onHeadPositionUpdate;
        OnEnterExitTargetRange = onHeadEnterExit;
        ExitTargetRangeGracePeriod = exitTargetRangeGracePeriod;
        TrackHeadRoutine = Run(TrackHead(trackingHeadOutOfRange));
    }

    public void StopTracking()
    {
        StopNotifyExitTargetRange();
        TrackHeadRoutine?.Stop();
        TrackHeadRoutine = null;
    }

    public void RefreshHeadData()
    {
        var sample = new RememberedTarget_HeadAngleUpdate(
            EyeTracker?.LatestHeadPose ?? HeadPose.None,
            ScreenSizePixels
        );
        CurrentHeadAngle = sample;
        HeadTrackingCircle?.SetPosition(sample.HeadAngleScreenPos, sample.OffScreenArrowPos, sample.OutOfBounds);
        OnHeadPositionUpdate?.Invoke(sample);
    }

    protected override bool CheckWithinTargetRange() =>
        CurrentTarget is { } target
        && CurrentHeadAngle is { } head
        && TargetInRangeChecker is { } checker
        && checker.CheckInRange(target.AnchoredPosition, head.HeadAngleScreenPos);

    private Routine TrackHead(bool initiallyInRange)
    {
        RefreshHeadData();
        WithinTargetRange = initiallyInRange;
        OnEnterExitTargetRange(initiallyInRange);
        while (true)
        {
            yield return Wait.Frame;
            if (Paused)
                continue;
            RefreshHeadData();
            RaiseEnterExitTargetRangeEvents();
        }
    }
}
