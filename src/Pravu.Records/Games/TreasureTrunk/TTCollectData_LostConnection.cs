namespace Pravu.Records;

/// <summary>A time when the trunk sensor could not be reached.</summary>
public sealed class TTCollectData_LostConnection : TTCollectData_Entry
{
    public int LostConnectNumber { get; init; }
}
