using System.Reflection;
using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>The lessons that the care team gives, each with the parts that make it whole, as the app's tables list them.</summary>
internal static class LessonCatalogue
{
    private const string Folder = "lessons/";

    /// <summary>The lesson that a part belongs to, by the part's name, for the lessons of several parts.</summary>
    private static readonly Lazy<Dictionary<string, Lesson>> s_byPart = new(Read);

    public sealed record Lesson(string Name, IReadOnlySet<string> Parts);

    public static Lesson? Of(string part) => s_byPart.Value.GetValueOrDefault(part);

    private static Dictionary<string, Lesson> Read()
    {
        var assembly = Assembly.GetExecutingAssembly();
        var lessons = assembly
            .GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .Select(name => XElement.Load(assembly.GetManifestResourceStream(name)!))
            .SelectMany(document => document.Descendants("lesson"))
            .Select(lesson => new Lesson(
                (string?)lesson.Attribute("name") ?? "",
                ((string?)lesson.Attribute("component_names") ?? "")
                    .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                    .ToHashSet(StringComparer.OrdinalIgnoreCase)
            ))
            .Where(lesson => lesson.Parts.Count > 0);
        var byPart = new Dictionary<string, Lesson>(StringComparer.OrdinalIgnoreCase);
        foreach (var lesson in lessons)
        foreach (var part in lesson.Parts)
            byPart.TryAdd(part, lesson);
        return byPart;
    }
}
