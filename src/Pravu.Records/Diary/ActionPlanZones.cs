namespace Pravu.Records;

/// <summary>
/// The colours of an action plan's zones as the server marks them: by a letter, "g", "y" or "r", which an action's
/// code carries too, anywhere in it.
/// </summary>
public static class ActionPlanZones
{
    public const string Green = "g";
    public const string Yellow = "y";
    public const string Red = "r";

    /// <summary>The zone of a zone's or an action's code; blue for a code of none of them.</summary>
    public static ResultColor ColorOf(string code) =>
        Has(code, Yellow) ? ResultColor.YELLOW
        : Has(code, Green) ? ResultColor.GREEN
        : Has(code, Red) ? ResultColor.RED
        : ResultColor.BLUE;

    private static bool Has(string code, string letter) => code.Contains(letter, StringComparison.Ordinal);
}
