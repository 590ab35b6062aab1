using Pravu.Explanation;

namespace Pravu.Core;

// A line's key is its script's name, "_" and its index. Every look-up gives a collection of the caller's own.
public sealed partial class ParamsLoader
{
    private const string NoScript = "unable to find the desired explanation param in Explanations";
    private const string NoTags = "unable to find the desired series of tags";

    public bool HasExplanation(string explanationName) => Tables.Explanations.ContainsKey(explanationName);

    public List<string> GetExplanation(string explanationName, bool forceEnglish = false)
    {
        if (Find(Tables.Explanations, explanationName, forceEnglish) is { } lines)
            return [.. lines];

        var failure = $"ParamsLoader.GetExplanation({explanationName}) - Failure - {NoScript}";
        Diagnostics.Miss(MissKind.Script, explanationName, failure, LogLevel.Info);
        return [];
    }

    public List<string> GetConversation(string lessonName, string conversationName, bool forceEnglish = false)
    {
        if (Find(Tables.Conversations, conversationName, forceEnglish) is { } lines)
            return [.. lines];

        var failure = $"ParamsLoader.GetConversation({lessonName} , {conversationName}) - Failure - {NoScript}";
        Diagnostics.Miss(MissKind.Script, conversationName, failure, LogLevel.Info);
        return [];
    }

    public List<ExplanationLine> GetExplanationLines(string explanationName)
    {
        var english = Tables.Explanations.GetValueOrDefault(explanationName) ?? [];
        return
        [
            .. GetExplanation(explanationName)
                .Select(
                    (text, i) =>
                        new ExplanationLine(text, english.ElementAtOrDefault(i) ?? text, $"{explanationName}_{i}", i)
                ),
        ];
    }

    public ExplanationLine? GetExplanationLineByTag(string explanationName, string lineTag) =>
        GetExplanationLines(explanationName).Find(line => GetLineTagByLineKey(line.LineKey) == lineTag);

    public string GetLineTagByLineKey(string lineKey) =>
        GetExplanationAttributeTags(lineKey).GetValueOrDefault("line_tag", "");

    /// <summary>The texts of the elements that occur only once in the line.</summary>
    public Dictionary<string, string> GetExplanationTags(string lineKey, bool forceEnglish = false)
    {
        if (Find(Tables.Markup, lineKey, forceEnglish) is { } markup)
            return markup.Tags.Where(tag => tag.Value.Count == 1).ToDictionary(tag => tag.Key, tag => tag.Value[0].Tag);

        // A plain line of a known script has no tags to give; only a key of no script is a fault.
        var script = lineKey[..Math.Max(0, lineKey.LastIndexOf('_'))];
        if (!HasExplanation(script))
            Log.Info($"ParamsLoader.GetExplanationTags({lineKey}) - Failure - unable to find the desired tags");
        return [];
    }

    /// <summary>Every element of the line, grouped by name.</summary>
    public Dictionary<string, List<SerialTag>> GetExplanationSerialTags(string lineKey, bool forceEnglish = false)
    {
        if (Find(Tables.Markup, lineKey, forceEnglish) is { } markup)
            return markup.Tags.ToDictionary(tag => tag.Key, tag => tag.Value.ToList());

        Log.Info($"ParamsLoader.GetExplanationSerialTags({lineKey}) - Failure - {NoTags}");
        return [];
    }

    public Dictionary<string, string> GetExplanationAttributeTags(string lineKey, bool forceEnglish = false) =>
        new(FindMarkup(lineKey, forceEnglish, markup => markup.Attributes) ?? []);

    /// <summary>The answers, content buttons and text fields of a conversation line, by id.</summary>
    public Dictionary<int, ComplexTag> GetResponseTags(string conversationLineKey, bool forceEnglish = false)
    {
        if (FindMarkup(conversationLineKey, forceEnglish, markup => markup.Responses) is { } responses)
            return responses.ToDictionary(response => response.Key, response => response.Value.Copy());

        Log.Error($"ParamsLoader.GetResponseTags({conversationLineKey}) - Failure - {NoTags}");
        return [];
    }

    /// <summary>
    /// The index of the first line after the playing one that has the tag as an attribute's value. The search
    /// ends at a line without attributes, and then gives the playing line's own index.
    /// </summary>
    public int GetSkipAheadLineFromTag(string playingLineKey, string lineTag) =>
        FindTaggedLine(playingLineKey, lineTag, +1, "GetExplanationLineFromTag");

    /// <summary>As <see cref="GetSkipAheadLineFromTag"/>, backwards.</summary>
    public int GetLoopBackLineFromTag(string playingLineKey, string lineTag) =>
        FindTaggedLine(playingLineKey, lineTag, -1, "GetLoopBackLineFromTag");

    private int FindTaggedLine(string lineKey, string lineTag, int step, string caller)
    {
        var stem = lineKey[..(lineKey.LastIndexOf('_') + 1)];
        var current = Utilities.ParseInt(lineKey[stem.Length..]) ?? 0;
        for (
            var i = current + step;
            FindMarkup(stem + i, true, markup => markup.Attributes) is { } attributes;
            i += step
        )
            if (attributes.ContainsValue(lineTag))
                return i;

        Log.Info($"ParamsLoader.{caller}({lineKey},{lineTag}) - Failure - unable to find a line with that tag");
        return current;
    }

    /// <summary>A translated line that lacks this kind of markup takes the English line's.</summary>
    private Dictionary<TKey, TValue>? FindMarkup<TKey, TValue>(
        string lineKey,
        bool forceEnglish,
        Func<LineMarkup, Dictionary<TKey, TValue>> kind
    )
        where TKey : notnull
    {
        Dictionary<TKey, TValue>? In(bool english) =>
            Find(Tables.Markup, lineKey, english) is { } markup && kind(markup) is { Count: > 0 } found ? found : null;

        return In(forceEnglish) ?? In(english: true);
    }
}
