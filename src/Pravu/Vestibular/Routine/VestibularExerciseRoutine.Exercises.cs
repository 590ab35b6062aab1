/*
 * Builds the routine's explanations from the loader's input records, after LoadRoutine has filled
 * them and before StartNextExercise counts them.
 */
using Pravu.Exercises;
using Pravu.Play;

namespace Pravu.Vestibular;

public sealed partial class VestibularExerciseRoutine
{
    /// <summary>Each exercise's class is the one that the catalogue names for the first word of its name.</summary>
    private void CreateExerciseExplanations()
    {
        var tracker = ActivityTaskTracker.Instance;
        // Null when no checked routine bears this name; the exercises are then set up without a
        // daily task.
        var dailyTask = tracker
            .CheckedRoutines.Find(routine => routine.ActivityVisibleName == Loader.RoutineName)
            ?.JsonData;

        // The index moves on only past an exercise that is kept. If the second of three is
        // removed, the third drops to index 1 and is looked at next, so VestibularExercises stays
        // in step with the loader's lists.
        for (var index = 0; index < Loader.ExerciseSetData.Count; )
        {
            var input = Loader.ExerciseSetData[index];
            var name = input.ExerciseName.Split(' ')[0];
            var className = ExerciseManager.GetExerciseScriptName(name);
            if (!Catalog.HasClass<Explanation_VestibularExercise>(className))
            {
                Log.Warning($"The exercise {name} cannot be played, and is left out of the routine.");
                Loader.RemoveAt(index);
                continue;
            }
            var explanation = new Node(name).Build(Object).Add<Explanation_VestibularExercise>(className)!;
            explanation.InitExercise(input, dailyTask);
            VestibularExercises.Add(explanation);
            index++;
        }
        tracker.CheckedRoutines.Clear();
    }
}
