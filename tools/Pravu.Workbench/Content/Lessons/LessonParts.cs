using System.Xml.Linq;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>One component that a lesson plays: its lesson's class, its own class and its name in the texts.</summary>
public sealed record LessonPart(string LessonClass, string ClassName, string Name)
{
    public bool IsChecklist => ClassName.StartsWith("Checklist_", StringComparison.Ordinal);
    public bool IsExplanation => ClassName.StartsWith("LessonExplanation_", StringComparison.Ordinal);
}

/// <summary>
/// Every component that can be reached from a lesson: through the lessons of "LessonSpecifications" and through the
/// components that each lesson class names. What either side names and the other lacks is a problem.
/// </summary>
public static class LessonParts
{
    public static (List<LessonPart> Parts, List<string> Problems) All(XElement specifications, List<TextFile> files)
    {
        var (parts, problems) = (new List<LessonPart>(), new List<string>());
        var components = specifications.Descendants("lesson_component").ToList();
        foreach (var lesson in specifications.Descendants("lesson"))
        {
            var lessonName = LessonSpecification.Read(lesson, "name");
            var lessonClass = "Lesson_" + LessonSpecification.Read(lesson, "short_class_name");
            if (!Catalog.HasClass<Lesson>(lessonClass))
            {
                problems.Add($"{lessonName}: there is no lesson class {lessonClass}");
                continue;
            }
            var named = Made<Lesson>(lessonClass).ComponentNames;
            foreach (var name in LessonSpecification.List(lesson, "component_names"))
            {
                var component = components.Find(entry => LessonSpecification.Read(entry, "name") == name);
                var className = LessonSpecification.Read(component, "class_name");
                if (component is null)
                    problems.Add($"{lessonName}: its component {name} has no lesson_component");
                else if (!named.Contains(className))
                    problems.Add($"{lessonName}: {lessonClass} does not play its component {className}");
                else
                    parts.Add(new(lessonClass, className, name));
            }
            foreach (var className in named.Where(name => !parts.Exists(part => part.ClassName == name)))
                problems.Add($"{lessonName}: {lessonClass} plays {className}, which its lesson does not list");
        }
        problems.AddRange(parts.SelectMany(part => PartProblems(part, files)));
        return (parts, problems);
    }

    private static IEnumerable<string> PartProblems(LessonPart part, List<TextFile> files)
    {
        if (!Catalog.HasClass<LessonComponent>(part.ClassName))
        {
            yield return $"{part.Name}: there is no component class {part.ClassName}";
            yield break;
        }
        var own = Made<LessonComponent>(part.ClassName).InternalName;
        if (own != part.Name)
            yield return $"{part.Name}: its class {part.ClassName} is named {own}";
        if (part.IsExplanation)
        {
            // A narrated part plays its explanation's own script, which that class names and reads.
            var explanation = Made<LessonComponent>(part.ClassName) is LessonExplanation { ExplanationName: var name }
                ? name
                : "";
            if (!Catalog.HasClass<ExplanationBase>(explanation))
                yield return $"{part.Name}: there is no explanation class {explanation}";
            yield break;
        }
        foreach (var language in new[] { "", TextFile.SpanishPrefix })
            if (Script(files, part, language) is null)
                yield return $"{part.Name}: there is no {(part.IsChecklist ? "checklist" : "script")}"
                    + $" in {(language == "" ? "English" : "Spanish")}";
    }

    // Made on an object of its own, as a lesson makes it, and taken down again at once.
    private static T Made<T>(string className)
        where T : Component
    {
        var holder = new SceneObject(nameof(LessonParts));
        var made = (T)holder.Add(Catalog.FindClass<T>(className)!);
        holder.DestroyNow();
        return made;
    }

    /// <summary>The conversation, quiz or checklist of that name in the texts of one language.</summary>
    public static XElement? Script(IEnumerable<TextFile> files, LessonPart part, string prefix) =>
        files
            .Where(file => file.Prefix == prefix)
            .SelectMany(file =>
                part.IsChecklist ? file.Common?.Elements("Lesson").Elements("Checklist") ?? [] : file.Conversations
            )
            .FirstOrDefault(script => script.Attribute("name")?.Value == part.Name);
}
