/*
 * Turns text files into script lines, has the subclass judge each one through ProblemsOf, and puts
 * the line's place before whatever it reports. Lines is filled before the first line is judged, so
 * a subclass can look up neighbouring lines and translations.
 */
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>A rule that every line of every script keeps.</summary>
public abstract class ScriptCheck : ContentCheck
{
    protected static readonly string[] EventLists =
    [
        "event_before_fadein",
        "event_begin",
        "event_end",
        "event_after_fadeout",
    ];

    /// <summary>By the script's name and the line's index.</summary>
    protected ILookup<(string, int), ScriptLine> Lines { get; private set; } = null!;

    public override IEnumerable<string> Problems() => Problems(TextFile.ReadAll());

    public List<string> Problems(IEnumerable<TextFile> files)
    {
        var lines = ScriptLine.Of(files);
        // One key can hold several lines, because a script's translations share its name and
        // indices.
        Lines = lines.ToLookup(line => (line.ScriptName, line.Index));
        return [.. lines.SelectMany(line => ProblemsOf(line).Select(problem => $"{line.Place}: {problem}"))];
    }

    protected abstract IEnumerable<string> ProblemsOf(ScriptLine line);
}
