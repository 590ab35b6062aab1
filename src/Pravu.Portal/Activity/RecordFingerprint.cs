using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>
/// A digest of what a record says, whatever the order of its attributes: the same record sent again, written out by
/// another library, is still known for the same.
/// </summary>
internal static class RecordFingerprint
{
    public static string Of(XElement record)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add(hash, record);
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static void Add(IncrementalHash hash, XElement element)
    {
        Add(hash, "<", element.Name.ToString());
        foreach (var attribute in element.Attributes().OrderBy(a => a.Name.ToString(), StringComparer.Ordinal))
            Add(hash, "@" + attribute.Name, attribute.Value);
        foreach (var node in element.Nodes())
            if (node is XElement child)
                Add(hash, child);
            else if (node is XText text)
                Add(hash, "#", text.Value);
        Add(hash, ">", "");
    }

    // Each text goes in with its length, so that no two different records run together alike.
    private static void Add(IncrementalHash hash, string kind, string text)
    {
        hash.AppendData(Encoding.UTF8.GetBytes($"{kind.Length}:{kind}{text.Length}:"));
        hash.AppendData(Encoding.UTF8.GetBytes(text));
    }
}
