using System.Xml.Linq;

namespace Pravu.Exercises;

/// <summary>The exercise catalogue.</summary>
public static partial class ExerciseManager
{
    public static XElement DefaultExercises =>
        field ??= XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_EXERCISE_SPECIFICATIONS_FILE);

    public static XElement DefaultVestibularExercises =>
        field ??= XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_VESTIBULAR_EXERCISE_SPECIFICATIONS_FILE);

    public static IEnumerable<XElement> ExercisesInGame => DefaultExercises.Elements("exercises").Elements("exercise");

    public static IEnumerable<XElement> VestibularExercisesInGame =>
        DefaultVestibularExercises.Elements("exercises").Elements("exercise");
}
