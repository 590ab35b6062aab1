using Pravu.Records;
using Pravu.Sensors;
using Pravu.VestibularGames;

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
        ErrorDisplay.StartTestSection(showDPSErrors, showHeadDistanceErrors, showOptotypeCircleOnClearErrors);
        var constants = DvaConstants;
        HeadTrackerMain.StartTracking(
            constants.MinimumHeadMovementSpeed,
            constants.MainTrackerTimeOffset,
            inRange => InTargetDPSRange = inRange,
            _ => { }
        );
        HeadTrackerErrorMessages.StartTracking(ErrorTrackerConfig(constants), RegisterHeadDPSState, _ => { }, false);
        HeadDistanceTracker.StartTracking(
            RegisterHeadDistanceState,
            constants.DistanceWarningGracePeriod,
            constants.AllowedHeadDistanceRangeMin,
            constants.AllowedHeadDistanceRangeMax,
            true,
            HEAD_DISTANCE_STATE.IN_RANGE
        );
    }

    /// <summary>The head-too-slow warning, built afresh so that it carries the values loaded last.</summary>
    private static VorHeadTrackerConfig ErrorTrackerConfig(DVA_Constants constants) =>
        new(
            HEAD_AXIS.LeftRight,
            constants.MinimumHeadMovementSpeed,
            constants.TooSlowWarningGracePeriod,
            constants.TooSlowWarningTrackerMinBlockSize,
            constants.TooSlowWarningTrackerSampleWindow
        );

    public void StopTracking()
    {
        HeadTrackerMain.StopTracking();
        HeadTrackerErrorMessages.StopTracking();
        HeadDistanceTracker.StopTracking();
        InTargetDPSRange = false;
        ErrorDisplay.ClearAllErrorStates(true);
    }

    public void RegisterHeadDPSState(bool inTargetDPSRange) => ErrorDisplay.RegisterHeadDPSState(inTargetDPSRange);

    public void RegisterHeadDistanceState(bool inRange)
    {
        var display = ErrorDisplay;
        if (!display.ShowHeadDistanceErrors || display.WaitingForAnswer || display.Locked)
            return;
        display.RegisterHeadDistanceState(HeadDistanceTracker.HeadDistanceState);
    }
}
