/*
 * Authored text comes in with square-bracket tags and leaves as angle-bracket rich text: markers
 * are dropped, named tags are expanded from a table built once when the type loads, and the
 * remaining brackets are swapped. Separate helpers strip or rescale tags in text that already has
 * angle brackets, so the size helpers find nothing in a "[size=40]" that has not been through
 * ParseEscapeCharacters. The methods are pure string functions over read-only tables.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Pravu.UI;

/// <summary>Turns the square-bracket markup of authored texts into rich text, and strips it again.</summary>
public static partial class TextUtil
{
    private static readonly string[] s_markers = ["[NARRATOR_PAUSE]", "[sub]", "[/sub]"];
    private static readonly Dictionary<string, string> s_namedTags = BuildNamedTags();
    /// <summary>
    /// Read once when the type loads, so a session that runs past New Year keeps the old year.
    /// </summary>
    private static readonly string s_currentYear = Clock.Now.Year.ToString(CultureInfo.InvariantCulture);

    public static string ParseEscapeCharacters(string rawLine, bool removeAdditionalFormatting = false)
    {
        // Markers go first, as the bracket swap below would make "[sub]" a "<sub>" tag. Names are
        // expanded while the brackets are still square, which is what the pattern matches.
        var line = rawLine.Contains('[') ? ExpandNamedTags(Without(rawLine, s_markers)) : rawLine;
        line = line.Replace('[', '<').Replace(']', '>').Replace("{CURRENT_YEAR}", s_currentYear);
        return removeAdditionalFormatting ? RemoveAdditionalFormatting(line) : line;
    }

    /// <summary>Strips breaks, markers, bold, indents and line heights, for reports.</summary>
    public static string RemoveFormattingCharacters(string rawLine)
    {
        var line = Without(rawLine, ["[LB]", .. s_markers, "<b>", "</b>", "<line-height>"]);
        return RemoveRichTextDynamicTags(RemoveRichTextDynamicTags(line, "indent"), "line-height");
    }

    /// <summary>Removes the opening tags (with a value) and the closing tags of one name.</summary>
    public static string RemoveRichTextDynamicTags(string rawLine, string tag)
    {
        // Searched for plainly: a pattern built for each name costs the frame that first uses it milliseconds.
        var (opening, line, at) = ($"<{tag}=", new StringBuilder(rawLine.Length), 0);
        // The index at marks the first character not yet copied. In "a<size=20>b</size>" the tag
        // spans 1 to 9, so "a" is copied, at becomes 10, and the tail gives "ab" once its closing
        // tag is removed.
        for (int start, end; (start = rawLine.IndexOf(opening, at, StringComparison.Ordinal)) >= 0; at = end + 1)
        {
            // An opening tag with no end stays in the text, since the tail is copied from at.
            if ((end = rawLine.IndexOf('>', start)) < 0)
                break;
            line.Append(rawLine, at, start - at);
        }
        return line.Append(rawLine, at, rawLine.Length - at).Replace($"</{tag}>", "").ToString();
    }

    public static string RemoveSizingTags(string rawLine) => RemoveRichTextDynamicTags(rawLine, "size");

    /// <summary>Removes percentage indents written with either kind of bracket.</summary>
    public static string RemoveIndentTags(string rawLine) =>
        RemoveRichTextDynamicTags(
            rawLine.Replace("[indent=", "<indent=").Replace("%]", "%>").Replace("[/indent]", ""),
            "indent"
        );

    public static string SwapBrackets_AngleForSquare(string rawString) => rawString.Replace('<', '[').Replace('>', ']');

    /// <summary>Collects the absolute sizes of the size tags; percentages do not count.</summary>
    public static bool TryGetFontSizes(string inputString, out List<float> fontSizes)
    {
        // "50%" does not parse, and OfType drops the resulting null.
        fontSizes = [.. SizeValue().Matches(inputString).Select(match => ParseSize(match.Value)).OfType<float>()];
        return fontSizes.Count > 0;
    }

    /// <summary>
    /// Scales by the ratio of the maxima: a size of 30 with maxima 60 and 40 becomes 20. The
    /// original maximum must not be zero, as float division would write Infinity or NaN.
    /// </summary>
    public static string ReplaceInlineSizeTags(float originalMaxSize, float newMaxSize, string inputLine) =>
        SizeValue()
            .Replace(
                inputLine,
                match =>
                    ParseSize(match.Value) is { } size
                        ? (size / originalMaxSize * newMaxSize).ToString(CultureInfo.InvariantCulture)
                        : match.Value
            );

    public static string DecodeEncodedNonAsciiCharacters(string value) =>
        EscapedCharacter().Replace(value, match => ((char)Convert.ToInt32(match.Groups[1].Value, 16)).ToString());

    /// <summary>An answer as plain text on one line.</summary>
    public static string StripFormattingTags(string? responseText)
    {
        // Indents go before parsing, because one still present would trigger the numbered-line
        // shortcut in RemoveAdditionalFormatting, which keeps only part of the text.
        var line = RemoveSizingTags(RemoveRichTextDynamicTags(responseText ?? "", "indent"));
        return ParseEscapeCharacters(line.Replace('\n', ' '), removeAdditionalFormatting: true);
    }

    /// <summary>Colours a log line.</summary>
    public static string Format(string log, TextColor color, bool bold = false) =>
        bold ? $"<b>{Format(log, color)}</b>" : $"<color={color}>{log}</color>";

    private static Dictionary<string, string> BuildNamedTags()
    {
        var tags = Enum.GetValues<Kyv_COLOR>().ToDictionary(color => $"[{color}]", Kyv_Colors.GetColorTag);
        tags["[LB]"] = "\n";
        tags["[/bc]"] = "[/b][/color]";
        // Composed here because the expansion is a single pass and does not look again at what it
        // inserted. The colour entries must already be in the table.
        tags["[PRIMARY]"] = "[b]" + tags["[green_text]"];
        tags["[SECONDARY]"] = "[b]" + tags["[light_blue_text]"];
        tags["[STOP_BUTTON]"] = "[b]" + tags["[red_text]"];
        return tags;
    }

    private static string ExpandNamedTags(string line) =>
        NamedTag()
            .Replace(
                line,
                match =>
                    s_namedTags.GetValueOrDefault(match.Value) ?? Kyv_Colors.AreaColorTag(match.Value) ?? match.Value
            );

    private static string RemoveAdditionalFormatting(string line)
    {
        // With the closing tag gone, "1.<indent=5%>Walk</indent>" is cut into "1." and "Walk",
        // giving "1.Walk".
        line = Without(line, ["</indent>", "<b>", "</b>", "<u>", "</u>"]);
        if (!line.Contains("<indent="))
            return line;

        // A numbered line: keep the number and the item that follows its indent.
        return line[..line.IndexOf('<')] + line.Split('>').ElementAtOrDefault(1);
    }

    private static string Without(string line, string[] pieces) =>
        pieces.Aggregate(line, (rest, piece) => rest.Replace(piece, ""));

    private static float? ParseSize(string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) ? size : null;

    [GeneratedRegex(@"\[/?\w+\]")]
    private static partial Regex NamedTag();

    /// <summary>
    /// The lookbehind leaves "&lt;size=" out of the match, so a replacement changes the value
    /// alone.
    /// </summary>
    [GeneratedRegex("(?<=<size=)[^>]*")]
    private static partial Regex SizeValue();

    [GeneratedRegex(@"\\u([a-fA-F0-9]{4})")]
    private static partial Regex EscapedCharacter();
}
