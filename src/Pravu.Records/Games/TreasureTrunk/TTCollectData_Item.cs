namespace Pravu.Records;

/// <summary>An item offered for collection, from when it was offered until it was collected or lost.</summary>
public sealed class TTCollectData_Item : TTCollectData_Entry
{
    public int ItemNumber { get; init; }
    public string ItemName { get; init; } = "";
    public string ItemType { get; init; } = "";
    public bool ItemCollected { get; set; }

    /// <summary>Seconds of the pauses that she resumed from while this was the item under way.</summary>
    public float PauseTime { get; set; }

    /// <summary>Seconds that the sensor was lost while this was the item under way: she could not play then.</summary>
    public float LostConnectionTime { get; set; }

    public float TimeTakenActive => TimeTaken - PauseTime - LostConnectionTime;
}
