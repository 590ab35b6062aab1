using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Menus;

/// <summary>Finds tests and lessons in their content tables. Without a table there are none.</summary>
internal static class ActivityCatalogues
{
    // Each table is read once a run: the menus ask of them whenever their buttons are brought up to date.
    private static readonly Dictionary<(string Catalogue, string Element), List<XElement>> s_entries = [];

    private static List<XElement> Tests => Entries(StateVariables.DEFAULT_TEST_SPECIFICATIONS_FILE, "test");
    private static List<XElement> Lessons => Entries(StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE, "lesson");
    private static List<XElement> Components =>
        Entries(StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE, "lesson_component");

    public static XElement? Test(string token) => Having(Tests, "token_name", token);

    public static XElement? Lesson(string token) => Having(Lessons, "token_name", token);

    public static XElement? LessonComponent(string name) => Having(Components, "name", name);

    public static XElement? LessonWithComponent(string name) =>
        Lessons.Find(lesson => ComponentNames(lesson).Contains(name));

    public static List<string> ComponentNames(XElement lesson) =>
        [.. Read(lesson, "component_names").Split(',', StringSplitOptions.TrimEntries)];

    /// <summary>The trail making test is played by a class of another family.</summary>
    public static string TestClassName(string shortName) =>
        Catalog.HasClass<object>("CognitiveTest_" + shortName)
            ? "CognitiveTest_" + shortName
            : "ExplanationTest_" + shortName;

    public static string Read(XElement? entry, string attribute) => (string?)entry?.Attribute(attribute) ?? "";

    private static XElement? Having(List<XElement> entries, string attribute, string value) =>
        entries.Find(entry => Read(entry, attribute).Equals(value, StringComparison.OrdinalIgnoreCase));

    /// <summary>The elements of a name anywhere in a content table; none where there is no such table.</summary>
    public static List<XElement> Entries(string catalogue, string element)
    {
        if (s_entries.TryGetValue((catalogue, element), out var entries))
            return entries;
        return s_entries[(catalogue, element)] =
            Resources.Fragments(catalogue, ".xml").Count == 0
                ? []
                : [.. XMLUtilities.GetFileAsXElement(catalogue).Descendants(element)];
    }
}
