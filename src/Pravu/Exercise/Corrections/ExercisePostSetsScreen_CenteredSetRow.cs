/*
 * Lays out one row of the sets list: the set's name, a muted caption and a count field. The base
 * class finds the label by its name and the field by its type, then fills the row and records
 * changes.
 */
namespace Pravu.Exercise;

public sealed class ExercisePostSetsScreen_CenteredSetRow : ExercisePostSetsScreen_SetRowBase
{
    [Template(nameof(ExercisePostSetsScreen_CenteredSetRow))]
    private static Node Build() =>
        Kit.Row(
                "",
                Kit.Label(nameof(SetNumber)).Wide(150),
                Kit.Body("RepsCompletedLabel")
                    .Reads("exercise_post_sets_update_results_screen_set_row_completed_reps")
                    .Aligned(TextAlignment.Right)
                    .Muted()
                    .Shrinks()
                    .Grows(),
                ExercisePostSetsScreen.CountField("TEP_Reps")
            )
            .Padded(Edges.Symmetric(20, 8))
            .Painted(Theme.Ground, Theme.ControlShape)
            .Element<ExercisePostSetsScreen_CenteredSetRow>(showing: true);
}
