namespace Pravu.Diary;

/// <summary>The action plan: today's survey, the calendar of earlier days and the plan to share.</summary>
public sealed partial class HealthDiaryActionPlanMenu : HealthDiaryMenuBase
{
    public void BringIn(bool calendarOnlyMode) => Display(true);
}
