using System.Text.RegularExpressions;

namespace Pravu.Workbench;

/// <summary>
/// A line that asks for a typed number and does not hold for Next shows no Next: the entry's own Confirm goes on, so
/// the line must not send her to a button that is not there.
/// </summary>
public sealed partial class NumberEntryLineCheck : ScriptCheck
{
    [GeneratedRegex(@"\b(?:press (?:\[b\])?Next|presione (?:\[b\])?Siguiente)\b")]
    private static partial Regex PressNext { get; }

    protected override IEnumerable<string> ProblemsOf(ScriptLine line)
    {
        if (line.Has("number_pad") && !line.Has("hold_for_continue") && PressNext.IsMatch(line.Element.Value))
            yield return "it asks her to press Next, but its entry is confirmed with Confirm";
    }
}
