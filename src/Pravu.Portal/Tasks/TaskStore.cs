/*
 * Keeps each patient's tasks, and the days on which they were skipped, in the database. Assign
 * replaces the care team's tasks as a whole and leaves the patient's own, while Add stores a
 * single task for either and picks its group. A task's type, schedule and prescription are held as
 * one JSON text, which Of turns back into a dictionary.
 */
using System.Text.Json;

namespace Pravu.Portal;

internal sealed class TaskStore(Database database)
{
    /// <summary>Group by group, because the app fills one routine's folder at a time.</summary>
    public List<DailyTask> Of(Patient patient) =>
        database.Query(
            """
            SELECT id, group_id, group_title, user_defined, times_per_day, fields FROM tasks
            WHERE patient = $1 ORDER BY user_defined, group_id, id
            """,
            row => new DailyTask(
                row.GetInt64(0),
                row.GetInt64(1),
                row.GetString(2),
                row.GetBoolean(3),
                row.GetInt32(4),
                JsonSerializer.Deserialize<Dictionary<string, string>>(row.GetString(5))!
            ),
            patient.Id
        );

    /// <summary>Replaces the care team's tasks. An unchanged program keeps its ids, and so today's progress.</summary>
    public void Assign(Patient patient, IReadOnlyList<TaskGroup> program) =>
        database.Transaction(() =>
        {
            var text = JsonSerializer.Serialize(program);
            // The stored text is both the program and the test for change: equal text updates no
            // row, and the tasks are left alone. The update shares a transaction with the inserts
            // below, because a new text kept without its tasks would make the next attempt look
            // unchanged.
            if (
                database.Execute("UPDATE patients SET program = $2 WHERE id = $1 AND program <> $2", patient.Id, text)
                == 0
            )
                return;

            // The patient's own tasks stay and keep their group numbers. If the highest left is 4,
            // the first new group becomes 5; with no tasks left it becomes 1.
            database.Execute("DELETE FROM tasks WHERE patient = $1 AND NOT user_defined", patient.Id);
            foreach (var group in program)
            foreach (var item in group.Items)
            {
                // A copy, so that the caller's program is not altered; the group's type and
                // schedule win over the item's own.
                var fields = new Dictionary<string, string>(item)
                {
                    ["type"] = group.Type,
                    ["schedule"] = group.Schedule,
                };
                if (group.SpanishTitle is { Length: > 0 } spanish)
                    fields[DailyTask.SpanishTitleField] = spanish;
                Add(patient, group.Title, userDefined: false, group.TimesPerDay, fields);
            }
        });

    /// <summary>The task joins the group that has its title; without a title it is a group of its own.</summary>
    public void Add(
        Patient patient,
        string title,
        bool userDefined,
        int timesPerDay,
        Dictionary<string, string> fields
    ) =>
        database.Execute(
            """
            INSERT INTO tasks (patient, group_title, user_defined, times_per_day, fields, group_id)
            VALUES ($1, $2, $3, $4, $5, COALESCE(
                (SELECT group_id FROM tasks WHERE patient = $1 AND group_title = $2 AND user_defined = $3 AND $2 <> ''),
                (SELECT MAX(group_id) + 1 FROM tasks WHERE patient = $1),
                1))
            """,
            patient.Id,
            title,
            userDefined,
            timesPerDay,
            JsonSerializer.Serialize(fields)
        );

    /// <summary>
    /// Goes by id alone, so the caller must already have found the task among the patient's own.
    /// </summary>
    public void Delete(DailyTask task) => database.Execute("DELETE FROM tasks WHERE id = $1", task.Id);

    /// <summary>
    /// The day is stored as its day number, which Unskip and SkippedOn must match. The values go in
    /// by position, so they depend on the table's column order.
    /// </summary>
    public void Skip(DailyTask task, DateOnly day, string pain) =>
        database.Execute("INSERT OR REPLACE INTO skips VALUES ($1, $2, $3)", task.Id, day.DayNumber, pain);

    public void Unskip(DailyTask task, DateOnly day) =>
        database.Execute("DELETE FROM skips WHERE task = $1 AND day = $2", task.Id, day.DayNumber);

    /// <summary>
    /// One entry for each skip, oldest day first; the join leaves out a skip whose task is no
    /// longer stored.
    /// </summary>
    public List<string> PainOfSkips(Patient patient) =>
        database.Query(
            "SELECT pain FROM skips JOIN tasks ON id = task WHERE patient = $1 ORDER BY day, task",
            row => row.GetString(0),
            patient.Id
        );

    public List<long> SkippedOn(Patient patient, DateOnly day) =>
        database.Query(
            "SELECT task FROM skips JOIN tasks ON id = task WHERE patient = $1 AND day = $2",
            row => row.GetInt64(0),
            patient.Id,
            day.DayNumber
        );
}
