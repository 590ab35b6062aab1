namespace Pravu.Records;

/// <summary>
/// What the treasure trunk's record reads of the game as she plays: the activity of each stretch of play, which the
/// pause menu can change, and, as it reports, where she stands over all her playthroughs.
/// </summary>
public interface IRecordedTrunkGame
{
    TreasureTrunk_ActivityMode ActivityMode { get; }

    /// <summary>Whole seconds of good posture over every game she has played.</summary>
    int GoodPostureSeconds { get; }

    /// <summary>How many of each item she has collected, by set, in the order the collection shows them.</summary>
    IEnumerable<(string Name, int Count)> CollectedBySet { get; }
}
