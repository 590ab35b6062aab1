using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Menus;

/// <summary>Finds tests and lessons in their content tables. Without a table there are none.</summary>
internal static class ActivityCatalogues
{
    private static List<XElement> Tests => field ??= Entries(StateVariables.DEFAULT_TEST_SPECIFICATIONS_FILE, "test");
    private static List<XElement> Lessons =>
        field ??= Entries(StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE, "lesson");
    private static List<XElement> Components =>
        field ??= Entries(StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE, "lesson_component");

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

    private static List<XElement> Entries(string catalogue, string element) =>
        Resources.Fragments(catalogue, ".xml").Count == 0
            ? []
            : [.. XMLUtilities.GetFileAsXElement(catalogue).Descendants(element)];
}
