using System.Text.RegularExpressions;

namespace Pravu.Workbench;

public static partial class CSV_Importer
{
    // A star before a word opens bold and keeps the word; any other star closes it.
    [GeneratedRegex(@"\*(?=\w)")]
    private static partial Regex BoldStart { get; }

    // Line breaks, indents and line heights keep their brackets when a tag's value is cut at the next "[".
    [GeneratedRegex(@"\[(LB|indent[^\]]*?%|line-height[^\]]*?%)\]")]
    private static partial Regex KeptTag { get; }

    [GeneratedRegex(@"\{(LB|indent[^}]*?%|line-height[^}]*?%)\}")]
    private static partial Regex ProtectedTag { get; }

    /// <summary>The sheet's markup as the app's: "*bold*" and "^" for a double quote.</summary>
    public static string Format(string text) => BoldStart.Replace(text, "[b]").Replace("*", "[/b]").Replace('^', '"');

    /// <summary>As <see cref="Format"/>, and a blank before a bold start is dropped.</summary>
    public static string FormatTight(string text) =>
        BoldStart.Replace(text, "[b]").Replace("*", "[/b]").Replace(" [b]", "[b]").Replace('^', '"');

    /// <summary>The sheet's own markup again, to find a formatted value in the text it came from.</summary>
    private static string Unformat(string text) => text.Replace("[/b]", "*").Replace("[b]", "*").Replace('"', '^');

    /// <summary>
    /// The value that follows a bracketed tag, up to the next tag, formatted. Without the tag the whole text is the
    /// value. With <paramref name="removeTagTextFromString"/> the tag and its value are taken out of the text.
    /// </summary>
    public static string ParseTag(ref string fullText, string tag, bool removeTagTextFromString)
    {
        var start = fullText.IndexOf(tag, StringComparison.Ordinal);
        if (start < 0)
        {
            Trace.WriteLine("text did not include the tag " + tag);
            return fullText;
        }
        var after = KeptTag.Replace(fullText[(start + tag.Length)..], "{$1}");
        var end = after.IndexOf('[');
        var value = ProtectedTag.Replace(Format(end < 0 ? after : after[..end]), "[$1]").Trim();
        if (!removeTagTextFromString)
            return value;

        fullText = fullText.Replace(tag, "");
        var written = Unformat(value);
        var at = fullText.IndexOf(written, StringComparison.Ordinal);
        if (at < 0)
            throw new FormatException(
                $"The value of {tag} cannot be found again in \"{fullText}\": write a double quote as ^."
            );
        fullText = fullText.Remove(at, written.Length);
        return value;
    }

    /// <summary>The first "{...}" group of the text, braces included, or null.</summary>
    internal static string? BraceGroup(string text, string what)
    {
        var open = text.IndexOf('{');
        if (open < 0)
            return null;
        var close = text.IndexOf('}', open);
        if (close < 0)
            throw new FormatException($"{what} has a \"{{\" without a \"}}\": {text}");
        return text[open..(close + 1)];
    }
}
