using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>An answer, content button or text field of a conversation line, as it was written.</summary>
public sealed class ComplexTag
{
    public ComplexTag(XElement element)
        : this(
            element.Name.LocalName,
            element.Value,
            element.Attributes().ToDictionary(attribute => attribute.Name.ToString(), attribute => attribute.Value)
        ) { }

    private ComplexTag(string name, string value, Dictionary<string, string> attributes) =>
        (Name, Value, Attributes) = (name, value, attributes);

    public string Name { get; }
    public string Value { get; set; }
    public Dictionary<string, string> Attributes { get; }

    /// <summary>One of the caller's own, which it may change.</summary>
    public ComplexTag Copy() => new(Name, Value, new(Attributes));
}
