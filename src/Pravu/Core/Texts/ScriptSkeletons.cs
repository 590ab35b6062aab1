/*
 * Turns explanation scripts that name a skeleton or hold an Include into plain ExplanationText
 * elements, in place, before the text tables are parsed. Expand gathers the skeletons of the files
 * first, so a script can use one from a later file, then makes one object per such script.
 * WriteOut walks the outline through LinesOf, which swaps slots for fills and includes for
 * skeletons, and Finished completes each line. Faults are logged and the work goes on.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>
/// Writes out the scripts that are built on a skeleton, so that everything after it sees plain lines.
/// docs/content.md describes the elements.
/// </summary>
internal sealed partial class ScriptSkeletons
{
    private const string Line = "ExplanationText";
    /// <summary>
    /// Counts the script itself, so at most seven slots or includes can lie within one another;
    /// this is what ends a skeleton that includes itself.
    /// </summary>
    private const int DeepestNesting = 8;

    private readonly Dictionary<string, XElement> _skeletons;
    private readonly TextFile _file;
    private readonly XElement _script;
    /// <summary>
    /// Slot names met during the walk, so that WriteOut can tell which fills matched nothing.
    /// </summary>
    private readonly HashSet<string> _slots = [];

    private ScriptSkeletons(Dictionary<string, XElement> skeletons, TextFile file, XElement script) =>
        (_skeletons, _file, _script) = (skeletons, file, script);

    [GeneratedRegex(@"\$\((\w+)\)")]
    private static partial Regex Reference { get; }

    public static void Expand(List<TextFile> files)
    {
        Dictionary<string, XElement> skeletons = [];
        foreach (var file in files)
        foreach (var skeleton in file.Skeletons)
        {
            if (!skeletons.TryAdd(file.KeyOf(skeleton), skeleton))
                Log.Error($"The skeleton {file.KeyOf(skeleton)} is defined twice.");
        }

        foreach (var file in files)
        foreach (var script in file.Explanations.Where(UsesSkeleton))
            new ScriptSkeletons(skeletons, file, script).WriteOut();
    }

    private static bool UsesSkeleton(XElement script) =>
        script.Attribute("skeleton") is not null || script.Elements("Include").Any();

    private static string NameOf(XElement element) => (string?)element.Attribute("name") ?? "";

    private void WriteOut()
    {
        // ToList runs the lazy walk here: the check below needs _slots complete, and the script's
        // children must be read before ReplaceNodes drops them.
        var lines = (_script.Attribute("skeleton") is { } name ? SkeletonNamed(name.Value) : _script) is { } outline
            ? LinesOf(outline, [_script]).ToList()
            : [];
        foreach (var fill in _script.Elements("Fill").Where(fill => !_slots.Contains(NameOf(fill))))
            Report($"there is no slot \"{NameOf(fill)}\"");
        if (_script.Attribute("skeleton") is not null && _script.Elements(Line).Any())
            Report("its own lines belong in a Fill");
        _script.ReplaceNodes(lines);
    }

    /// <param name="around">The script, then the slots and includes that led here.</param>
    private IEnumerable<XElement> LinesOf(XElement? parent, XElement[] around)
    {
        if (around.Length > DeepestNesting)
        {
            Report("a skeleton includes itself");
            return [];
        }
        return (parent?.Elements() ?? []).SelectMany(child =>
            child.Name.LocalName switch
            {
                Line => [Finished(child, around)],
                "Slot" => LinesOf(FillFor(child), [.. around, child]),
                "Include" => LinesOf(SkeletonNamed(NameOf(child)), [.. around, child]),
                _ => [],
            }
        );
    }

    private XElement FillFor(XElement slot)
    {
        _slots.Add(NameOf(slot));
        // Without a fill, the slot's own children are the default. LinesOf puts the slot, not the
        // fill, into around, so shared attributes and values come from the slot.
        return _script.Elements("Fill").FirstOrDefault(fill => NameOf(fill) == NameOf(slot)) ?? slot;
    }

    private XElement? SkeletonNamed(string name)
    {
        // The file's prefix is part of the key, so a Spanish script finds only Spanish skeletons.
        // A null result yields no lines.
        if (!_skeletons.TryGetValue(_file.Prefix + name, out var skeleton))
            Report($"there is no skeleton \"{name}\"");
        return skeleton;
    }

    private XElement Finished(XElement source, XElement[] around)
    {
        // A copy, since several scripts may share the skeleton's line.
        var line = new XElement(source);
        // Nearest first, and an attribute already there stays: the line's own wins, then the
        // innermost slot or include. The script's attributes are skipped.
        foreach (var shared in around.Skip(1).Reverse().Attributes().Where(attribute => attribute.Name != "name"))
        {
            if (line.Attribute(shared.Name) is null)
                line.SetAttributeValue(shared.Name, shared.Value);
        }

        foreach (var attribute in line.Attributes())
            attribute.Value = WithValues(attribute.Value, around);
        foreach (var text in line.DescendantNodes().OfType<XText>())
            text.Value = WithValues(text.Value, around);
        return line;
    }

    // Twice, because one value may choose another: $(way_$(side)).
    private string WithValues(string text, XElement[] around) => Substituted(Substituted(text, around), around);

    private string Substituted(string text, XElement[] around) =>
        Reference.Replace(
            text,
            match =>
            {
                // The last match is the innermost, so a Value in an Include overrides the
                // script's. With side as left, the first pass makes $(way_left), which the second
                // looks up.
                var value = around.Elements("Value").LastOrDefault(value => NameOf(value) == match.Groups[1].Value);
                if (value is null)
                    Report($"{match.Value} has no value");
                return value?.Value ?? "";
            }
        );

    private void Report(string fault) => Log.Error($"Script {_file.KeyOf(_script)}: {fault}.");
}
