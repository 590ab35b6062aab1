using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Pravu.UI;

/// <summary>Reads and writes the XML of content files and of the server's replies.</summary>
public static class XMLUtilities
{
    /// <summary>
    /// A resource as one element. For a folder of fragments that is the first one's root, holding the children
    /// of all. What is missing or malformed is reported and left out, so the result may be empty but is never null.
    /// </summary>
    public static XElement GetFileAsXElement(string fileName)
    {
        var files = Resources.Fragments(fileName, ".xml");
        if (files.Count == 0)
            Diagnostics.Miss(MissKind.File, fileName);

        var roots = files.Select(ReadFile).OfType<XElement>().ToList();
        return roots.Count == 0
            ? new XElement("empty")
            : new XElement(roots[0].Name, roots[0].Attributes(), roots.Nodes());
    }

    /// <summary>A content file's root; null, with one line in the log, when it cannot be read.</summary>
    public static XElement? ReadFile(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is XmlException || SafeFile.IsFileError(error))
        {
            Log.Error($"Could not read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>Parses a document that may begin with a byte-order mark or blank lines. No DTD is allowed.</summary>
    public static XElement Parse(string text, LoadOptions options = LoadOptions.None)
    {
        var settings = new XmlReaderSettings { IgnoreWhitespace = !options.HasFlag(LoadOptions.PreserveWhitespace) };
        using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF').Trim()), settings);
        return XElement.Load(reader, options);
    }

    /// <summary>Looks under every child named <paramref name="parentName"/>, since each fragment brings its own.</summary>
    public static XElement? GetSubElementWithAttributeValue(
        XElement baseElement,
        string parentName,
        string childName,
        string attributeName,
        string attributeValue,
        bool checkLower = false
    )
    {
        var comparison = checkLower ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return baseElement
            .Elements(parentName)
            .Elements(childName)
            .FirstOrDefault(child => attributeValue.Equals((string?)child.Attribute(attributeName), comparison));
    }

    public static XElement? GetElementWithAttributeValue(
        XElement baseElement,
        string childName,
        string attributeName,
        string attributeValue
    ) =>
        baseElement
            .Elements(childName)
            .FirstOrDefault(child => (string?)child.Attribute(attributeName) == attributeValue);

    /// <summary>The descendants that have one of the names, or else a name that begins with one.</summary>
    public static List<XElement> GetElementsByName(
        XElement xElement,
        bool exactName,
        params IReadOnlyList<string> elementNames
    )
    {
        bool Matches(string name) =>
            elementNames.Any(wanted => exactName ? name == wanted : name.StartsWith(wanted, StringComparison.Ordinal));

        return [.. xElement.Descendants().Where(element => Matches(element.Name.LocalName))];
    }

    public static bool TryGetAttributeText(XElement xElement, string attributeName, out string text)
    {
        text = (string?)xElement.Attribute(attributeName) ?? "";
        return text.Length > 0;
    }

    public static bool IsAttributeEquivalent(XAttribute attributeA, XAttribute attributeB) =>
        attributeA.Name == attributeB.Name && attributeA.Value == attributeB.Value;

    public static byte[] ToByteArray(XElement element)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, new XmlWriterSettings { Encoding = Encoding.UTF8 }))
            element.WriteTo(writer);
        return stream.ToArray();
    }
}
