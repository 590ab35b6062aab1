using System.Xml.Linq;

namespace Pravu.Workbench;

/// <summary>
/// A drawing that takes in part of another file names a file and a part that exist, and that part is whole in
/// itself: the renderer draws nothing for a missing one, and drops what the part itself takes from its own file.
/// </summary>
public sealed class DrawingReferenceCheck : ContentCheck
{
    public override IEnumerable<string> Problems() =>
        from path in Resources.All(".svg")
        from problem in Problems(path)
        select $"{Path.GetRelativePath(Resources.Root, path)}: {problem}";

    public static IEnumerable<string> Problems(string path)
    {
        if (XMLUtilities.ReadFile(path) is not { } drawing)
            yield break;

        foreach (var reference in References(drawing).Where(reference => !reference.StartsWith('#')))
        {
            var (file, part) = (reference.Split('#')[0], reference.Split('#').ElementAtOrDefault(1) ?? "");
            var other = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, file));
            var target = File.Exists(other)
                ? XMLUtilities
                    .ReadFile(other)
                    ?.Descendants()
                    .FirstOrDefault(element => (string?)element.Attribute("id") == part)
                : null;

            if (target is null)
                yield return $"takes in {reference}, which is not there";
            else if (References(target).Any(inner => inner.StartsWith('#')))
                yield return $"takes in {reference}, which takes in more of its own file and loses it";
        }
    }

    private static IEnumerable<string> References(XElement element) =>
        element
            .DescendantsAndSelf()
            .Where(child => child.Name.LocalName == "use")
            .Select(use => use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value)
            .OfType<string>();
}
