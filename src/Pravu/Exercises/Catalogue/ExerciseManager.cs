/*
 * Looks up exercises in two XML catalogues, one general and one vestibular. Each file is read at
 * first use and then kept, and the lists of entries are drawn from those trees. The lookups by
 * name go through CatalogueEntries instead, and the video offset is read only after a check that
 * the exercise exists.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>The exercise catalogue.</summary>
public static partial class ExerciseManager
{
    /// <summary>
    /// The loaded tree is kept for later calls and shared by all callers, so a change to one of its
    /// elements would show everywhere.
    /// </summary>
    public static XElement DefaultExercises =>
        field ??= XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_EXERCISE_SPECIFICATIONS_FILE);

    public static XElement DefaultVestibularExercises =>
        field ??= XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_VESTIBULAR_EXERCISE_SPECIFICATIONS_FILE);

    /// <summary>
    /// The entries lie two levels below the root, in its "exercises" children. The query is lazy
    /// and walks the tree again at each enumeration.
    /// </summary>
    public static IEnumerable<XElement> ExercisesInGame => DefaultExercises.Elements("exercises").Elements("exercise");

    public static IEnumerable<XElement> VestibularExercisesInGame =>
        DefaultVestibularExercises.Elements("exercises").Elements("exercise");

    /// <summary>The name of the class that plays the exercise; empty for an unknown one.</summary>
    public static string GetExerciseScriptName(string name) =>
        XElementUtil.ParseStringParam(CatalogueEntries.GetDefaultExercise(name), "script_name");

    public static ExerciseType GetExerciseType(string name) =>
        XElementUtil.ParseEnumParam(CatalogueEntries.GetDefaultExercise(name), "type", ExerciseType.REP);

    /// <summary>The frame at which the demonstration video starts.</summary>
    public static int GetExerciseVideoOffset(string name) =>
        CatalogueEntries.ExerciseExists(name)
            ? XElementUtil.ParseIntParam(CatalogueEntries.GetDefaultExercise(name).Element("video_offset"), "frame")
            : 0;
}
