/*
 * Starts and stops the head trackers together and carries their reports to the error display. The
 * main tracker only keeps InTargetDPSRange up to date, while the other two go through the Register
 * methods, where the display decides whether a warning is due.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

// The three trackers behind the test: the main one opens the flash, the second warns of a head too slow, the third
// of a head too near, too far or out of sight.
public sealed partial class DVA_TestArea
{
    public void StartTracking(
        HEAD_AXIS headTrackingAxis,
        bool showDPSErrors,
        bool showHeadDistanceErrors,
        bool showOptotypeCircleOnClearErrors
    )
    {
        // Comes before the trackers start, so that their first reports meet this section's flags
        // and an unlocked display.
        ErrorDisplay.StartTestSection(showDPSErrors, showHeadDistanceErrors, showOptotypeCircleOnClearErrors);
        var constants = DvaConstants;
        HeadTrackerMain.StartTracking(
            constants.MinimumHeadMovementSpeed,
            constants.MainTrackerTimeOffset,
            inRange => InTargetDPSRange = inRange,
            _ => { }
        );
        HeadTrackerErrorMessages.StartTracking(
            constants.GetErrorTrackerConfig(),
            RegisterHeadDPSState,
            _ => { },
            false
        );
        HeadDistanceTracker.StartTracking(
            RegisterHeadDistanceState,
            constants.DistanceWarningGracePeriod,
            constants.AllowedHeadDistanceRangeMin,
            constants.AllowedHeadDistanceRangeMax,
            true,
            HEAD_DISTANCE_STATE.IN_RANGE
        );
    }

    public void StopTracking()
    {
        HeadTrackerMain.StopTracking();
        HeadTrackerErrorMessages.StopTracking();
        HeadDistanceTracker.StopTracking();
        // With the tracker stopped nothing else would reset this, and the last reading would
        // linger.
        InTargetDPSRange = false;
        ErrorDisplay.ClearAllErrorStates(true);
    }

    public void RegisterHeadDPSState(bool inTargetDPSRange) => ErrorDisplay.RegisterHeadDPSState(inTargetDPSRange);

    /// <summary>
    /// The flag says only whether the head is in range; the tracker's own state tells which warning
    /// fits, so that is what is passed on.
    /// </summary>
    public void RegisterHeadDistanceState(bool inRange)
    {
        var display = ErrorDisplay;
        if (!display.ShowHeadDistanceErrors || display.WaitingForAnswer || display.Locked)
            return;
        display.RegisterHeadDistanceState(HeadDistanceTracker.HeadDistanceState);
    }
}
