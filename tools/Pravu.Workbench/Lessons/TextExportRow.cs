/*
 * Holds a row's texts by language name, with details of the element they belong to.
 */
namespace Pravu.Workbench;

/// <summary>One row of a text table, with a column for each language.</summary>
public sealed class TextExportRow
{
    /// <summary>
    /// A blank row keeps the empty dictionary of the initializer, so writing to it by key adds the
    /// column.
    /// </summary>
    public TextExportRow(bool blank)
    {
        if (!blank)
            Content = new()
            {
                ["english"] = "",
                ["spanish"] = "",
                ["back-translation"] = "",
            };
    }

    public string Key { get; set; } = "";
    public string ElementType { get; set; } = "";
    public string DifferenceType { get; set; } = "";
    public string Actor { get; set; } = "";
    public bool HasDiff { get; set; }
    public Dictionary<string, string> Content { get; } = [];
    public Dictionary<string, string> Diffs { get; } = [];

    /// <summary>
    /// Keys are case-sensitive: "ENGLISH" wins over "english", and a row with neither gives an
    /// empty string.
    /// </summary>
    public string GetEnglish() =>
        Content.TryGetValue("ENGLISH", out var english) ? english
        : Content.TryGetValue("english", out english) ? english
        : "";
}
