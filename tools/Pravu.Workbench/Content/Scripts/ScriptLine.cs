using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>A script line as it was written, with its skeleton filled in.</summary>
public sealed record ScriptLine(TextFile File, XElement Element, int Index)
{
    public XElement Script => Element.Parent!;
    public string ScriptName => (string?)Script.Attribute("name") ?? "";
    public string Place => $"{Path.GetRelativePath(Resources.Root, File.Path)}: {ScriptName} line {Index}";
    public bool IsEnglish => File.Prefix == "";

    public string? this[string attribute] => (string?)Element.Attribute(attribute);

    public static List<ScriptLine> Of(IEnumerable<TextFile> files) =>
        [
            .. from file in files
            from script in file.Explanations
            from line in script.Elements().Index()
            select new ScriptLine(file, line.Item, line.Index),
        ];

    public bool Has(string attribute) => this[attribute] is not null;

    public string? Tag(string name) => Element.Element(name)?.Value;

    /// <summary>The entries of a list, split as the player splits them.</summary>
    public string[] Entries(string attribute) => this[attribute]?.Split(',') ?? [];
}
