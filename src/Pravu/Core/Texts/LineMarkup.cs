using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>What a script line carries besides its text.</summary>
internal sealed class LineMarkup
{
    /// <param name="process">What the line's own text goes through, so that its tags read as it does.</param>
    public LineMarkup(XElement line, Func<string, string> process)
    {
        foreach (var attribute in line.Attributes())
            Attributes[attribute.Name.LocalName] = RichText(attribute.Value);

        foreach (var element in line.Descendants())
        {
            var name = element.Name.LocalName;
            var id = XElementUtil.ParseStringParam(element, "id");
            Tags.TryAdd(name, []);
            Tags[name].Add(new SerialTag(process(element.Value), id));

            if (IsResponse(element) && Utilities.ParseInt(id) is { } number)
                Responses.TryAdd(number, new ComplexTag(element));
        }
    }

    public Dictionary<string, string> Attributes { get; } = [];
    public Dictionary<string, List<SerialTag>> Tags { get; } = [];

    // Copied out of the file, since an element would keep its whole file in memory.
    public Dictionary<int, ComplexTag> Responses { get; } = [];

    private static bool IsResponse(XElement element) =>
        element.Name.LocalName
            is VisibleTextElements.RESPONSE_TEXT_ELEMENT
                or VisibleTextElements.ADDITIONAL_CONTENT_ELEMENT
                or VisibleTextElements.TEXT_ENTRY_FIELD_ELEMENT;

    private static string RichText(string authored) => TextUtil.ParseEscapeCharacters(authored, false);
}
