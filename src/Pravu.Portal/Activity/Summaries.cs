namespace Pravu.Portal;

/// <summary>What the portal works out from all of a patient's records.</summary>
internal sealed class Summaries(Database database)
{
    private const int ActiveDaysBeforeSurvey = 7;
    private const int DaysBetweenSurveys = 90;

    public Reply Totals(Call call)
    {
        // Beside a lone MAX, SQLite takes the title from the row that has the maximum.
        var kinds = database
            .Query(
                """
                SELECT IIF(kind = 'lesson' AND activity LIKE '%lessonquiz%', 'quiz', kind) AS counted_as,
                       COUNT(*), title, TOTAL(reps), TOTAL(seconds), MAX(time)
                FROM records WHERE patient = $1 AND done GROUP BY counted_as
                """,
                row =>
                    (
                        row.GetString(0),
                        new Tally(row.GetInt32(1), row.GetString(2), row.GetDouble(3), row.GetDouble(4))
                    ),
                call.Patient.Id
            )
            .ToDictionary();
        var routines = kinds.GetValueOrDefault("routine");
        var vestibularRoutines = VestibularRoutinesFinished(call.Patient);
        var exercises = kinds.GetValueOrDefault("exercise");
        var quizzes = kinds.GetValueOrDefault("quiz");
        var tests = kinds.GetValueOrDefault("test");
        var lessonsFinished = LessonsFinished(call.Patient);

        return Reply.Json(
            new
            {
                // A routine is one activity to its patient, however many exercises it held.
                total_activities_completed = routines.Count + vestibularRoutines.Count + lessonsFinished + tests.Count,
                total_routines_completed = routines.Count + vestibularRoutines.Count,
                total_exercises_completed = exercises.Count,
                total_lessons_completed = lessonsFinished,
                total_quizzes_completed = quizzes.Count,
                total_tests_completed = tests.Count,
                last_routine_completed = InHerLanguage(
                    call,
                    LastRoutine(call.Patient, routines.Last, vestibularRoutines)
                ),
                last_exercise_completed = exercises.Last,
                last_exercises_completed = exercises.Last,
                last_lesson_completed = LastLesson(call.Patient),
                last_quiz_completed = quizzes.Last,
                last_test_completed = tests.Last,
                total_reps_completed = Math.Round(exercises.Reps),
                total_exercises_time = Math.Round(exercises.Seconds),
            }
        );
    }

    /// <summary>The recommendation survey is for patients who know the app, and have not been asked lately.</summary>
    public Reply IsSurveyDue(Call call)
    {
        var activeDays = database.Number(
            "SELECT COUNT(DISTINCT day) FROM records WHERE patient = $1 AND done AND kind <> 'other'",
            call.Patient.Id
        );
        var reasonsNotToAsk = database.Number(
            """
            SELECT COUNT(*) FROM parameter_names n JOIN parameters p ON p.name = n.id JOIN records r ON r.id = p.record
            WHERE n.patient = $1 AND n.name = 'h_nps_survey_do_not_ask_again_checked' AND (p.value = 'True' OR r.day > $2)
            """,
            call.Patient.Id,
            call.Today.DayNumber - DaysBetweenSurveys
        );
        return Reply.Json(new { show_nps = activeDays >= ActiveDaysBeforeSurvey && reasonsNotToAsk == 0 ? 1 : 0 });
    }

    /// <summary>
    /// The key of the newest lesson part that was finished, a quiz too, which the app names in the patient's language:
    /// a name stored with the record is in the language that she used then.
    /// </summary>
    private string? LastLesson(Patient patient) =>
        database
            .Query(
                "SELECT activity FROM records WHERE patient = $1 AND done AND kind = 'lesson' ORDER BY time DESC, id DESC LIMIT 1",
                row => row.GetString(0),
                patient.Id
            )
            .FirstOrDefault();

    /// <summary>
    /// A lesson of two talks and a quiz is one lesson to its patient, finished once she has done all of its parts, on
    /// one day or over several: each time she has, it counts once more. A part that is a lesson of its own counts
    /// once a day. One part of two finished is no lesson finished.
    /// </summary>
    private int LessonsFinished(Patient patient)
    {
        var parts = database.Query(
            "SELECT day, activity FROM records WHERE patient = $1 AND done AND kind = 'lesson' ORDER BY time, id",
            row => (Day: row.GetInt32(0), Activity: row.GetString(1)),
            patient.Id
        );
        var alone = parts.Where(part => LessonCatalogue.Of(part.Activity) is null).Distinct().Count();
        var whole = 0;
        var doneSince = new Dictionary<string, HashSet<string>>();
        foreach (var (_, activity) in parts)
        {
            if (LessonCatalogue.Of(activity) is not { } lesson)
                continue;
            if (!doneSince.TryGetValue(lesson.Name, out var done))
                doneSince[lesson.Name] = done = new(StringComparer.OrdinalIgnoreCase);
            done.Add(activity);
            if (done.IsSupersetOf(lesson.Parts))
            {
                whole++;
                done.Clear();
            }
        }
        return alone + whole;
    }

    /// <summary>
    /// A vestibular routine sends no record of its own, only one for each exercise. The care team's group lists its
    /// exercises: the routine is done on a day on which each of them was completed or skipped, one at least completed,
    /// in one sitting or several. A sitting left by Exit after the first exercise is not a routine done. Oldest first.
    /// </summary>
    private List<SessionRecord> VestibularRoutinesFinished(Patient patient)
    {
        var routines = new TaskStore(database)
            .Of(patient)
            .Where(task => task.Fields.GetValueOrDefault("type") == "vestibular_routine")
            .GroupBy(task => task.GroupId)
            .Select(group => group.Select(task => task.Id).ToHashSet())
            .ToList();
        var played = database
            .Query(
                """
                SELECT day, xml FROM records JOIN record_texts ON record = id
                WHERE patient = $1 AND activity LIKE 'exp\_vor\_exercise\_%' ESCAPE '\' ORDER BY time
                """,
                row => (Day: row.GetInt32(0), Record: SessionRecord.Parse(row.GetString(1))),
                patient.Id
            )
            .Select(play => (play.Day, play.Record, Outcome: Outcome(play.Record)))
            // A skipped game is sent as neither done nor complete, yet it ends her part of the set as a played one does.
            .Where(play => play.Outcome is "COMPLETED" or "SKIPPED")
            .ToList();
        return
        [
            .. from day in played.GroupBy(play => play.Day)
            from exercises in routines
            let finished = FinishingPlay(day.Where(play => exercises.Contains(play.Record.TaskId)), exercises)
            where finished is not null
            orderby finished.Time
            select finished,
        ];
    }

    /// <summary>
    /// The play that first made the day's set whole. What she plays of it again later that day finishes nothing, so
    /// a second sitting left by Exit does not make the routine the last one she finished.
    /// </summary>
    private static SessionRecord? FinishingPlay(
        IEnumerable<(int Day, SessionRecord Record, string? Outcome)> plays,
        HashSet<long> exercises
    )
    {
        var done = new HashSet<long>();
        var anyCompleted = false;
        foreach (var play in plays)
        {
            done.Add(play.Record.TaskId);
            anyCompleted |= play.Outcome == "COMPLETED";
            if (anyCompleted && exercises.IsSubsetOf(done))
                return play.Record;
        }
        return null;
    }

    private static string? Outcome(SessionRecord record) =>
        record.Parameters.FirstOrDefault(p => p.Name.EndsWith("_outcome")).Value;

    /// <summary>The newest routine finished, of either kind.</summary>
    private string? LastRoutine(Patient patient, string? lastRoutine, List<SessionRecord> vestibular)
    {
        var newestRoutine = database.Number(
            "SELECT MAX(time) FROM records WHERE patient = $1 AND done AND kind = 'routine'",
            patient.Id
        );
        return
            vestibular is [.., var last]
            && (newestRoutine is null || last.Time.ToUnixTimeMilliseconds() > newestRoutine)
            ? last.RoutineName
            : lastRoutine;
    }

    /// <summary>
    /// A routine's record keeps its title in the language that she played it in; she reads it in the one she uses
    /// now, where it is one of the care team's routines.
    /// </summary>
    private string? InHerLanguage(Call call, string? routine) =>
        routine is null
            ? null
            : new TaskStore(database).Of(call.Patient).FirstOrDefault(task => task.IsTitled(routine))?.TitleFor(call)
                ?? routine;

    private readonly record struct Tally(int Count, string? Last, double Reps, double Seconds);
}
