/*
 * Fills the editor's catalogue with rows that can be added to a routine, grouped by category. The
 * two public Create methods each name the categories they accept and leave the work to
 * CreateExercisesInCategories, which rebuilds the list from nothing. Set Handlers before calling
 * them, since each row is given its handlers as it is made. TextChanged keeps the headings in step
 * with the search.
 */
using Pravu.Records;
using static Pravu.Records.ExerciseCategory;

namespace Pravu.Menus;

/// <summary>The exercises that can go into a routine, under the headings of their categories.</summary>
public sealed class ExerciseButtonHolder : ButtonHolderBase
{
    public ExerciseRowHandlers? Handlers { get; set; }

    public static Node Build()
    {
        var list = Build<ExerciseButtonHolder>("AllExerciseHolder");
        list.Part("Placeholder").Reads("exercises_search_place_holder");
        list.Part("NoButtonSearchFoundText").Reads("no_exercises_search_found");
        return list;
    }

    // One stop of Tab, where the arrows move along the rows: Tab goes on to the other list, not down every row.
    protected override void OnCreate()
    {
        base.OnCreate();
        ScrollRectView.Content.GetOrAdd<FocusGroup>().OneStop = true;
    }

    public void CreatePhysicalExercisesInCategories(List<CustomExercise> exercises) =>
        CreateExercisesInCategories(exercises, [WARMUP, CARDIO, STANDARD, HABITUATION, TAI_CHI, MINI_PROMPT]);

    public void CreateGazeExercisesInCategories(List<CustomExercise> exercises) =>
        CreateExercisesInCategories(exercises, [VESTIBULAR]);

    public override void TextChanged(string text)
    {
        // The base search must run first, because the headings are judged by the rows it leaves
        // showing. Hidden headings are included in the loop so that they come back when the search
        // is cleared.
        base.TextChanged(text);
        var shown = FindAll<ExerciseCreateButton>().Select(button => button.ExerciseInfo.Category).ToHashSet();
        foreach (var heading in FindAll<ExerciseCategoryDivider>(includeInactive: true))
            heading.Object.Active = shown.Contains(heading.Category);
    }

    private void CreateExercisesInCategories(List<CustomExercise> exercises, ExerciseCategory[] categories)
    {
        ScrollRectView.Content.DestroyChildren();
        // The order of the categories array sets the order of the headings. A category without
        // exercises gets no heading, and an exercise whose category is not in the array is left
        // out.
        var groups = exercises.ToLookup(exercise => exercise.Category);
        foreach (var category in categories.Where(groups.Contains))
        {
            ExerciseCategoryDivider.Build(category).Build(ScrollRectView.Content);
            foreach (
                var exercise in groups[category]
                    .OrderBy(exercise => exercise.NativeName, StringComparer.InvariantCultureIgnoreCase)
            )
            {
                // This writes to the caller's own exercise, not to a copy. Gaze exercises thus
                // count as a vestibular routine and the rest as ordinary exercises.
                exercise.ActivityType =
                    category == VESTIBULAR ? ActivityTypes.VestibularRoutine : ActivityTypes.Exercises;
                var row = ExerciseCreateButton.Build().Named(exercise.ExplanationName).Build(ScrollRectView.Content);
                row.Child<ExerciseCreateButton>().Initialize(exercise).Handlers = Handlers;
            }
        }
    }
}
