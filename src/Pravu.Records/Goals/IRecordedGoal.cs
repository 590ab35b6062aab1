namespace Pravu.Records;

/// <summary>What the goals' record writes of one goal.</summary>
public interface IRecordedGoal
{
    /// <summary>Where it was made and its number, such as "app_3".</summary>
    string ID { get; }

    string Text { get; }

    /// <summary>Its place among the open goals when the page was opened, from 1.</summary>
    int InputOrderNumber { get; }

    /// <summary>Where it was made, as the record names it ("APP").</summary>
    string SourceName { get; }

    bool AddedThisSession { get; }
    bool Completed { get; }
    bool EditedThisSession { get; }
    bool Deleted { get; }
    DateTime? DateCreated { get; }
    DateTime? DateCompleted { get; }
    DateTime? Datetime_Edited { get; }
    DateTime? Datetime_Deleted { get; }
    TimeSpan? TimeTakenToComplete { get; }
    string TimeTakenToComplete_Formatted { get; }
}
