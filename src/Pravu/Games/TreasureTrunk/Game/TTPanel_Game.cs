namespace Pravu.Games;

/// <summary>
/// The game itself: item after item is found in the chosen place, and its ring of locks opens only while she sits
/// or stands well. An opened item flies into the chest. The game ends by its mode, from the pause menu, or when the
/// shell quits it; every step goes into the playthrough's record.
/// </summary>
public sealed partial class TTPanel_Game : TreasureTrunk_Panel
{
    /// <summary>This game's items, by name, with how many of each she collected.</summary>
    public static Dictionary<string, TT_Item> CurrentItems { get; private set; } = [];

    /// <summary>The on-screen Go button is held: without a sensor it stands for good posture, as Space does.</summary>
    public static bool GoButtonPressed { get; set; }

    /// <summary>The good-posture seconds of the items collected in this game.</summary>
    public static float TotalGoodPostureTime { get; private set; }

    public static bool LostSensorConnection { get; private set; }

    /// <summary>The items collected in this game.</summary>
    public static int ItemsCollected { get; private set; }

    private static TTPanel_Game? s_shown;

    /// <summary>Called by the lost-connection popup: with true as it opens, with false when a sensor is back.</summary>
    public static void SensorDisconnected(bool disconnected) => s_shown.Alive()?.OnSensorDisconnected(disconnected);

    /// <summary>The item's name as she reads it, in her language.</summary>
    public static string ShownName(string spriteName) =>
        Texts.Get(TreasureTrunkItemArt.NameKey(TTNames.ItemName(spriteName)));

    // The sensor's popup reaches only the game that she can see.
    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        if (show)
            s_shown = this;
        else if (s_shown == this)
            s_shown = null;
    }

    private void OnSensorDisconnected(bool disconnected) => LostSensorConnection = disconnected;
}
