namespace Pravu.ClinicalTests;

/// <summary>The motion sensitivity panels' action button, from the start of a movement to its confirmation.</summary>
public enum TrackingButtonState
{
    PRE_TRACKING,
    START_TIMER,
    STOP_TIMER,
    TIMER_COMPLETE,
    POST_TRACKING_VERIFICATION,
    RESET,
}
