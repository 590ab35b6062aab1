/*
 * Shows one exercise's prescription as a scrolling list of input rows and writes each edit back.
 * ShowSpinners loads the rows through CustomExerciseRows, spawns a widget for each and hooks it to
 * UpdateParams, which updates the exercise and then refreshes the other rows. RemoveChildern
 * empties the form and is also the first step of showing another exercise. The widgets report an
 * opening or closing spinner, which sets IsLocked and stops the scrolling meanwhile.
 */
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The form in which the prescription of one exercise is edited. Every change goes straight into it.</summary>
public sealed class EditExerciseSection : Component
{
    /// <summary>Leaves room for the scrollbar.</summary>
    private const float RowWidth = 544;

    private ScrollView ScrollRectView => field ??= Child<ScrollView>();

    public List<FlexibleInputWidget> ParamWidgets { get; } = [];

    /// <summary>A spinner is open.</summary>
    public bool IsLocked { get; private set; }

    public static Node Build() => Kit.ScrollList(nameof(EditExerciseSection)).Spaced(4).With<EditExerciseSection>();

    public void ShowSpinners(CustomExercise exercise)
    {
        RemoveChildern();
        // Has to precede the loop below, which reads the list that this call stores on the
        // exercise.
        exercise.LoadRoutineCreateParamInfo();
        // A mini prompt is only a text to read, so its row takes no input.
        var editable = exercise.Category != ExerciseCategory.MINI_PROMPT;
        var config = new ParamWidgetConfig(
            editable,
            editable,
            HideNameAndValueLabelsWhenInactive: true,
            ParamLabelSizeMin: 25
        );
        var list = ScrollRectView.Content.Child<LayoutGroup>();
        foreach (var parameter in exercise.RoutineCreateParamInfo)
        {
            var row = SpawnableObject
                .Spawn<FlexibleInputWidget>()!
                .Init(list, parameter, config, RowWidth, onSpinnerOpenClose: OnSpinnerOpenClose);
            // The handler holds on to this exercise, so a row writes to the one it was made for.
            row.OnValueUpdateAction = changed => UpdateParams(exercise, changed);
            ParamWidgets.Add(row);
        }
        ScrollRectView.VerticalPosition = 1;
    }

    public void RemoveChildern()
    {
        ParamWidgets.ForEach(row => row.Object.DestroyNow());
        ParamWidgets.Clear();
        // The destroyed row may have had its spinner open. Without this reset IsLocked could stay
        // true, leaving the list unable to scroll and the way back to the first page blocked.
        OnSpinnerOpenClose(false);
    }

    private void UpdateParams(CustomExercise exercise, FlexibleParamInfoBase changed)
    {
        exercise.UpdateFromRoutineCreateParam(changed);
        // One edit can alter a second row, as when a side is raised from 0 to 1, so the others are
        // shown again from their own values. The edited row is left alone.
        foreach (var row in ParamWidgets.Where(row => row.ParamInfo != changed))
            row.UpdateValueInstant(row.ParamInfo.ValueAsString, showAuxLabel: false);
    }

    private void OnSpinnerOpenClose(bool spinnerOpen) =>
        (IsLocked, ScrollRectView.Enabled) = (spinnerOpen, !spinnerOpen);
}
