/*
 * Shows one exercise with a tick for done and a tick for skipped, and collects what was done in
 * input widgets beside the program's lines. Init must come first: it stores the exercise, adds a
 * line for each program row and connects the two toggles. Every change of a toggle goes through
 * Choose to Refresh, which creates the widgets when they are first needed and afterwards only
 * shows or hides them. A value entered in a widget goes through UpdateParams to the exercise, then
 * to the other widgets, and last to Changed.
 */
namespace Pravu.Play;

/// <summary>One exercise of a report by hand: its program on the left and, once it is ticked, what was done on the right.</summary>
public sealed class ExerciseReportSection : Component
{
    private const float ValueWidth = 220;
    /// <summary>
    /// Both the Entry column and the widgets spawned into it take this width, so that they fit each
    /// other.
    /// </summary>
    private const float EntryWidth = 570;

    private static readonly ParamWidgetConfig s_widgetConfig = new(
        UseCheckboxToToggleStates: true,
        EditableInActiveState: true,
        HideNameAndValueLabelsWhenInactive: true,
        UseCompactHeight: true
    );

    public HandReportedExercise Exercise { get; private set; } = null!;
    /// <summary>
    /// Empty until the exercise is first ticked as done, and always empty for a mini prompt.
    /// </summary>
    public List<FlexibleInputWidget> ParamWidgets { get; } = [];
    public TogglePanel ExerciseToggle => field ??= Child<TogglePanel>("ExerciseToggle");
    public TogglePanel SkipToggle => field ??= Child<TogglePanel>("SkipToggle");

    /// <summary>Ticked as done.</summary>
    public bool ToggledOn => ExerciseToggle.IsSelected;

    public bool SkipToggledOn => SkipToggle.IsSelected;

    /// <summary>Done or skipped, which are one choice or the other.</summary>
    public bool IsReported => ToggledOn || SkipToggledOn;

    /// <summary>Ticked as done, with a row that must be filled in, as the time of a cardio session, not yet given.</summary>
    public bool LacksAnAnswer =>
        ToggledOn
        && !Exercise.IsMiniPrompt
        && Exercise.EntryRows.Exists(row =>
            row is { ParamRequired: true, NotGiven: true } && !Pravu.Exercise.CardioResultRows.MayBeLeft(row)
        );

    /// <summary>Invoked when she gives a value.</summary>
    public Action? Changed { get; set; }

    public static Node Build() =>
        Kit.Column(
                "Section",
                Kit.Row(
                    "Header",
                    Kit.CheckBox("ExerciseToggle").Preset<RichText>(name => name.Weight = FontWeight.Bold).Grows(),
                    Kit.CheckBox("SkipToggle").Reads("report_exercise_results_popup_skip_toggle").Wide(300)
                ),
                Kit.Divider(),
                Line(
                        Kit.Spring(),
                        Kit.Caption("ProgramHeader").Reads("routine_summary_popup_program_header"),
                        Kit.Caption("WhatIDidHeader")
                            .Reads("report_exercise_results_popup_what_i_did_header")
                            .Aligned(TextAlignment.Right)
                    )
                    .Named("ColumnHeaders"),
                Kit.Column("ParamTextContainer").Spaced(4)
            )
            .Spaced(8)
            .Padded(Edges.Symmetric(16, 14))
            .Painted(Theme.Ground, Theme.ControlShape)
            .With<ExerciseReportSection>();

    public void Init(HandReportedExercise exercise, string visibleName)
    {
        (Exercise, Object.Name) = (exercise, visibleName + " (Report Section)");
        ExerciseToggle.SetText(visibleName);
        Child("ColumnHeaders").Active = !exercise.IsMiniPrompt;
        exercise.ProgramRows.ForEach(AddProgramRow);
        ExerciseToggle.SetOnValueChangedMethod(done => Choose(done, SkipToggle));
        SkipToggle.SetOnValueChangedMethod(skipped => Choose(skipped, ExerciseToggle));
        Refresh();
    }

    public void ToggleExercise(bool value) => ExerciseToggle.SetSelected(value);

    /// <summary>
    /// Without an entry the Entry column is still built, empty, as the place where SpawnSpinners
    /// later puts a widget.
    /// </summary>
    private static Node Line(Node label, Node value, Node? entry = null) =>
        Kit.Row("Line", label.Grows(), value.Wide(ValueWidth), Kit.Column("Entry", entry).Wide(EntryWidth))
            .Spaced(8)
            .Padded(new(14, 0, 0, 0));

    private void AddProgramRow(FlexibleParamInfoBase row)
    {
        // A spinner's stored value is made readable and given its units; other rows format their
        // own text.
        var value = row is FlexibleParamInfoSpinnerBase spinner
            ? spinner.WithUnits(spinner.ToReadableText(row.ValueAsString))
            : row.ProcessParamValueLabelText(row.ValueAsString);
        // A mini prompt shows its text alone, without a name or an Entry column, since nothing is
        // entered for it.
        var line = Exercise.IsMiniPrompt
            ? Kit.Row("Line", Kit.Body("ParamLabel").Saying(value).Grows()).Padded(Edges.Symmetric(14, 8))
            : Line(Kit.Body("ParamLabel").Saying(row.LabelMain), Kit.Label("ParamValue").Saying(value));
        line.With<LayoutElement>(element => element.MinHeight = 72).Build(Child("ParamTextContainer"));
    }

    private void Choose(bool ticked, TogglePanel other)
    {
        // Only a tick clears the other toggle. Ticking "skip" on an exercise marked done clears
        // "done"; an untick goes straight to Refresh, so the toggles cannot keep answering each
        // other, and both may be left clear.
        if (ticked)
            other.SetSelected(false);
        Refresh();
    }

    private void Refresh()
    {
        var asksWhatWasDone = ToggledOn && !Exercise.IsMiniPrompt;
        Child("WhatIDidHeader").Active = asksWhatWasDone;
        // The count check keeps a second tick from adding a second set of widgets. Those already
        // there are hidden on an untick and not destroyed, so a mistaken untick loses no entered
        // value.
        if (asksWhatWasDone && ParamWidgets.Count == 0)
            SpawnSpinners();
        ParamWidgets.ForEach(widget => widget.Object.Active = asksWhatWasDone);
    }

    private void SpawnSpinners()
    {
        // Rows and places are paired by position, so EntryRows must follow the order of
        // ProgramRows; where one list is longer, its surplus is left out. The search stays within
        // ParamTextContainer because the column headers have an Entry column too.
        foreach (var (row, place) in Exercise.EntryRows.Zip(Child("ParamTextContainer").FindAll<LayoutGroup>("Entry")))
        {
            var widget = SpawnableObject.Spawn<FlexibleInputWidget>()!.Init(place, row, s_widgetConfig, EntryWidth);
            // The program's line already names the value on the left.
            widget.SetParamLabel("");
            widget.OnValueUpdateAction = UpdateParams;
            ParamWidgets.Add(widget);
        }
    }

    private void UpdateParams(FlexibleParamInfoBase changed)
    {
        // The exercise takes the change first, as it may alter other rows, whose widgets are then
        // shown again from their current values.
        Exercise.UpdateParams(changed);
        // Shown again, another row is not given by her for that: its wheels still wait for her own value.
        foreach (var other in ParamWidgets.Where(widget => widget.ParamInfo != changed))
        {
            // Saved and put back around the update, so that a row not yet answered still counts as
            // unanswered afterwards.
            var given = other.ParamInfo.ReadingGiven;
            other.UpdateValueInstant(other.ParamInfo.ValueAsString, showAuxLabel: false);
            other.ParamInfo.ReadingGiven = given;
        }
        // Invoked last, so that a listener finds the exercise and the widgets already up to date.
        Changed?.Invoke();
    }
}
