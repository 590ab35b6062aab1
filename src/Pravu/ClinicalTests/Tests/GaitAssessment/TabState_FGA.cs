/*
 * Tells the gait panel's tab code which page is showing.
 */
namespace Pravu.ClinicalTests;

public enum TabState_FGA
{
    INSTRUCTIONS,
    SCORING_GUIDE,
}
