/*
 * Fills a card with an exercise's name, icon and parameters. Init clears what an earlier exercise
 * left, then adds a row for each parameter that has something to say. Every text goes into the
 * scene and into ParamText alike, and RemoveChildren empties both together.
 */
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>One exercise in a routine's summary: its name, its icon and its prescription. It is as tall as its rows.</summary>
public sealed class ExerciseSummary : Component
{
    public CustomExercise? CustomExercise { get; private set; }
    public List<ExerciseSummaryParamText> ParamText { get; } = [];

    private SceneObject Rows => Child("ParamTextContainer");

    /// <summary>
    /// The activity must carry JsonData, as there is no fallback without it.
    /// </summary>
    public void Init(ActivityInfo activityInfo) => Init(new CustomExercise(activityInfo.JsonData!.Value));

    public void Init(CustomExercise exercise)
    {
        // Comes first so that a second Init replaces the rows instead of adding to them.
        RemoveChildren();
        CustomExercise = exercise;
        var isMiniPrompt = exercise.Category == ExerciseCategory.MINI_PROMPT;
        Child<RichText>("ExerciseName").Text = exercise.NativeName;
        Child<Image>("ExerciseIcon").Sprite = exercise.Icon;
        Child("ProgramHeader").Active = !isMiniPrompt;

        foreach (
            var parameter in exercise.LoadRoutineCreateParamInfo().Where(row => !IsUnprescribedHold(row, exercise))
        )
        {
            // A spinner's value is made readable and given its unit, so "5" with the unit "sec"
            // gives "5 sec". Trimming removes the space left when the unit is empty.
            var value = parameter is FlexibleParamInfoSpinnerBase wheels
                ? $"{wheels.ToReadableText(wheels.ValueAsString)} {wheels.LabelUnits}".Trim()
                : parameter.ValueAsString.Trim();
            // A parameter without a value gets no row, rather than a label with nothing beside it.
            if (value == "")
                continue;

            var row = Kit.Row("Row").Build(Rows);
            // A mini prompt shows its value alone, in the label's place. Its rows therefore add
            // one entry to ParamText and other rows add two: three ordinary rows make six entries.
            AddText(row, ExerciseSummaryParamText.Label().Grows(3), isMiniPrompt ? value : parameter.LabelMain);
            if (!isMiniPrompt)
                AddText(row, ExerciseSummaryParamText.Value().Grows(2), value);
        }
    }

    // "Hold each one 0 sec" says nothing; the form that edits the exercise still offers the row.
    private static bool IsUnprescribedHold(FlexibleParamInfoBase row, CustomExercise exercise) =>
        row.ID == RoutineCreateParamHelper.HOLD_REP_AMOUNT_FLEXIBLE_ID && exercise.HoldTimeReps == 0;

    public void RemoveChildren()
    {
        // The list must not outlive the rows, or it would hold texts that have been destroyed.
        Rows.DestroyChildren();
        ParamText.Clear();
    }

    private void AddText(SceneObject row, Node template, string text)
    {
        ParamText.Add(template.Instantiate<ExerciseSummaryParamText>(row));
        ParamText[^1].Init(text);
    }

    [Template(nameof(ExerciseSummary))]
    private static Node Build() =>
        Kit.Column(
                "",
                Kit.Row(
                    "Header",
                    Kit.Picture("ExerciseIcon").Fixed(84, 84),
                    Kit.Label("ExerciseName").Grows(),
                    Kit.Caption("ProgramHeader").Reads("routine_summary_popup_program_header")
                ),
                Kit.Divider(),
                Kit.Column("ParamTextContainer").Spaced(10)
            )
            .Spaced(14)
            .Padded(Theme.Gap)
            .Size(Theme.DialogWidth, 0)
            .Painted(Theme.Ground, Theme.ControlShape)
            .With<ExerciseSummary>();
}
