using Pravu.Games;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>Waits for the game to hand back to the Preview page.</summary>
    public Patient LeftTreasureTrunk(float within = 10) =>
        WaitUntil(() => !TreasureTrunk.Instance.Showing, within, "the treasure trunk to hand back")
            .Settle()
            .Sees("prototype_page_treasure_trunk_title");
}
