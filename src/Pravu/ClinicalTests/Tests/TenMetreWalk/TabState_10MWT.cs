/*
 * Names the tracking panel's three views, which ShowTab switches between.
 */
namespace Pravu.ClinicalTests;

public enum TabState_10MWT
{
    IN_APP_TIMER,
    INSTRUCTIONS,
    SCORING_GUIDE,
}
