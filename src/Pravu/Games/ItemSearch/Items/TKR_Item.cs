using System.Globalization;

namespace Pravu.Games;

/// <summary>
/// One item of the house, known by its name. What it is called, what is said of it, how much it matters and its
/// points are read from the texts each time, so that a change of language shows at once.
/// </summary>
public sealed class TKR_Item(string name)
{
    public string Name { get; } = name;

    /// <summary>In the bag. Only the bag sets and clears it.</summary>
    public bool Collected { get; set; }

    public string DisplayName => Texts.Get(Name + "_display_name");
    public string InventoryDetail => Texts.Get(Name + "_inventory_details");
    public string ResultsDetail => Texts.Get(Name + "_results_details");

    public ITEM_PRIORITY Priority
    {
        get
        {
            var text = Text(Name + "_priority").ToUpperInvariant();
            if (Enum.GetNames<ITEM_PRIORITY>().Contains(text))
                return Enum.Parse<ITEM_PRIORITY>(text);
            Log.Warning("couldn't parse priority so setting it to: " + ITEM_PRIORITY.NEUTRAL);
            return ITEM_PRIORITY.NEUTRAL;
        }
    }

    public int BringScore => Score(Name + "_bring_score");
    public int LeaveScore => Score(Name + "_leave_score");

    public override string ToString() => Name;

    /// <summary>A key without a text reads as the key itself.</summary>
    private static string Text(string key) => Texts.TryGet(key, out var text) ? text : key;

    // A missing score, or one that is not a whole number, is worth nothing rather than stopping the game.
    private static int Score(string key) =>
        Texts.TryGet(key, out var text)
        && int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var score)
            ? score
            : 0;
}
