/*
 * Steps of the action button: start, stop, retry, then start again.
 */
namespace Pravu.ClinicalTests;

public enum TrackingButtonState_mCTSIB
{
    START_TIMER,
    STOP_TIMER,
    RETRY,
    RESET,
}
