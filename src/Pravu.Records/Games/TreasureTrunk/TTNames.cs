namespace Pravu.Records;

/// <summary>
/// The game's enumeration names are data: shown with blanks for underscores, and read back the other way whatever
/// the case, so that what the server stored restores the value it came from.
/// </summary>
public static class TTNames
{
    public static string Display<T>(T value)
        where T : struct, Enum => value.ToString().Replace('_', ' ');

    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum
    {
        value = default;
        var name = text?.Trim().Replace(' ', '_');
        // Enum.TryParse also takes numbers, which no stored name is.
        return !string.IsNullOrEmpty(name)
            && !char.IsAsciiDigit(name[0])
            && name[0] != '-'
            && Enum.TryParse(name, ignoreCase: true, out value)
            && Enum.IsDefined(value);
    }

    /// <summary>The key of an item everywhere: its picture's name without "_TT" and without underscores.</summary>
    public static string ItemName(string spriteName) => spriteName.Replace("_TT", "").Replace("_", "");
}
