using static Pravu.Exercises.ExerciseCategory;

namespace Pravu.Menus;

/// <summary>The exercises that can go into a routine, under the headings of their categories.</summary>
public sealed class ExerciseButtonHolder : Component
{
    public ExerciseRowHandlers? Handlers { get; set; }

    private ScrollView ScrollRectView => field ??= Child<ScrollView>();
    private InputField Search => field ??= Child<InputField>();

    public static Node Build() =>
        new Node(
            "AllExerciseHolder",
            Kit.TextField("SearchField", "Magnify").Reads("exercises_search_place_holder").DockTop(76),
            Kit.ScrollList("List").Spaced(12).Fill(new(Top: 88)),
            Kit.Body("NoButtonSearchFoundText")
                .Reads("no_exercises_search_found")
                .Centered()
                .Muted()
                .Size(480, 200)
                .Inactive()
        ).With<ExerciseButtonHolder>();

    public void CreatePhysicalExercisesInCategories(List<CustomExercise> exercises) =>
        CreateExercisesInCategories(exercises, [WARMUP, CARDIO, STANDARD, HABITUATION, TAI_CHI, MINI_PROMPT]);

    public void CreateGazeExercisesInCategories(List<CustomExercise> exercises) =>
        CreateExercisesInCategories(exercises, [VESTIBULAR]);

    public void ClearSearch() => TextChanged(Search.Text = "");

    protected override void OnCreate() => Search.ValueChanged += TextChanged;

    private void CreateExercisesInCategories(List<CustomExercise> exercises, ExerciseCategory[] categories)
    {
        ScrollRectView.Content.DestroyChildren();
        var groups = exercises.ToLookup(exercise => exercise.Category);
        foreach (var category in categories.Where(groups.Contains))
        {
            ExerciseCategoryDivider.Build(category).Build(ScrollRectView.Content);
            foreach (
                var exercise in groups[category]
                    .OrderBy(exercise => exercise.NativeName, StringComparer.InvariantCultureIgnoreCase)
            )
            {
                exercise.ActivityType =
                    category == VESTIBULAR ? ActivityTypes.VestibularRoutine : ActivityTypes.Exercises;
                var row = ExerciseCreateButton.Build().Named(exercise.ExplanationName).Build(ScrollRectView.Content);
                row.Child<ExerciseCreateButton>().Initialize(exercise).Handlers = Handlers;
            }
        }
    }

    private void TextChanged(string text)
    {
        HashSet<ExerciseCategory> shown = [];
        foreach (var button in FindAll<ExerciseCreateButton>(includeInactive: true))
        {
            button.Object.Active = button.ActivityNameText.Text.Contains(text, StringComparison.OrdinalIgnoreCase);
            if (button.Object.Active)
                shown.Add(button.ExerciseInfo.Category);
        }
        foreach (var heading in FindAll<ExerciseCategoryDivider>(includeInactive: true))
            heading.Object.Active = shown.Contains(heading.Category);
        Child("NoButtonSearchFoundText").Active = text != "" && shown.Count == 0;
        ScrollRectView.VerticalPosition = 1;
    }
}
