using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>An answer, content button or text field of a conversation line, as it was written.</summary>
public sealed class ComplexTag(XElement element)
{
    public string Name { get; } = element.Name.LocalName;
    public string Value { get; set; } = element.Value;

    public Dictionary<string, string> Attributes { get; } =
        element.Attributes().ToDictionary(attribute => attribute.Name.ToString(), attribute => attribute.Value);
}
