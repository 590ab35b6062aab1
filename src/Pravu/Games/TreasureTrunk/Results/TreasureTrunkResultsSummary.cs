using System.Globalization;

namespace Pravu.Games;

/// <summary>
/// The one sentence under the results' header: how many items she found and how long she held a good posture. The
/// text names both and the clauses that drop out when a number is 0 or 1.
/// </summary>
public static class TreasureTrunkResultsSummary
{
    public const string ItemCount = "{ITEM_COUNT}";
    public const string ItemType = "{ITEM_TYPE}";
    public const string UprightMinutes = "{UPRIGHT_MINUTES}";
    public const string UprightSeconds = "{UPRIGHT_SECONDS}";

    /// <param name="text">The summary text to fit, in the patient's language.</param>
    /// <param name="itemWord">The name of the items in the plural, or in the singular when she found one.</param>
    public static string Compose(
        string text,
        string noCorrectPostureText,
        int itemsCollected,
        float goodPostureSeconds,
        string itemWord,
        TreasureTrunkTimeWords words
    )
    {
        var total = (int)goodPostureSeconds;
        var (minutes, seconds) = (total / 60, total % 60);

        // A clause whose number is 0 drops out, and one of a thing takes the singular. Taking the singular clause out
        // instead would lose that minute, and leave a stray letter after the seconds.
        text = minutes switch
        {
            0 => text.Replace($"{UprightMinutes} {words.Minutes} {words.And} ", ""),
            1 => text.Replace($"{UprightMinutes} {words.Minutes}", $"{UprightMinutes} {words.Minute}"),
            _ => text,
        };
        text = seconds switch
        {
            0 => text.Replace($" {words.And} {UprightSeconds} {words.Seconds}", ""),
            1 => text.Replace($"{UprightSeconds} {words.Seconds}", $"{UprightSeconds} {words.Second}"),
            _ => text,
        };

        if (minutes == 0 && seconds == 0)
            text = noCorrectPostureText;

        return text.Replace(ItemCount, Number(itemsCollected))
            .Replace(ItemType, itemWord)
            .Replace(UprightMinutes, Number(minutes))
            .Replace(UprightSeconds, Number(seconds));
    }

    /// <summary>"RandomizeAll" is a mix of things, and "RandomSet" is the set that was drawn.</summary>
    public static string ItemWordKey(string selectedItemType, string randomOption, int itemsCollected)
    {
        var set = selectedItemType switch
        {
            "RandomizeAll" => "things",
            "RandomSet" => randomOption,
            _ => selectedItemType,
        };
        return (itemsCollected == 1 ? "tt_item_word_one_" : "tt_item_word_") + set;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
