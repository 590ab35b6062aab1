/*
 * Tells the two plans apart; COPD, being zero, is the default.
 */
namespace Pravu.Diary;

public enum ActionPlan_PlanType
{
    COPD,
    Asthma,
}
