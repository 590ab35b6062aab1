/*
 * Looks up exercise and test entries by the first word of their name, and reads typed values from
 * the attributes of an element. The Parse methods share Value, which turns a null element, a
 * missing attribute and an empty one alike into null, so that each can fall back on the caller's
 * default. The lookups share Find, and the test catalogue is read once, on first use.
 */
using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>Finds catalogue entries and reads their attributes. Absent, empty or unreadable means the default.</summary>
public static class XElementUtil
{
    public static bool ExerciseExists(string exerciseName) => FindExercise(exerciseName) != null;

    /// <summary>
    /// A miss gives an element without attributes, so the Parse methods return their defaults for
    /// it instead of failing on null.
    /// </summary>
    public static XElement GetDefaultExercise(string exerciseName)
    {
        if (FindExercise(exerciseName) is { } exercise)
            return exercise;

        Log.Warning("Exercise doesn't exist with name:" + exerciseName);
        return new XElement("nonexistentExercise");
    }

    public static XElement? GetTestSpecification(string testName) => Find(TestsInGame, testName);

    /// <summary>The "test" entries of the test catalogue.</summary>
    public static IReadOnlyList<XElement> TestsInGame =>
        field ??= [
            .. XMLUtilities
                .GetFileAsXElement(StateVariables.DEFAULT_TEST_SPECIFICATIONS_FILE)
                .Elements("tests")
                .Elements("test"),
        ];

    /// <summary>The catalogue's name for an exercise or test: its first word.</summary>
    public static string ShortName(string name) => name.Split(' ')[0];

    /// <summary>
    /// True means only that the attribute is not empty. With count="abc" this is true, yet
    /// ParseIntParam still returns its default.
    /// </summary>
    public static bool ParamExistsAndHasValue(XElement? xml, string paramName) => Value(xml, paramName) != null;

    public static string ParseStringParam(XElement? xml, string paramName, string defaultValue = "") =>
        Value(xml, paramName) ?? defaultValue;

    /// <summary>
    /// Falls back both when the attribute has no value and when Utilities.ParseInt gives null for
    /// it.
    /// </summary>
    public static int ParseIntParam(XElement? xml, string paramName, int defaultValue = 0) =>
        Utilities.ParseInt(Value(xml, paramName)) ?? defaultValue;

    public static float ParseFloatParam(XElement? xml, string paramName, float defaultValue = 0) =>
        Utilities.ParseFloat(Value(xml, paramName)) ?? defaultValue;

    /// <summary>
    /// Accepts "true" and "false" in any case. Other spellings, such as "1" or "yes", give the
    /// default, even when that is true.
    /// </summary>
    public static bool ParseBoolParam(XElement? xml, string paramName, bool defaultValue = false) =>
        bool.TryParse(Value(xml, paramName), out var value) ? value : defaultValue;

    public static T ParseEnumParam<T>(XElement? xml, string paramName, T defaultValue)
        where T : struct, Enum =>
        Utilities.EnumFromStringDefaultable(Value(xml, paramName), ignoreCase: true, defaultValue);

    /// <summary>
    /// Blank space counts as a value, since only the length is checked: " " is returned as it is.
    /// </summary>
    private static string? Value(XElement? xml, string name) =>
        xml?.Attribute(name)?.Value is { Length: > 0 } value ? value : null;

    /// <summary>
    /// The general list takes precedence; the vestibular one is searched only when that has no
    /// match.
    /// </summary>
    private static XElement? FindExercise(string name) =>
        Find(ExerciseManager.ExercisesInGame, name) ?? Find(ExerciseManager.VestibularExercisesInGame, name);

    private static XElement? Find(IEnumerable<XElement> entries, string name)
    {
        // Shortened once, before the search: "Gaze Level 2" looks for an entry named exactly
        // "Gaze", case included. The entries' own names are not shortened.
        var shortName = ShortName(name);
        return entries.FirstOrDefault(entry => (string?)entry.Attribute("name") == shortName);
    }
}
