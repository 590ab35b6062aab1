/*
 * Follows the jumps of English lines and compares every other line with the English one at the
 * same index. Both halves find English lines through the Lines lookup of the base class, so an
 * index without one ends a search or skips a comparison.
 */
namespace Pravu.Workbench;

/// <summary>Jumps land where they are meant to, and both languages take the same way through a script.</summary>
public sealed class ScriptFlowCheck : ScriptCheck
{
    private static readonly string[] s_untranslated =
    [
        "Function",
        "Image",
        "Prefab",
        "Name",
        "State",
        "Timer",
        "Slider",
        "Sound",
    ];

    protected override IEnumerable<string> ProblemsOf(ScriptLine line)
    {
        if (line.Element.Name != "ExplanationText")
            return [$"<{line.Element.Name}> is not a line, and would shift the attributes of the lines after it"];
        return line.IsEnglish
            ? new[] { Jump(line, "skip_forward_to", +1), Jump(line, "loop_back_to", -1) }.OfType<string>()
            : Differences(line);
    }

    private ScriptLine? English(string script, int index) =>
        Lines[(script, index)].FirstOrDefault(line => line.IsEnglish);

    private string? Jump(ScriptLine from, string attribute, int step)
    {
        if (from[attribute] is not { } tag)
            return null;
        for (var i = from.Index + step; English(from.ScriptName, i) is { } line; i += step)
        {
            if (!line.Element.HasAttributes)
                return $"the search for \"{tag}\" stops at line {i}, which has no attributes";
            if (line["line_tag"] == tag)
                return null;
            if (line.Element.Attributes().FirstOrDefault(other => other.Value == tag) is { } decoy)
                return $"the search for \"{tag}\" stops at the {decoy.Name} of line {i}";
        }
        return $"no line in that direction has the line_tag \"{tag}\"";
    }

    // The translation check compares the number of lines and their elements.
    private IEnumerable<string> Differences(ScriptLine translation)
    {
        if (English(translation.ScriptName, translation.Index) is not { } english)
            yield break;
        // A translation without attributes passes. Otherwise each name and value must match in the
        // same sequence.
        if (translation.Element.HasAttributes && !Written(translation).SequenceEqual(Written(english)))
            yield return "its attributes differ from the English line's in value or order";
        // Tags match by part of their name, so LeftFunction is compared through "Function", while
        // any name containing "Text" is exempt. A tag that the translation lacks gives null and
        // counts as different.
        foreach (var tag in english.Element.Elements().Select(element => element.Name.LocalName))
            if (IsUntranslated(tag) && translation.Tag(tag) != english.Tag(tag))
                yield return $"its {tag} differs from the English line's";

        // A slider's or a picture's settings are the same in every language; the words written beside it are not.
        static bool IsUntranslated(string tag) => s_untranslated.Any(tag.Contains) && !tag.Contains("Text");

        static IEnumerable<string> Written(ScriptLine line) =>
            line.Element.Attributes().Select(attribute => $"{attribute}");
    }
}
