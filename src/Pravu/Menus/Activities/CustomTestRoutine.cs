/*
 * Keeps a titled list of tests, read from XML or built up by name. Titles are the key: lookups
 * compare them exactly, case included.
 */
using System.Xml.Linq;

namespace Pravu.Menus;

/// <summary>A named list of tests, in the order of play.</summary>
public sealed class CustomTestRoutine()
{
    public CustomTestRoutine(XElement defaultRoutine)
        : this()
    {
        Name = (string?)defaultRoutine.Attribute("title") ?? "";
        // Without a "tests" element the list simply stays empty.
        Tests.AddRange(defaultRoutine.Elements("tests").Elements("test").Select(test => new CustomTest(test)));
    }

    public string Name { get; set; } = "";
    public List<CustomTest> Tests { get; private set; } = [];

    /// <summary>Adds the test if the routine lacks it.</summary>
    public CustomTest GetTestFromRoutine(string name)
    {
        if (!CustomTestExists(name))
            Tests.Add(new CustomTest(name));
        // The add above guarantees a match, so First cannot fail here.
        return Tests.First(test => test.Title == name);
    }

    public bool CustomTestExists(string name) => Tests.Exists(test => test.Title == name);

    /// <summary>
    /// Copies the tests but keeps this routine's own Name.
    /// </summary>
    public void CloneCustomRoutine(CustomTestRoutine original) =>
        Tests = original.Tests.ConvertAll(test => new CustomTest(test));
}
