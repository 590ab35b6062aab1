using System.Xml.Linq;

namespace Pravu.Accounts;

/// <summary>One block of the credits: roles and names, in the order in which they are shown.</summary>
public sealed class CreditsGroupData(XElement creditGroupElement)
{
    public IReadOnlyList<(bool IsRole, string Text)> Entries { get; } =
    [
        .. creditGroupElement
            .Elements()
            .Where(child => child.Name.LocalName is "CreditsRole" or "CreditsName")
            .Select(child => (child.Name == "CreditsRole", TextUtil.ParseEscapeCharacters(child.Value, false))),
    ];
}
