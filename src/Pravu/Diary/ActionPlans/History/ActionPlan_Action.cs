using Pravu.Records;

namespace Pravu.Diary;

/// <summary>One action that the plan gave for a day, and whether she did it.</summary>
public sealed class ActionPlan_Action
{
    public ActionPlan_Action() { }

    public ActionPlan_Action(string actionText, bool completed) => (ActionText, Completed) = (actionText, completed);

    public string ActionText { get; set; } = "";
    public bool Completed { get; set; }
    public ResultColor ActionColor { get; set; } = ResultColor.GREEN;
}
