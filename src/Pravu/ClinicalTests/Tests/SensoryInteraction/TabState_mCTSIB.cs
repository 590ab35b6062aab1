/*
 * Tells the tracking panel which of its two tabs is showing.
 */
namespace Pravu.ClinicalTests;

public enum TabState_mCTSIB
{
    IN_APP_TIMER,
    INSTRUCTIONS,
}
