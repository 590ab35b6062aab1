using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>Where the patient corrects how many sets they did, and how many repetitions in each. Every change goes straight to the record.</summary>
public sealed class ExercisePostSetsScreen : AdaptiveUIPanel
{
    private readonly List<ExercisePostSetsScreen_SetRowBase> _rows = [];

    public ScrollView SetConfirmationScroll => field ??= Child<ScrollView>();
    public TextEntryPanel TextEntryPanel_SetsPerformed =>
        field ??= Child<TextEntryPanel>(nameof(TextEntryPanel_SetsPerformed));
    public KyvInputData? CurrentInputData { get; private set; }
    public int CurrentSetRowCount { get; private set; }

    /// <summary>A field for a count of sets or repetitions.</summary>
    public static Node CountField(string name) =>
        Kit.NumberField(name, 150).Entry(TextEntryConfiguration.INTEGER, 0, 99);

    public void BringIn(KyvInputData exerciseInfo)
    {
        (CurrentInputData, CurrentSetRowCount) = (exerciseInfo, exerciseInfo.InputParams.Sets);
        TextEntryPanel_SetsPerformed.SetEntryText($"{CurrentSetRowCount}");
        TextEntryPanel_SetsPerformed.SetValueChangeAction(SetTextChanged);
        ClearSetRows();
        CreateSetRows(exerciseInfo, CurrentSetRowCount);
        Display(true);
    }

    public void SetTextChanged()
    {
        if (
            TextEntryPanel_SetsPerformed.WholeNumber is not { } count
            || count == CurrentSetRowCount
            || CurrentInputData is null
        )
            return;

        CurrentSetRowCount = count;
        KyvRoutineExerciseData.Instance.CurrentSide.UpdateSubsetCount(count);
        ClearSetRows();
        CreateSetRows(CurrentInputData, count);
    }

    public void CreateSetRows(KyvInputData exerciseInfo, int setCount)
    {
        for (var number = 1; number <= setCount; number++)
        {
            var row = SpawnAndParent<ExercisePostSetsScreen_CenteredSetRow>(SetConfirmationScroll.Content)!;
            row.Init(exerciseInfo, number);
            _rows.Add(row);
        }
    }

    public void ClearSetRows()
    {
        _rows.ForEach(row => row.Object.DestroyNow());
        _rows.Clear();
        SetConfirmationScroll.VerticalPosition = 1;
    }

    // Narrow enough to leave the continue button its corner at 4:3.
    [Template(nameof(ExercisePostSetsScreen))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Row(
                    "Sets",
                    Kit.Badge("Badge", "Repeat"),
                    Kit.Label("TotalSetsPerformed_Label")
                        .Reads("exercise_post_sets_update_results_screen_sets_performed_label")
                        .Grows(),
                    CountField(nameof(TextEntryPanel_SetsPerformed))
                ),
                Kit.Divider(),
                Kit.ScrollList(nameof(SetConfirmationScroll)).Grows()
            )
            .KeepsHeight()
            .Spaced(Theme.Gap)
            .Padded(36)
            .Size(720, 660)
            .At(0, -150)
            .Element<ExercisePostSetsScreen>();
}
