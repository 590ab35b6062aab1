using Pravu.Records;

namespace Pravu.Diary;

/// <summary>One survey of one day: its time, the day's colour, the answers and the actions offered.</summary>
public sealed partial class ActionPlan_SurveyRecord(DateTime date, ResultColor reportColor)
{
    public DateTime Date { get; } = date;
    public int Day => Date.Day;
    public int Month => Date.Month;
    public ResultColor DayColor { get; } = reportColor;
    public List<ActionPlan_ReportedSymptom> Symptoms { get; set; } = [];
    public List<ActionPlan_Action> ActionSet { get; } = [];

    public void AddSymptom(ActionPlan_ReportedSymptom symptom) => Symptoms.Add(symptom);

    public void AddAction(ActionPlan_Action action) => ActionSet.Add(action);

    public List<ActionPlan_Action> GetActions(bool completed) =>
        [.. ActionSet.Where(action => action.Completed == completed)];
}
