/*
 * Parses a reply's XML rows once, then answers lookups by name as text, number or date.
 * UnfilteredVarsRaw is the source, and RefreshParamDictionaries derives the rest from it: the rows
 * grouped by name, and one current value per name from the upload with the highest number.
 * RemoveParams edits the raw rows and derives again, while AddVar and AddToFilteredParams touch
 * only ParamValues. The typed getters read ParamValues and tell through IsPresent whether a usable
 * value was found.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Pravu.UI;

/// <summary>The reply to a data search. Its current values are those of the newest upload.</summary>
public sealed class FlexibleVUQData
{
    public FlexibleVUQData() => PlaythroughID = -1;

    public FlexibleVUQData(string replyText)
    {
        UnfilteredVarsRaw = GetUnfilteredVarsFromReplyText(replyText);
        RefreshParamDictionaries();
    }

    /// <summary>Every row, in the order of the reply.</summary>
    public List<VUQDataVar> UnfilteredVarsRaw { get; } = [];

    public Dictionary<string, string> ParamValues { get; private set; } = [];

    /// <summary>The rows of each name, from every upload.</summary>
    public Dictionary<string, List<VUQDataVar>> UnfilteredParamValues { get; private set; } = [];

    /// <summary>The newest upload.</summary>
    public int PlaythroughID { get; set; }

    public int ParamValueCount => ParamValues.Count;

    /// <summary>A row without a name is left out; a reply that is not XML has no rows.</summary>
    public static List<VUQDataVar> GetUnfilteredVarsFromReplyText(string replyText)
    {
        try
        {
            // Keeping white space lets a value made only of blanks survive as it was stored.
            var rows = XMLUtilities.Parse(replyText, LoadOptions.PreserveWhitespace).Elements("row");
            // ReadRow relies on this filter, since it reads the datatype element without a null
            // check.
            return [.. rows.Where(row => row.Element("datatype") != null).Select(ReadRow)];
        }
        catch (XmlException error)
        {
            Log.Error("FlexibleVUQData() - Failure - " + error.Message);
            return [];
        }
    }

    /// <summary>Drops these names, and chooses the newest upload again among the rest. Added values are lost.</summary>
    public void RemoveParams(IEnumerable<string> paramNamesToRemove)
    {
        // Copied first, so the names may come from a query over the very rows that RemoveAll is
        // changing.
        var names = paramNamesToRemove.ToHashSet();
        UnfilteredVarsRaw.RemoveAll(row => names.Contains(row.Name));
        RefreshParamDictionaries();
    }

    /// <summary>Makes the first row of each name current, unless the name has a current value.</summary>
    public void AddToFilteredParams(IEnumerable<string> unfilteredParamNamesToAdd)
    {
        foreach (var name in unfilteredParamNamesToAdd)
            if (UnfilteredParamValues.TryGetValue(name, out var rows))
                AddVar(name, rows[0].Value);
    }

    /// <summary>
    /// The first value wins: where one upload repeats a name, the later row is ignored.
    /// </summary>
    public void AddVar(string variableName, string variableValue) => ParamValues.TryAdd(variableName, variableValue);

    /// <summary>
    /// A stored empty value counts as present and is returned as it is; the default serves only a
    /// missing name.
    /// </summary>
    public string TryGetValue(string targetKey, out bool resultPresent, string defaultValue = "")
    {
        resultPresent = ParamValues.TryGetValue(targetKey, out var value);
        return value ?? defaultValue;
    }

    /// <summary>
    /// Unlike TryGetValue, this treats a stored empty value as absent.
    /// </summary>
    public VarInfo<string> GetStringVarInfo(string paramName, string defaultValue) =>
        Stored(paramName) is { Length: > 0 } text ? new(text, true) : new(defaultValue, false);

    /// <summary>
    /// An empty value is put to the pattern like any other, but a missing name gives the default
    /// even when the match is inverted.
    /// </summary>
    public VarInfo<string> GetStringVarInfo(
        string paramName,
        string defaultValue,
        string regexPattern,
        bool invertMatch = false
    ) =>
        Stored(paramName) is { } text && IsRegexMatch(text, regexPattern, invertMatch)
            ? new(text, true)
            : new(defaultValue, false);

    /// <summary>
    /// Text that is no whole number, such as "12.5", gives the default.
    /// </summary>
    public VarInfo<int> GetIntVarInfo(string paramName, int defaultValue) =>
        Utilities.ParseInt(Stored(paramName)) is { } number ? new(number, true) : new(defaultValue, false);

    public VarInfo<float> GetFloatVarInfo(string paramName, float defaultValue) =>
        Utilities.ParseFloat(Stored(paramName)) is { } number ? new(number, true) : new(defaultValue, false);

    public VarInfo<DateTime> GetDateVarInfo(string paramName, DateTime defaultValue) =>
        Utilities.TryParseDate(Stored(paramName), out var date) ? new(date, true) : new(defaultValue, false);

    /// <summary>
    /// The pattern may match anywhere in a current name, so "age" also finds "page" unless it is
    /// anchored.
    /// </summary>
    public List<string> GetMatchingParamNames(string regexSearchPattern) =>
        [.. ParamValues.Keys.Where(name => Regex.IsMatch(name, regexSearchPattern))];

    public static bool IsRegexMatch(string paramValueRaw, string regexPattern, bool invertMatch) =>
        Regex.IsMatch(paramValueRaw, regexPattern) != invertMatch;

    private string? Stored(string name) => ParamValues.GetValueOrDefault(name);

    private void RefreshParamDictionaries()
    {
        // Max throws on an empty list, so without rows the number keeps its earlier value: 0 after
        // a reply with no rows, or the last upload's after RemoveParams drops everything.
        if (UnfilteredVarsRaw.Count > 0)
            PlaythroughID = UnfilteredVarsRaw.Max(row => row.PlaythroughID);

        UnfilteredParamValues = UnfilteredVarsRaw
            .GroupBy(row => row.Name)
            .ToDictionary(rows => rows.Key, rows => rows.ToList());
        ParamValues = [];
        foreach (var row in UnfilteredVarsRaw.Where(row => row.PlaythroughID == PlaythroughID))
            AddVar(row.Name, row.Value);
    }

    /// <summary>
    /// A missing or unreadable upload number becomes 0, which ranks below any positive one, and an
    /// unreadable date becomes the present time.
    /// </summary>
    private static VUQDataVar ReadRow(XElement row) =>
        new(
            row.Element("datatype")!.Value,
            row.Element("data")?.Value ?? "",
            Utilities.ParseInt(row.Element("playthrough_id")?.Value) ?? 0,
            Utilities.ParseDate(row.Element("datetime")?.Value, Clock.Now)
        );
}
