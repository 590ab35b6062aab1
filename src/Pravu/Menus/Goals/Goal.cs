using System.Globalization;
using Pravu.Records;

namespace Pravu.Menus;

/// <param name="ID">Where it was made and its number, such as "app_3".</param>
public sealed record Goal(string ID) : IRecordedGoal
{
    public string Text { get; set; } = "";

    /// <summary>Its place among the open goals when the page was opened, from 1.</summary>
    public int InputOrderNumber { get; set; }

    public bool AddedThisSession { get; set; }
    public DateTime? DateCreated { get; set; }
    public DateTime? DateCompleted { get; set; }
    public DateTime? Datetime_Edited { get; set; }
    public DateTime? Datetime_Deleted { get; set; }
    public bool Deleted { get; set; }

    public INPUT_SOURCE Source => Utilities.EnumFromStringDefaultable(ID.Split('_')[0], true, INPUT_SOURCE.APP);
    string IRecordedGoal.SourceName => Source.ToString();
    public bool Completed => DateCompleted is not null;
    public bool EditedThisSession => Datetime_Edited is not null;
    public TimeSpan? TimeTakenToComplete => DateCompleted - DateCreated;

    public string TimeTakenToComplete_Formatted =>
        TimeTakenToComplete?.ToString(@"dd\ hh\:mm\:ss\.f", CultureInfo.InvariantCulture) ?? DataParamGroup.NA;
}
