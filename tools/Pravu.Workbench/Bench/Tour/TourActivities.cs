using System.Text.RegularExpressions;

namespace Pravu.Workbench;

/// <summary>One activity of every kind, each with the demo patient who has it, grouped by patient.</summary>
internal static class TourActivities
{
    /// <summary>The performed tests, each a kind of its own.</summary>
    private static readonly string[] s_performedTests =
    [
        "6MWT",
        "10MWT",
        "4SBT",
        "SitToStand",
        "LegStand",
        "TUG",
        "FGA",
        "mCTSIB",
        "mMST",
    ];

    /// <summary>Hana's questionnaires, one after another, in their several forms of page.</summary>
    private static readonly string[] s_questionnaires = ["DHI", "ABC", "EQ5D5L", "FRQ", "PROMIS", "mFFABQ"];

    /// <summary>Gwen's lessons, from three courses.</summary>
    private static readonly string[] s_lessons =
    [
        "lesson_ge_exercise",
        "lesson_ge_nutrition",
        "lesson_ge_stress_management",
    ];

    /// <summary>
    /// Every kind, or those whose names match the pattern in PRAVU_TOUR ("Test|Lesson"), for looking into some; a
    /// pattern that matches none is an error.
    /// </summary>
    public static IReadOnlyList<TourActivity> Chosen()
    {
        if (Environment.GetEnvironmentVariable("PRAVU_TOUR") is not { Length: > 0 } pattern)
            return All;
        var chosen = All.Where(activity => Regex.IsMatch(activity.Kind, pattern)).ToList();
        return chosen.Count > 0 ? chosen : throw new ArgumentException($"PRAVU_TOUR={pattern} names no activity.");
    }

    public static IReadOnlyList<TourActivity> All { get; } =
    [
        new("Exercise routine", "demo", (patient, _) => TourRoutine.PlayExercises(patient)),
        .. s_performedTests.Select(test => new TourActivity(
            $"Test {test}",
            "tomas",
            (patient, _) => TourTests.Play(patient, test)
        )),
        new("Test DVA", "vera", (patient, _) => TourTests.Play(patient, "DVA", () => TourDva.Step(patient))),
        new("Vestibular routine and games", "vera", (patient, _) => TourRoutine.PlayVestibular(patient, "Steady eyes")),
        new("Castle game", "vera", (patient, _) => TourRoutine.PlayVestibular(patient, "Castle game")),
        new(
            "Questionnaire",
            "hana",
            (patient, round) => TourTests.Play(patient, s_questionnaires[round % s_questionnaires.Length])
        ),
        new("Lesson", "gwen", (patient, round) => TourLesson.Play(patient, s_lessons[round % s_lessons.Length])),
        new("Diary", "dale", (patient, _) => TourDiary.Play(patient)),
        new("Treasure trunk", "nell", (patient, _) => TourTreasureTrunk.Play(patient)),
        new("Item search", "rosa", (patient, _) => TourItemSearch.Play(patient)),
        new(
            "Trail making test",
            "tess",
            (patient, _) => TourTests.Play(patient, "trail_making_test", () => TourTrails.Step(patient))
        ),
    ];
}
