namespace Pravu.Records;

/// <summary>One action of the day's colour zone, and whether the patient did it.</summary>
public sealed class ActionPlanResponseActionData(string id, int number, string responseText, string color)
{
    /// <summary>The action's code.</summary>
    public string ID { get; } = id;

    public int Number { get; } = number;
    public ResultColor DayColorResult { get; } = ActionPlanZones.ColorOf(color);
    public string Text { get; } = responseText;
    public bool IsCompleted { get; set; }
    public DateTime CompleteTimePressed { get; set; } = DateTime.MinValue;
}
