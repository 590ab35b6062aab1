/*
 * Checks each text against word lists read from the Markdown guide, so the guide's exact layout is
 * part of the input. The words set aside, the names that keep a capital and the labels given word
 * for word are parsed once per run; each file's childless elements are then tested against them.
 * Set-aside words are looked for in every such element, but letter case only in VisibleText.
 * Problems are yielded lazily, so parsing too starts only when the result is enumerated.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// Every text uses the words of the glossary in docs/content.md and none of the words that it sets aside, and every
/// label is in sentence case, but for those that the design sets in capitals and says so with case="upper".
/// </summary>
public sealed partial class GlossaryCheck : ContentCheck
{
    private const string Heading = "## Words";

    /// <summary>
    /// Matches anything in square brackets or braces, which CaseProblem drops before it counts and
    /// judges words.
    /// </summary>
    [GeneratedRegex(@"\[[^\]]*\]|\{[^}]*\}")]
    private static partial Regex Markup { get; }

    /// <summary>
    /// Singleline lets the list wrap over several lines; the lazy group ends at the first full stop
    /// that closes a line. Without a match the group is empty, and so is the set of names.
    /// </summary>
    [GeneratedRegex(@"^Names that keep their capital: (.+?)\.$", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex KeptNames { get; }

    [GeneratedRegex(
        @"^Labels that the app's design gives word for word keep its form: (.+?)\.$",
        RegexOptions.Multiline | RegexOptions.Singleline
    )]
    private static partial Regex GivenLabels { get; }

    public override IEnumerable<string> Problems() =>
        Problems(TextFile.ReadAll(), File.ReadAllText(Repository.PathOf("docs/content.md")));

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files, string guide)
    {
        // The guide must contain the heading: IndexOf gives -1 without it, and the slice throws.
        var glossary = guide[guide.IndexOf(Heading, StringComparison.Ordinal)..];
        var (english, spanish) = SetAside(glossary);
        var kept = Names(glossary);
        var given = Given(glossary);
        foreach (var file in files)
        {
            var place = Path.GetRelativePath(Resources.Root, file.Path);
            var setAside = file.Language == LanguagePreference.ENGLISH ? english : spanish;
            foreach (var element in file.Root.Descendants().Where(element => !element.HasElements))
            {
                var text = element.Value.Trim();
                foreach (var word in setAside.Where(word => Uses(text, word)))
                    yield return $"{place}: {NameOf(element)} says {word}, which the glossary sets aside";
                if (
                    element.Name == "VisibleText"
                    && !given.Contains(text)
                    && (string?)element.Attribute("case") != "upper"
                    && CaseProblem(text, kept) is { } problem
                )
                    yield return $"{place}: {NameOf(element)} \"{text}\" {problem}";
            }
        }
    }

    /// <summary>The words of the last two columns. A word in quotes stands for a whole label.</summary>
    private static (List<string> English, List<string> Spanish) SetAside(string glossary)
    {
        // The table ends at the first line that starts with a backtick. Cutting the outer bars
        // makes the first cell column 0: "| a | b | c, d | e | f |" gives c and d from column 2
        // and f from column 4. A row with fewer than five cells throws.
        var rows = glossary
            .Split('\n')
            .TakeWhile(line => !line.StartsWith("`", StringComparison.Ordinal))
            .Where(line => line.StartsWith("| ", StringComparison.Ordinal) && !line.StartsWith("| thing"))
            .Select(line => line.Trim()[1..^1].Split('|').Select(cell => cell.Trim()).ToArray())
            .ToList();
        return (Words(rows, 2), Words(rows, 4));

        static List<string> Words(List<string[]> rows, int column) =>
            [
                .. rows.SelectMany(row =>
                    row[column].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                ),
            ];
    }

    /// <summary>
    /// Line breaks become spaces first, so that the joining phrase is found even where the guide
    /// wraps it.
    /// </summary>
    private static HashSet<string> Names(string glossary) =>
        [
            .. KeptNames
                .Match(glossary)
                .Groups[1]
                .Value.Replace("\n", " ")
                .Replace("and the buttons that a label names:", ",")
                .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
        ];

    private static HashSet<string> Given(string glossary) =>
        [
            .. Regex
                .Matches(GivenLabels.Match(glossary).Groups[1].Value, "\"([^\"]+)\"")
                .Select(label => label.Groups[1].Value),
        ];

    /// <summary>
    /// The lookarounds demand that no letter, digit or underscore touches the word: "log" is found
    /// in "Log in" but not in "blog" or "logs".
    /// </summary>
    private static bool Uses(string text, string word) =>
        word.StartsWith('"')
            ? string.Equals(text, word.Trim('"'), StringComparison.OrdinalIgnoreCase)
            : Regex.IsMatch(text, $@"(?<!\w){Regex.Escape(word)}(?!\w)", RegexOptions.IgnoreCase);

    /// <summary>A label is short and is no sentence; a list of options is stored as it is written.</summary>
    private static string? CaseProblem(string text, HashSet<string> kept)
    {
        var plain = Markup.Replace(text, " ");
        var words = plain.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // More than eight words, sentence punctuation or a comma with no space after it, as in
        // "Yes,No", exempts the text.
        if (
            words.Length is 0 or > 8
            || plain.IndexOfAny(['.', '?', '!', '¿', '¡']) >= 0
            || Regex.IsMatch(plain, @",\S")
        )
            return null;
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i].Trim('(', ')', ',', ':', '"');
            if (word.Length < 2 || kept.Contains(word) || !char.IsUpper(word[0]))
                continue;
            // Comes before the position test because capitals are wrong in the first word too.
            // Digits and hyphens are ignored, so "AB-12" counts as capitals unless it is kept.
            if (word.All(letter => !char.IsLetter(letter) || char.IsUpper(letter)))
                return $"has {word} in capitals";
            // Looks at the untrimmed previous word, which still has its colon: "Step 2: Breathe"
            // passes, while "Blood Pressure" is reported for "Pressure".
            if (i > 0 && !words[i - 1].EndsWith(':'))
                return $"has {word} in the middle: labels are in sentence case";
        }
        return null;
    }

    /// <summary>
    /// Falls back to the nearest named ancestor, then to the tag.
    /// </summary>
    private static string NameOf(XElement element) =>
        (string?)element.Attribute("name")
        ?? (string?)element.Ancestors().FirstOrDefault(parent => parent.Attribute("name") != null)?.Attribute("name")
        ?? element.Name.LocalName;
}
