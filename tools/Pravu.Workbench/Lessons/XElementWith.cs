using System.Xml.Linq;

namespace Pravu.Workbench;

internal static class XElementWith
{
    /// <summary>Sets the attribute, unless the value is null; gives the element back.</summary>
    public static XElement With(this XElement element, string name, string? value)
    {
        if (value is not null)
            element.SetAttributeValue(name, value);
        return element;
    }
}
