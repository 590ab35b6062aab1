/*
 * Cleans, counts and reshapes text, and writes coloured lines to the engine's log. The methods
 * keep no state; the word and character counts share the Markup pattern, and the others stand
 * alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Pravu.UI;

public static partial class Utilities
{
    /// <summary>
    /// The shortest run from an opening bracket to a closing one; the two need not be of the same
    /// kind.
    /// </summary>
    [GeneratedRegex(@"[[<{](.*?)[\]>}]")]
    private static partial Regex Markup { get; }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? StripFormatting(string? text) => text?.Replace("<b>", "").Replace("</b>", "");

    /// <summary>
    /// The longer prefixes must go first: removing "exp_" at the start would leave "exercise_"
    /// behind.
    /// </summary>
    public static string GetCoreActivityName(string longActivityName) =>
        longActivityName.Replace("exp_exercise_", "").Replace("exp_warmup_", "").Replace("exp_", "").ToLowerInvariant();

    public static string CapitalizeFirstLetter(string sourceLine) =>
        sourceLine.Length == 0 ? "" : char.ToUpperInvariant(sourceLine[0]) + sourceLine[1..];

    /// <summary>"a", "a and b", "a, b, and c".</summary>
    public static string FormatAsListStatement(IReadOnlyList<string> stringList) =>
        stringList.Count <= 2
            ? string.Join(" and ", stringList)
            : $"{string.Join(", ", stringList.SkipLast(1))}, and {stringList[^1]}";

    /// <summary>The number of line breaks.</summary>
    public static int GetLineCount(string text) => text.Replace("[LB]", "\n").Count(c => c == '\n');

    /// <summary>
    /// Markup becomes a space rather than nothing, so "one&lt;br&gt;two" is two words.
    /// </summary>
    public static int GetWordCount(string text) =>
        Markup.Replace(text, " ").Split(default(char[]), StringSplitOptions.RemoveEmptyEntries).Length;

    public static int GetCharCount(string text, bool includeWhiteSpace, bool includeFormatting) =>
        (includeFormatting ? text : Markup.Replace(text, " ")).Count(c => includeWhiteSpace || !char.IsWhiteSpace(c));

    /// <summary>
    /// Within this class Log means these methods, so the engine's logger is named in full.
    /// </summary>
    public static void Log(string log, string colorString) => Engine.Log.Info($"<color={colorString}>{log}</color>");

    public static void Log(string log, TextColor color, bool bold = false) =>
        Engine.Log.Info(TextUtil.Format(log, color, bold));
}
