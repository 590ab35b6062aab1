/*
 * Gives typed access to attributes through one private lookup, Value, which returns null for a
 * null element, an absent attribute or an empty one. Each reader parses that result and falls back
 * on the caller's default, so bad content does not throw.
 */
using System.Xml.Linq;

namespace Pravu.UI;

/// <summary>Reads the attributes of content entries. Absent, empty or unreadable means the default.</summary>
public static class XElementUtil
{
    public static bool ParamExistsAndHasValue(XElement? xml, string paramName) => Value(xml, paramName) != null;

    public static string ParseStringParam(XElement? xml, string paramName, string defaultValue = "") =>
        Value(xml, paramName) ?? defaultValue;

    public static int ParseIntParam(XElement? xml, string paramName, int defaultValue = 0) =>
        Utilities.ParseInt(Value(xml, paramName)) ?? defaultValue;

    public static float ParseFloatParam(XElement? xml, string paramName, float defaultValue = 0) =>
        Utilities.ParseFloat(Value(xml, paramName)) ?? defaultValue;

    /// <summary>
    /// Accepts "true" and "false" in any letter case; "1" or "yes" gives the default.
    /// </summary>
    public static bool ParseBoolParam(XElement? xml, string paramName, bool defaultValue = false) =>
        bool.TryParse(Value(xml, paramName), out var value) ? value : defaultValue;

    public static T ParseEnumParam<T>(XElement? xml, string paramName, T defaultValue)
        where T : struct, Enum =>
        Utilities.EnumFromStringDefaultable(Value(xml, paramName), ignoreCase: true, defaultValue);

    /// <summary>
    /// Only zero length counts as empty here, so a blank of one space is still a value.
    /// </summary>
    private static string? Value(XElement? xml, string name) =>
        xml?.Attribute(name)?.Value is { Length: > 0 } value ? value : null;
}
