/*
 * Tests how the show_ flags of a catalogue entry become the rows of a prescription, and how a
 * choice in a row gets back into the exercise. Exercise builds a CustomExercise from an entry with
 * the flags it is given, LoadRoutineCreateParamInfo makes its rows, and
 * UpdateFromRoutineCreateParam writes one row's value back. The last test also sends the exercise
 * through the JSON of a task.
 */
using Pravu.Core;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Tests;

public class PrescriptionRowTests
{
    private const string Minutes = "holdtime_in_minutes";

    /// <summary>
    /// The first case names the weight first and the sets last, yet the set row leads and the
    /// weight row ends. One side alone gives a single edit_rep row, while two sides give a row
    /// each. A flag may give no row in its category: grade has one under CARDIO and none under
    /// STANDARD.
    /// </summary>
    [Theory]
    [InlineData(
        "STANDARD",
        "weight_options right_reps left_reps sets",
        "edit_set edit_left_rep edit_right_rep edit_weights"
    )]
    [InlineData("STANDARD", "left_reps rep_holdtimes grade", "edit_rep edit_hold_rep_time")]
    [InlineData("STANDARD", "left_holdtimes", "edit_hold_time")]
    [InlineData("STANDARD", $"right_holdtimes {Minutes}", "edit_hold_minutes_rep_time")]
    [InlineData(
        "CARDIO",
        $"right_holdtimes {Minutes} grade program intensity",
        "edit_cardio_minutes_rep_time PROGRAM GRADE"
    )]
    [InlineData("VESTIBULAR", "game_speed game_duration", "edit_game_duration edit_bonus_criteria")]
    public void The_catalogue_entry_decides_the_rows_and_not_their_order(string category, string shown, string ids) =>
        Assert.Equal(ids.Split(' '), Exercise(category, shown).LoadRoutineCreateParamInfo().Select(row => row.ID));

    /// <summary>
    /// The number is the least that is stored for a side: 1, or 60 where the row counts minutes,
    /// since one minute is kept as 60 seconds.
    /// </summary>
    [Theory]
    [InlineData("left_reps right_reps", 1)]
    [InlineData("left_holdtimes right_holdtimes", 1)]
    [InlineData($"left_holdtimes right_holdtimes {Minutes}", 60)]
    public void Both_sides_are_never_zero(string shown, int least)
    {
        var exercise = Exercise("STANDARD", shown);
        (exercise.RepsLeft, exercise.RepsRight, exercise.HoldTimesLeft, exercise.HoldTimesRight) = (3, 3, 180, 180);
        var rows = exercise.LoadRoutineCreateParamInfo();

        // The left goes to 0 while the right still holds 3, so nothing has to be raised. When the
        // right goes to 0 as well, the left comes back to 1: the side just edited keeps its 0.
        Set(exercise, rows[0], "0");
        Assert.NotEqual("1", rows[1].ValueAsString);
        Set(exercise, rows[1], "0");

        // The rows already in hand are updated too, and show 1 even where 60 is stored.
        Assert.Equal(["1", "0"], rows.Select(row => row.ValueAsString));
        Assert.Equal(
            (least, 0),
            shown.Contains("reps")
                ? (exercise.RepsLeft, exercise.RepsRight)
                : (exercise.HoldTimesLeft, exercise.HoldTimesRight)
        );
    }

    [Theory]
    [InlineData(
        "VESTIBULAR",
        "game_duration game_length_rt head_rotation_direction head_movement_direction head_rotation_speed metronome_setting target_size target_movement_percent background_complexity target_movement_rt vertibular_position adjust_difficulty movement_direction game_speed"
    )]
    [InlineData(
        "STANDARD",
        "sets right_reps rep_holdtimes right_holdtimes weight_options support_options resistance_band_options habituation_position_options habituation_background_options feet_position_options arm_position_options head_movement_options eye_options surface_options steps_with_eyes_open steps_with_eyes_closed"
    )]
    public void Every_choice_survives_being_stored(string category, string shown)
    {
        var exercise = Exercise(category, shown);
        var rows = exercise.LoadRoutineCreateParamInfo();
        // Each flag must give one row here, or a choice could go untested unnoticed.
        Assert.Equal(shown.Split(' ').Length, rows.Count);

        foreach (var row in rows.Cast<FlexibleParamInfoSpinnerBase>())
        foreach (var choice in row.ColumnsInfo[0].PossibleValues)
        {
            row.SetSpinnerColumnsFromStringList([choice]);
            exercise.UpdateFromRoutineCreateParam(row);
            // The exercise is built anew from the parsed JSON, so a value that was never stored
            // cannot be read back from memory.
            var stored = JSONUtil.Parse(exercise.AsTask("Mine").ToJson())!.AsObject();
            var loaded = new CustomExercise(new ActivityDataJson(stored)).LoadRoutineCreateParamInfo();
            Assert.Equal(
                (row.LabelMain, row.ValueAsString),
                loaded
                    .Where(other => other.ID == row.ID)
                    .Select(other => (other.LabelMain, other.ValueAsString))
                    .Single()
            );
        }
    }

    private static void Set(CustomExercise exercise, FlexibleParamInfoBase row, string value)
    {
        // Setting the row does not change the exercise; the update after it does.
        row.ValueAsString = value;
        exercise.UpdateFromRoutineCreateParam(row);
    }

    /// <summary>
    /// Changes the entry in place before the CustomExercise is made, because that is given just the
    /// name and has to find the new flags by it. The entry's own show_ flags go first, so that the
    /// rows follow from the flags asked for.
    /// </summary>
    private static CustomExercise Exercise(string category, string shown)
    {
        const string name = "exp_exercise_biceps_curls";
        var entry = CatalogueEntries.GetDefaultExercise(name);
        entry.SetAttributeValue("category", category);
        var parameters = entry.Element("control_parameters")!;
        // The list is made before anything is removed, as removing attributes while walking
        // through them would upset the walk.
        parameters
            .Attributes()
            .Where(attribute => attribute.Name.LocalName.StartsWith("show_"))
            .ToList()
            .ForEach(attribute => attribute.Remove());
        foreach (var flag in shown.Split(' '))
            parameters.SetAttributeValue("show_" + flag, "true");
        return new(name);
    }
}
