namespace Pravu.Diary;

// A survey just answered is a new day of the calendar.
public sealed partial class ActionPlanSurvey
{
    partial void ReloadHistory() => ActionPlanRecords.FetchFromVUQ_COPDActionPlanEvents();
}
