/*
 * Answers the app's requests to list, add, skip and delete a patient's daily tasks. The list
 * starts from the stored tasks, takes away what today's records and skips have settled, and ends
 * with the medication tasks, which are worked out afresh and not stored. Skipping and deleting
 * first find the task by its id among the patient's own.
 */
using System.Globalization;

namespace Pravu.Portal;

internal sealed class TaskRequests(TaskStore tasks, RecordStore records)
{
    private const int LongestValue = 500;

    private static readonly string[] Fields = """
        type sub_game schedule sets right_reps left_reps left_holdtimes right_holdtimes rep_holdtimes weights_used
        usesupport use_resistance intensity_level cardio_program cardio_resistance cardio_grade habituation_background
        habituation_position feet_position arm_position head_movement eyes surface steps_with_eyes_open
        steps_with_eyes_closed ves_game_duration_vestibular ves_head_movement_direction ves_head_rotation_speed
        ves_metronome_setting ves_target_size ves_target_movement_percentage ves_background_complexity
        ves_position_vestibular ves_adjust_difficulty ves_movement_direction ves_game_speed ves_target_movement_rt
        ves_game_length_rt ves_head_rotation_direction_rt
        """.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private readonly MedicationTasks medications = new(records);

    public Reply List(Call call)
    {
        // With "show_all" the list holds tasks of other days, done or skipped ones too, and leaves
        // the medications out.
        var listed = call["show_all"] == "1" ? tasks.Of(call.Patient) : LeftToday(call);
        var groups = listed.GroupBy(task => task.GroupId, task => Describe(task, call)).Select(group => group.ToList());
        return Reply.Json(call["show_all"] == "1" ? groups : groups.Concat(medications.Due(call)));
    }

    public Reply Add(Call call)
    {
        // A value of 500 characters passes and one of 501 is refused by its field's name, before
        // anything is stored.
        if (Fields.Append("group_title").FirstOrDefault(field => call[field].Length > LongestValue) is { } tooLong)
            throw Call.Bad(tooLong);
        call.Required("type");
        call.Required("sub_game");

        // Empty values are left out, so that a missing "schedule" reads as every day. Names
        // outside the list are dropped.
        var fields = Fields.Where(field => call[field] != "").ToDictionary(field => field, field => call[field]);
        // Set from the portal's clock, since the app cannot send this field; DailyTask.IsMetBy
        // uses it to pass over records without an id from before the adding.
        fields[DailyTask.AddedField] = call.Now.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
        tasks.Add(call.Patient, call["group_title"], userDefined: true, timesPerDay: 1, fields);
        return Reply.Success;
    }

    public Reply Skip(Call call)
    {
        if (call["unskip"] == "1")
            tasks.Unskip(Named(call), call.Today);
        else
            tasks.Skip(Named(call), call.Today, call["rpp"]);
        return Reply.Success;
    }

    public Reply Delete(Call call)
    {
        // Only a task that the patient added may go; one from the care team is refused.
        tasks.Delete(Named(call) is { UserDefined: true } task ? task : throw Refusal.Forbidden());
        return Reply.Success;
    }

    private DailyTask Named(Call call)
    {
        var id = call.Number("home_program_user_item_id");
        // Searching the patient's own tasks alone means that another patient's id is answered as
        // not found.
        return tasks.Of(call.Patient).Find(task => task.Id == id) ?? throw Refusal.NotFound();
    }

    /// <summary>Today's tasks that are neither skipped nor done often enough. Each activity counts for one task.</summary>
    private List<DailyTask> LeftToday(Call call)
    {
        var due = tasks.Of(call.Patient).FindAll(task => task.IsScheduledOn(call.Today));
        var timesLeft = due.ToDictionary(task => task.Id, task => task.TimesPerDay);
        // Records that name a task go first, as false sorts before true. Say tasks 5 and 6 are the
        // same game, once a day each, with one record for 5 and one without an id: 5 is met by its
        // own record and the other falls to 6. The other way round, the record without an id would
        // use up 5, and 6 would stay on the list.
        foreach (var done in records.DoneOn(call.Patient, call.Today).OrderBy(done => done.TaskId == 0))
        {
            if (due.Find(task => timesLeft[task.Id] > 0 && task.IsMetBy(done)) is { } met)
                timesLeft[met.Id]--;
        }

        var skipped = tasks.SkippedOn(call.Patient, call.Today);
        return due.FindAll(task => timesLeft[task.Id] > 0 && !skipped.Contains(task.Id));
    }

    /// <summary>
    /// The values set here replace stored fields of the same name.
    /// </summary>
    private static Dictionary<string, string> Describe(DailyTask task, Call call) =>
        new(task.SentFields)
        {
            ["home_program_user_item_id"] = task.Id.ToString(CultureInfo.InvariantCulture),
            ["home_program_title"] = task.UserDefined ? "null" : "Home program",
            ["group_id"] = task.GroupId.ToString(CultureInfo.InvariantCulture),
            ["group_title"] = task.TitleFor(call),
            ["user_defined"] = task.UserDefined ? "1" : "0",
            ["x_times_per_day"] =
                task.TimesPerDay > 1
                    ? call.InLanguage($"{task.TimesPerDay} times a day", $"{task.TimesPerDay} veces al día")
                    : "",
        };
}
