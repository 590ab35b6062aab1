/*
 * Holds a test's title, taken from a string, another test or an XML element's title attribute.
 */
using System.Xml.Linq;

namespace Pravu.Menus;

public sealed class CustomTest(string testName = "")
{
    public CustomTest(CustomTest originalExercise)
        : this(originalExercise.Title) { }

    public CustomTest(XElement explanationXML)
        : this((string?)explanationXML.Attribute("title") ?? "Nameless Explanation") { }

    public string Title { get; set; } = testName;
}
