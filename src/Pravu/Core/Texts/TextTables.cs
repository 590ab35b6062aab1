/*
 * Parses text files into tables keyed by file prefix and element name, one language at a time.
 * AddLanguage collects the button tags, then Add reads each file of that language, passing texts
 * and script lines through Process. ReadLines also records markup beside the lines it returns.
 * ParamsLoader adds languages and scene files to its instance, and when it clears scene texts it
 * builds a new one that takes over the conversations and markup.
 */
using System.Xml.Linq;
using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>The text files of the languages held, parsed. Where a key is defined twice, the first one holds.</summary>
internal sealed class TextTables
{
    private const string ButtonTable = "ButtonText";

    /// <param name="files">Every file; only those of these languages are taken.</param>
    public TextTables(IReadOnlyList<TextFile> files, IEnumerable<LanguagePreference> languages)
    {
        foreach (var language in languages)
            AddLanguage(language, files);
    }

    public HashSet<LanguagePreference> Languages { get; } = [];

    public Dictionary<string, string> VisibleTexts { get; } = [];
    public Dictionary<string, List<string>> Explanations { get; } = [];
    public Dictionary<string, List<string>> Conversations { get; } = [];
    /// <summary>
    /// Keyed by script key and element position, such as intro_2, for explanations and
    /// conversations alike.
    /// </summary>
    public Dictionary<string, LineMarkup> Markup { get; } = [];
    public Dictionary<string, List<CreditsGroupData>> CreditsGroups { get; } = [];
    public Dictionary<string, string[,]> Descriptions { get; } = [];

    /// <summary>In file order, because one tag's replacement may hold a later tag.</summary>
    public Dictionary<LanguagePreference, OrderedDictionary<string, string>> ButtonTags { get; } =
        new() { [LanguagePreference.ENGLISH] = [], [LanguagePreference.SPANISH] = [] };

    public void Add(TextFile file)
    {
        foreach (var text in file.VisibleTexts)
            AddOnce(VisibleTexts, file.KeyOf(text), Process(text.Value, file.Language));
        foreach (var script in file.Explanations)
            AddOnce(Explanations, file.KeyOf(script), ReadLines(file, script, "ExplanationText"));
        // Known conversations are skipped before they are read, without AddOnce's warning, so one
        // kept from an earlier scene can meet its own file again quietly.
        foreach (var script in file.Conversations.Where(script => !Conversations.ContainsKey(file.KeyOf(script))))
            Conversations[file.KeyOf(script)] = ReadLines(file, script, "Conversation_Line");
        foreach (var description in file.Descriptions)
            AddOnce(Descriptions, file.KeyOf(description), ReadDescription(file, description));
        foreach (var group in file.CreditsGroups)
        {
            // Groups from several files add up under one prefix; a repeat is not dropped here.
            CreditsGroups.TryAdd(file.Prefix, []);
            CreditsGroups[file.Prefix].Add(new CreditsGroupData(group));
        }
    }

    /// <summary>Takes this language's files from all of them, the button tags first, since the others use them.</summary>
    public void AddLanguage(LanguagePreference language, IReadOnlyList<TextFile> files)
    {
        Languages.Add(language);
        var own = files.Where(file => file.Language == language).ToList();
        // The tags must be complete before the first Process call, or texts would keep raw tags.
        // Add reads these files again for their visible texts.
        foreach (var file in own.Where(file => file.Table == ButtonTable))
            AddButtonTags(file);
        foreach (var file in own)
            Add(file);
    }

    public void KeepConversationsAndTagsOf(TextTables earlier)
    {
        // Assigned rather than tried, so the earlier entries win over those just read from the
        // files.
        foreach (var (key, lines) in earlier.Conversations)
            Conversations[key] = lines;
        foreach (var (key, markup) in earlier.Markup)
            Markup[key] = markup;
    }

    public string Process(string rawLine, LanguagePreference language)
    {
        // Each replacement works on the result of the one before, so a tag brought in by one is
        // resolved only if it stands later in the order.
        foreach (var (tag, replacement) in ButtonTags[language])
            rawLine = rawLine.Replace(tag, replacement);
        return TextUtil.ParseEscapeCharacters(rawLine, false);
    }

    private void AddButtonTags(TextFile file)
    {
        foreach (var text in file.VisibleTexts)
            if (XMLUtilities.TryGetAttributeText(text, "tag", out var tag))
                ButtonTags[file.Language].TryAdd(tag, text.Value);
    }

    private List<string> ReadLines(TextFile file, XElement script, string lineName)
    {
        var lines = new List<string>();
        // Index comes before Where, so a position counts all child elements: with a line, another
        // element and a line, the second line has index 1 in the list, but its markup key ends in
        // _2.
        foreach (var (position, line) in script.Elements().Index().Where(child => child.Item.Name == lineName))
        {
            var hasMarkup = line.HasElements || line.HasAttributes;
            if (hasMarkup)
                Markup.TryAdd(
                    $"{file.KeyOf(script)}_{position}",
                    new LineMarkup(line, text => Process(text, file.Language))
                );

            // A line with markup keeps only its first direct text, trimmed. One without text still
            // adds an entry, so the lines after it keep their places.
            var text = hasMarkup ? line.Nodes().OfType<XText>().FirstOrDefault()?.Value.Trim() : line.Value;
            lines.Add(Process(text ?? "", file.Language));
        }
        return lines;
    }

    /// <summary>The vestibular screens lay out their own headings, and take rich text.</summary>
    private static string[,] ReadDescription(TextFile file, XElement description)
    {
        var vestibular = file.Table.Contains("Vestibular");
        var grid = new string[description.Elements().Count(), 2];
        foreach (var (row, item) in description.Elements().Index())
        {
            // An element named Goal gives the heading "Goal: ", or a bare "Goal" in a vestibular
            // table. Button tags are not replaced in descriptions, as Process is not called.
            grid[row, 0] = vestibular ? item.Name.LocalName : item.Name.LocalName + ": ";
            grid[row, 1] = vestibular ? TextUtil.ParseEscapeCharacters(item.Value, false) : item.Value;
        }
        return grid;
    }

    private static void AddOnce<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!table.TryAdd(key, value))
            Log.Warning("Add this duplicate to the list: " + key);
    }
}
