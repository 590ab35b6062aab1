using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Pravu.Accounts;

namespace Pravu.Core;

public sealed partial class ParamsLoader
{
    /// <summary>The credits by language prefix.</summary>
    public IReadOnlyDictionary<string, List<CreditsGroupData>> CreditsGroups => Tables.CreditsGroups;

    /// <summary>A key without a text is shown as it is, and reported.</summary>
    public string GetVisibleText(string visibleTextName, bool forceEnglish = false)
    {
        if (TryGetVisibleText(visibleTextName, out var text, forceEnglish))
            return text;

        if (visibleTextName.Length > 0)
            Diagnostics.Miss(MissKind.Text, visibleTextName);
        return visibleTextName;
    }

    /// <summary>For a key that need not have a text.</summary>
    public bool TryGetVisibleText(
        string visibleTextName,
        [NotNullWhen(true)] out string? text,
        bool forceEnglish = false
    )
    {
        text = Find(Tables.VisibleTexts, visibleTextName, forceEnglish);
        return text != null;
    }

    /// <summary>
    /// The English texts that have a translation, and that no Spanish text reads the same as: on a Spanish screen, each
    /// was left untranslated. Held only while Spanish is.
    /// </summary>
    public HashSet<string> EnglishOnlyTexts()
    {
        var all = Tables.VisibleTexts;
        var spanish = all.Where(entry => entry.Key.StartsWith(TextFile.SpanishPrefix)).SelectMany(Readable);
        return all.Where(entry => all.ContainsKey(TextFile.SpanishPrefix + entry.Key))
            .SelectMany(Readable)
            .Where(text => text.Any(char.IsLetter))
            .Except(spanish)
            .ToHashSet();

        // A list of choices is shown a choice at a time, as a medication's form is on its card.
        static IEnumerable<string> Readable(KeyValuePair<string, string> entry) =>
            entry.Key.EndsWith("_possible_values", StringComparison.Ordinal)
                ? [entry.Value, .. entry.Value.Split(',', StringSplitOptions.TrimEntries)]
                : [entry.Value];
    }

    /// <summary>
    /// The words, in lower case, that English texts use and no Spanish text does: a line of them alone on a Spanish
    /// screen was written in English, though no text of the content reads as it does.
    /// </summary>
    public HashSet<string> EnglishOnlyWords()
    {
        var all = Tables.VisibleTexts;
        var spanish = all.Where(entry => entry.Key.StartsWith(TextFile.SpanishPrefix))
            .SelectMany(entry => WordsOf(entry.Value));
        return all.Where(entry => all.ContainsKey(TextFile.SpanishPrefix + entry.Key))
            .SelectMany(entry => WordsOf(entry.Value))
            .Except(spanish)
            .ToHashSet();
    }

    /// <summary>Its words in lower case; a name of the code, such as "trunk_movement", is no word.</summary>
    public static IEnumerable<string> WordsOf(string text) =>
        Regex
            .Matches(text, @"[\p{L}\p{N}_]+")
            .Select(word => word.Value)
            .Where(word => word.All(char.IsLetter))
            .Select(word => word.ToLowerInvariant());

    public bool IsVisibleTextPresent(string visibleTextName) => Tables.VisibleTexts.ContainsKey(visibleTextName);

    public string GetDefaultableVisibleText(string customParamPrefix, string defaultParamPrefix, string paramSuffix) =>
        GetVisibleText(
            (IsVisibleTextPresent(customParamPrefix + paramSuffix) ? customParamPrefix : defaultParamPrefix)
                + paramSuffix
        );

    /// <summary>The texts, of both languages, whose key contains the given text.</summary>
    public List<string> GetAllVisibleTextWith(string visibleTextPrefix) =>
        [
            .. TablesWith(LanguagePreference.SPANISH)
                .VisibleTexts.Where(entry => entry.Key.Contains(visibleTextPrefix))
                .Select(entry => entry.Value),
        ];

    /// <summary>Rows of a heading and a text; a single empty cell for an exercise that has no description.</summary>
    public string[,] GetExerciseDescription(string exerciseName) =>
        Find(Tables.Descriptions, exerciseName + "_descriptions", forceEnglish: false)
        ?? new[,]
        {
            { "" },
        };

    /// <summary>Adds a text file that is not built in. Its texts, scripts and credits last until the next scene.</summary>
    public void LoadVisibleTextFromXElement(XElement fileContent)
    {
        Tables.Add(new TextFile("", "", fileContent));
        _hasSceneText = true;
    }

    /// <summary>Swaps the button tags for their names, and turns authored markup into rich text.</summary>
    public string ParseEscapeCharacters(string rawLine, LanguagePreference language) =>
        TablesWith(language).Process(rawLine, language);

    public IReadOnlyDictionary<string, string> GetButtonDictionaryByLanugage(LanguagePreference language) =>
        TablesWith(language).ButtonTags[language];

    public void OutputDebugVisibleGameText()
    {
        Log.Info("Visible Game Text Loaded");
        foreach (var (key, text) in Tables.VisibleTexts)
            Log.Info($"Visible Game Text : {key}={text}");
        OutputScripts("Explanation", Tables.Explanations);
        OutputScripts("Conversation", Tables.Conversations);
    }

    private static void OutputScripts(string kind, Dictionary<string, List<string>> scripts)
    {
        Log.Info($"{kind}s Loaded");
        foreach (var (name, lines) in scripts)
        {
            Log.Info($"{kind} - {name}");
            lines.ForEach(line => Log.Info($"ExplanationText - {line}"));
        }
    }
}
