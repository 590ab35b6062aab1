/*
 * Parses each resource file with one of three extensions and discards the result, keeping only the
 * parser's message if it fails.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Pravu.Workbench;

/// <summary>Every XML, SVG and JSON file parses, whether or not a journey happens to load it.</summary>
public sealed class WellFormedCheck : ContentCheck
{
    /// <summary>
    /// Comments and trailing commas would otherwise make the JSON parser throw.
    /// </summary>
    private static readonly JsonDocumentOptions s_lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public override IEnumerable<string> Problems() =>
        Resources
            .All(".xml")
            .Concat(Resources.All(".svg"))
            .Concat(Resources.All(".json"))
            .Select(Problem)
            .OfType<string>();

    /// <summary>
    /// Gives null for a file that parses, which OfType then drops. Only the two parsers' own
    /// exceptions become problems; another, such as an IOException, ends the whole check.
    /// </summary>
    private static string? Problem(string path)
    {
        try
        {
            if (path.EndsWith(".json"))
                JsonDocument.Parse(File.ReadAllText(path), s_lenient).Dispose();
            else
                XDocument.Load(path);
            return null;
        }
        catch (Exception error) when (error is XmlException or JsonException)
        {
            return $"{Path.GetRelativePath(Resources.Root, path)}: {error.Message}";
        }
    }
}
