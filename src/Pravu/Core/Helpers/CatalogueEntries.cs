/*
 * Finds exercise and test entries by comparing their "name" attribute with the short form of the
 * requested name. Exercise lookups pass through FindExercise, which searches two lists, while test
 * lookups search TestsInGame, which is read from its file on first use and then kept. Both end in
 * Find.
 */
using System.Xml.Linq;
using Pravu.Exercises;
using Pravu.Records;

namespace Pravu.Core;

/// <summary>Finds the entries of the exercise and test catalogues by name.</summary>
public static class CatalogueEntries
{
    public static bool ExerciseExists(string exerciseName) => FindExercise(exerciseName) != null;

    /// <summary>
    /// Never returns null: a miss is logged and answered with a fresh, empty element. A caller that
    /// must tell a miss apart asks ExerciseExists first.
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
    public static string ShortName(string name) => ExerciseSetupInfo.ShortName(name);

    /// <summary>
    /// The vestibular list is searched only after the general one fails, so a name in both gives
    /// the general entry.
    /// </summary>
    private static XElement? FindExercise(string name) =>
        Find(ExerciseManager.ExercisesInGame, name) ?? Find(ExerciseManager.VestibularExercisesInGame, name);

    /// <summary>
    /// The match is exact, including case, and the first of several equal names wins. An entry
    /// without a "name" attribute is passed over.
    /// </summary>
    private static XElement? Find(IEnumerable<XElement> entries, string name)
    {
        var shortName = ShortName(name);
        return entries.FirstOrDefault(entry => (string?)entry.Attribute("name") == shortName);
    }
}
