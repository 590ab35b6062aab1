namespace Pravu.Menus;

/// <summary>How one kind of exercise is found on the server.</summary>
/// <param name="ListedBy">Whatever has a value of these names is of this kind.</param>
/// <param name="GraphedBy">The values to draw. Where two are of the same moment, the earlier in this list wins.</param>
public sealed record ExerciseKind(string Word, string ListedBy, params string[] GraphedBy)
{
    /// <summary>The value that was prescribed, which the graph draws as the goal. Null where none is kept.</summary>
    public string? PlannedBy { get; init; }

    /// <summary>An exercise that is of several kinds counts as the first.</summary>
    public static readonly ExerciseKind[] All =
    [
        new("time", "%secs_held_total", "%manual_entry_time_convert_sec", "%secs_held_total")
        {
            PlannedBy = "%target_hold_convert_sec",
        },
        new("rep", "%completed", "%manual_entry_reps", "%completed") { PlannedBy = "%target_reps" },
        // No game writes a value of the name that the records page was once to draw, so each game's own score is
        // drawn: the points of the gaze games, and how much of the castle fell.
        new(
            "vestibular",
            "h_vorx_1_outcome,h_vorx_2_outcome,h_gaze_shift_outcome,h_remembered_target_outcome",
            "%points_scored",
            "%outcome_score"
        ),
    ];
}
