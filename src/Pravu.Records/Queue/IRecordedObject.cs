namespace Pravu.Records;

/// <summary>Something in a scene that a record names: its events are filed under its type's name and its id.</summary>
public interface IRecordedObject
{
    int PhaseID { get; }

    /// <summary>How many events have been recorded for it.</summary>
    int Interactions { get; set; }
}
