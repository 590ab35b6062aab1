/*
 * Looks through the conversations in text files without a prefix for event names and jump targets
 * that do not exist. Problems collects the events known to each script from its Conversation
 * class, passes them with the script's lines to ScriptProblems, and puts the file and script name
 * before each problem found. The events are collected at once, but the files are examined only as
 * the result is enumerated.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>
/// What a conversation's lines and answers ask it to do exists: the events they name, the tagged lines they jump to.
/// The test screen's "hold_for_continue" has no button in a lesson, so a line with it would hold for ever.
/// </summary>
public sealed class ConversationFlowCheck : ContentCheck
{
    private static readonly string[] s_events =
    [
        "ContinueConversation",
        "SkipAhead",
        "EndConversation",
        "ReturnToMainMenu",
    ];
    /// <summary>
    /// The attributes of a line whose value, when present, must be the name of an event.
    /// </summary>
    private static readonly string[] s_hooks =
    [
        "event_before_fadein",
        "event_begin",
        "event_end",
        "event_after_fadeout",
    ];

    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll());

    public static IEnumerable<string> Problems(IEnumerable<TextFile> files)
    {
        var events = EventsOfScripts();
        // A script that no Conversation class claims by its InternalName is held to the four
        // common events alone.
        return from file in files
            where file.Prefix == ""
            from script in file.Conversations
            let name = script.Attribute("name")?.Value ?? ""
            from problem in ScriptProblems(
                [.. script.Elements("Conversation_Line")],
                events.GetValueOrDefault(name) ?? [.. s_events]
            )
            select $"{Path.GetRelativePath(Resources.Root, file.Path)}: {name} {problem}";
    }

    /// <summary>By script: the four of every conversation, and those that its content classes add when they are made.</summary>
    private static Dictionary<string, HashSet<string>> EventsOfScripts()
    {
        // The conversations are added as components, so they need an object to sit on while their
        // dictionaries are read; it is destroyed afterwards so that none of them stays in the
        // scene.
        var holder = new SceneObject(nameof(ConversationFlowCheck));
        Dictionary<string, HashSet<string>> events = [];
        foreach (var type in Catalog.ClassesOf<Conversation>())
        {
            var conversation = (Conversation)holder.Add(type);
            // Each script gets its own copy of the four, because UnionWith changes the set; two
            // classes with the same InternalName add to one set.
            events.TryAdd(conversation.InternalName, [.. s_events]);
            events[conversation.InternalName].UnionWith(conversation.ConversationEventDictionary.Keys);
        }
        holder.DestroyNow();
        return events;
    }

    /// <summary>
    /// Lines are numbered from 0. An absent attribute is passed over, but an empty one is looked up
    /// like any other name.
    /// </summary>
    private static IEnumerable<string> ScriptProblems(List<XElement> lines, HashSet<string> events)
    {
        foreach (var (index, line) in lines.Index())
        {
            // The attribute's presence is enough, whatever its value: "false" is reported too.
            if (line.Attribute("hold_for_continue") is not null)
                yield return $"line {index} holds for a Next button that lessons do not have";
            foreach (var hook in s_hooks)
                if (line.Attribute(hook)?.Value is { } named && !events.Contains(named))
                    yield return $"line {index} {hook} names no conversation event: \"{named}\"";
            foreach (var answer in line.Elements("Response"))
                if (answer.Attribute("function")?.Value is { } named && !events.Contains(named))
                    yield return $"line {index} answer {answer.Attribute("id")?.Value} runs no conversation event: \"{named}\"";

            var jumps = line.Elements("Response")
                .Select(answer => answer.Attribute("skip_to_tag")?.Value)
                .Append(line.Attribute("skip_to_tag")?.Value);
            foreach (var tag in jumps.OfType<string>().Distinct())
                if (!lines.Skip(index + 1).Any(later => later.Attribute("line_tag")?.Value == tag))
                    yield return $"line {index} jumps to \"{tag}\", which no later line is tagged";
        }
    }
}
