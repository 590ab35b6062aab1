using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// Gives the treasure trunk's record what it reads of the game: her activity now, and her collection. The game fills
/// it as it makes a playthrough's record, so that the app's start need not know the game.
/// </summary>
public static class TrunkRecordPorts
{
    public static void Fill() => RecordPorts.TreasureTrunk = new TreasureTrunkGame();

    // The game keeps these for the run of the app, until she signs out, so they are read as the record asks.
    private sealed class TreasureTrunkGame : IRecordedTrunkGame
    {
        public TreasureTrunk_ActivityMode ActivityMode => TTPanel_Setup.ActivityMode;
        public int GoodPostureSeconds => TreasureTrunk.TotalSeconds_GoodPosture;

        public IEnumerable<(string Name, int Count)> CollectedBySet =>
            TreasureTrunk_CollectionsPanel.ItemsBySet.Select(item => (item.Name, item.Count));
    }
}
