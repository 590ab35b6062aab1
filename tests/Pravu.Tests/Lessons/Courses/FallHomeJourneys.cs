using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>fern, who follows the fall prevention course, checks her home room by room and looks at her habits.</summary>
public class FallHomeJourneys
{
    private const string Learner = "fern";
    private const string Hazards = "lesson_adaptedmob_recognzing_fall_hazards";

    // Each home-safety list in play order, with its prefix of row ids and the rows she ticks in it.
    private static readonly (string Checklist, string Rows, int[] Ticked)[] s_rooms =
    [
        ("checklist_home_safety_all_areas", "home_all", [1, 5]),
        ("checklist_home_safety_kitchen", "home_kitchen", [3]),
        ("checklist_home_safety_bathroom", "home_bath", [2, 7, 8]),
        ("checklist_home_safety_bedroom", "home_bed", [1]),
        ("checklist_home_safety_stairs", "home_stairs", [3, 6]),
        ("checklist_home_safety_entryways_exterior", "home_outside", [6]),
        ("checklist_home_safety_emergency_prep", "home_emergency", [1, 4]),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void She_checks_her_home_room_by_room_and_each_list_and_talk_reaches_the_portal(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, Learner).StartWholeLesson(Hazards);
        var language = spanish ? "es" : "en";
        var talk = 0;
        foreach (var component in WholeLessons.Components(Hazards))
        {
            if (IsTalk(component))
            {
                patient.Converse(component, talk++ % 3).Screenshot($"{component}_{language}");
                continue;
            }
            var (_, rows, ticked) = s_rooms.Single(room => room.Checklist == component);
            // The guided help explains the ticks once, on the first list.
            patient.Reaches(component).Wait(2).CloseHelp();
            foreach (var row in ticked)
                patient.Press($"{rows}_s{row}/Tick");
            patient.Screenshot($"{component}_{language}").Press("FinishButton");
        }
        patient.BackAtTheMenu();

        foreach (var component in WholeLessons.Components(Hazards).Where(IsTalk))
            Assert.Equal("Completed", Assert.Single(patient.WaitForRecords(component, 1)).Ending("_outcome_end"));
        foreach (var (checklist, rows, ticked) in s_rooms)
            Assert.Equal(ticked.Select(row => $"{rows}_s{row}").Order(), Ticked(patient, checklist).Order());
    }

    private static bool IsTalk(string component) => component.StartsWith("conversation_", StringComparison.Ordinal);

    /// <summary>The rows that the checklist's record says she ticked.</summary>
    private static IEnumerable<string> Ticked(Patient patient, string checklist) =>
        patient
            .WaitForRecords(checklist, 1)[0]
            .Parameters.Where(p => p.Name.EndsWith("_checked", StringComparison.Ordinal) && p.Value == "True")
            .Select(p => Row(p.Name));

    // "h_lesson_fall11d_statement_home_kitchen_s3_checked" names the row "home_kitchen_s3".
    private static string Row(string field) =>
        field[(field.IndexOf("_statement_", StringComparison.Ordinal) + "_statement_".Length)..^"_checked".Length];
}
