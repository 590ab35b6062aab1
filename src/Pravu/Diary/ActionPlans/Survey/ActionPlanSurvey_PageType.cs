namespace Pravu.Diary;

/// <summary>The plan that a page of the action-plan survey belongs to.</summary>
public enum ActionPlanSurvey_PageType
{
    COPD,
    Asthma,
}
