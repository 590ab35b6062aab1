/*
 * Checks each name in a line's event lists against the players that ScriptPlayers has started,
 * whose dictionaries therefore already hold what they registered. A blank or padded name is
 * reported first, then a script without a player, then a player that lacks the event. Only the
 * first such player is named.
 */
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>Every event that a line lists is registered by each class that plays its script.</summary>
public sealed class ScriptEventCheck : ScriptCheck
{
    private static ILookup<string, ExplanationBase> Players => ScriptPlayers.ByScript;

    protected override IEnumerable<string> ProblemsOf(ScriptLine line)
    {
        foreach (var name in EventLists.SelectMany(line.Entries))
        {
            // A stray comma gives an empty entry: "a,,b" splits into "a", "" and "b".
            if (name != name.Trim() || name == "")
                yield return $"the event list has a blank in \"{name}\"";
            else if (!Players.Contains(line.ScriptName))
                yield return $"no class plays this script, so it has no event {name}";
            else if (
                Players[line.ScriptName]
                    .FirstOrDefault(player => !player.ExplanationEventDictionary.ContainsKey(name)) is
                { } player
            )
                yield return $"{player.GetType().Name} has no event {name}{LambdaHint(player)}";
        }
    }

    private static string LambdaHint(ExplanationBase player) =>
        player.ExplanationEventDictionary.Keys.Any(name => name.Contains('<'))
            ? " (a lambda was registered without a name)"
            : "";
}
