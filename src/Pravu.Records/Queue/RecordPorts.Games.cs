namespace Pravu.Records;

public static partial class RecordPorts
{
    /// <summary>The treasure trunk, whose activity and collection its playthrough's record reads.</summary>
    public static IRecordedTrunkGame TreasureTrunk { get; set; } = new NoTrunkGame();

    // Until the app fills it, she plays the default activity and has collected nothing.
    private sealed class NoTrunkGame : IRecordedTrunkGame
    {
        public TreasureTrunk_ActivityMode ActivityMode => TreasureTrunkDefaults.ActivityMode;
        public int GoodPostureSeconds => 0;
        public IEnumerable<(string Name, int Count)> CollectedBySet => [];
    }
}
