using System.Globalization;
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Games;

// Her last settings and her totals come back from the server each time she enters the app's main menu.
public sealed partial class TreasureTrunk
{
    public static void LoadTreasureTrunkInfoFromVUQ()
    {
        // A record still on its way holds newer values than the server's; a sign-in without a server has none.
        if (
            !Account.Instance.HasServerSession
            || DataRepository.Instance.IsWaiting(TreasureTrunkData_Playthrough.ActivityName)
        )
            return;
        Account.Instance.Requestinator.SendGetTreasureTrunkInfoRequest(OnGetTreasureTrunkInfoReply);
    }

    public static void OnGetTreasureTrunkInfoReply(bool success, string replyText)
    {
        if (!success)
        {
            Log.Error("The treasure trunk's saved settings could not be read: " + replyText);
            return;
        }
        List<(string DataType, string Data)> rows;
        try
        {
            rows = TreasureTrunkSavedInfo.RowsToRestore(replyText);
        }
        catch (System.Xml.XmlException damaged)
        {
            // Cut short or not ours: what she had stays as it was.
            Log.Error("The treasure trunk's saved settings could not be read: " + damaged.Message);
            return;
        }
        HasPlayedBefore = true;
        if (rows.Count == 0)
            return;
        // The collection's items are listed as the shell is made.
        var shell = Instance;
        foreach (var (dataType, data) in rows)
            if (!shell.SetDataFromVUQ(dataType, data))
                Log.Warning($"The treasure trunk left out the saved value {dataType}=\"{data}\".");
    }

    /// <summary>Restores one saved value; says false for one that it cannot read, which is left out.</summary>
    public bool SetDataFromVUQ(string dataType, string dataValue)
    {
        var name = dataType.StartsWith(TreasureTrunkSavedInfo.Prefix, StringComparison.Ordinal)
            ? dataType[TreasureTrunkSavedInfo.Prefix.Length..]
            : "";
        switch (name)
        {
            case "setup_game_end_type":
                return Parse<TreasureTrunk_GameMode>(dataValue, value => TTPanel_Setup.GameMode = value);
            case "setup_gamelength_timer_total_minutes":
                return Whole(dataValue, value => TTPanel_Setup.GameLength_Minutes = value);
            case "setup_item_limit":
                return Whole(dataValue, value => TTPanel_Setup.ItemLimit = value);
            case "setup_item_collection_timer_total_seconds":
                return Whole(dataValue, value => TTPanel_Setup.CollectionTime_Seconds = value);
            case "setup_activity_equipment_position":
                return Parse<TreasureTrunk_ActivityMode>(
                    dataValue,
                    value => (TTPanel_Setup.ActivityMode, TTPanel_Setup.ActivityChosen) = (value, true)
                );
            case "setup_satco_score":
                TTPanel_Setup.SATCO = dataValue;
                return true;
            case "setup_instructions_shown":
                TTPanel_Setup.ShowInstructions = dataValue == "True";
                return true;
            case "setup_background_type":
                SelectedLocation = dataValue;
                return true;
            case "setup_item_type":
                SelectedItemType = dataValue;
                return true;
            case "cummulative_good_posture_time":
                return Whole(dataValue, value => TotalSeconds_GoodPosture = value);
        }
        if (dataType.Contains(TreasureTrunkSavedInfo.ItemTotal))
        {
            var item = dataType.Replace(TreasureTrunkSavedInfo.ItemTotal, "");
            return Whole(dataValue, count => TreasureTrunk_CollectionsPanel.SetCount(item, count));
        }
        // The search time, the equipment and the position on their own are not restored.
        return true;
    }

    private static bool Whole(string text, Action<int> set)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return false;
        set(value);
        return true;
    }

    private static bool Parse<T>(string text, Action<T> set)
        where T : struct, Enum
    {
        if (!TTNames.TryParse<T>(text, out var value))
            return false;
        set(value);
        return true;
    }
}
