using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>fern, who follows the fall prevention course, checks her home room by room and looks at her habits.</summary>
public class FallHomeJourneys
{
    private const string Learner = "fern";
    private const string Hazards = "lesson_adaptedmob_recognzing_fall_hazards";
    private const string Recognizing = "lesson_adaptedmob_recognizing_fallty_habits";
    private const string Changing = "lesson_adaptedmob_changing_fallty_habits";
    private const string Survey = "checklist_no_fallty_habits_survey";
    private const string Planner = "conversation_adaptedmob_personal_action_planner_for_behavior";
    private const string Plan = Planner + "_tf1";
    private const string Emergency = "checklist_home_safety_emergency_prep";

    // The talks whose button opens a page to read, with the page's id; she opens and closes it before she answers.
    private static readonly Dictionary<string, string> s_pages = new()
    {
        ["conversation_adaptedmob_discussion_of_risky_behaviors"] = "fall_habits_safe_shoes",
        ["conversation_adaptedmob_discussing_home_safety_hazards_bathroom"] = "fall_home_grab_bars",
        ["conversation_adaptedmob_discussing_home_safety_hazards_emergency_prep"] = "fall_home_waiting_for_help",
    };

    // Her answers to the habits survey by row; the rows she leaves out stay unanswered.
    private static readonly (int Row, string Choice)[] s_habits =
    [
        (1, "often"),
        (2, "never"),
        (3, "sometimes"),
        (5, "often"),
        (6, "never"),
    ];

    // What she writes in each box of her plan, in her language; the second is checked at the portal.
    private static readonly Dictionary<string, string[]> s_plan = new()
    {
        ["en"] = ["Walking to the bathroom in the dark", "Lamp on, sit, count to ten", "Tonight", "A note on the lamp"],
        ["es"] =
        [
            "Ir al baño a oscuras",
            "Prender la lámpara, sentarme, contar hasta diez",
            "Esta noche",
            "Una nota en la lámpara",
        ],
    };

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
                Talks(patient, component, talk++ % 3, language);
                continue;
            }
            var (_, rows, ticked) = s_rooms.Single(room => room.Checklist == component);
            // The guided help explains the ticks on the first list.
            patient.Reaches(component).Wait(2).CloseHelp();
            foreach (var row in ticked)
                patient.Press($"{rows}_s{row}/Tick");
            patient.Screenshot($"{component}_{language}");
            if (component == Emergency)
                SavesAPdf(patient);
            patient.Press("FinishButton");
        }
        patient.BackAtTheMenu();

        foreach (var component in WholeLessons.Components(Hazards))
            AssertRecorded(patient, component);
        foreach (var (checklist, rows, ticked) in s_rooms)
            Assert.Equal(ticked.Select(row => $"{rows}_s{row}").Order(), Ticked(patient, checklist).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void She_marks_her_habits_and_writes_a_plan_that_lists_the_risky_ones_and_each_talk_reaches_the_portal(
        bool spanish
    )
    {
        using var patient = WholeLessons.SignIn(spanish, Learner).StartWholeLesson(Recognizing);
        var language = spanish ? "es" : "en";
        foreach (var (index, component) in WholeLessons.Components(Recognizing).Index())
        {
            if (IsTalk(component))
            {
                Talks(patient, component, index % 3, language);
                continue;
            }
            patient.Reaches(component).Wait(2).CloseHelp();
            foreach (var (row, choice) in s_habits)
                patient.Press($"habits_survey_s{row}/choice_id_{choice}");
            patient.Screenshot($"{component}_{language}").Press("FinishButton");
            // Some rows are left without an answer, which she confirms.
            patient.Press("ConfirmButton");
        }
        patient.BackAtTheMenu().StartWholeLesson(Changing);
        foreach (var (index, component) in WholeLessons.Components(Changing).Index())
        {
            if (component == Planner)
                WritesHerPlan(patient, language);
            Talks(patient, component, index % 3, language);
        }
        patient.BackAtTheMenu();

        var survey = patient.WaitForRecords(Survey, 1)[0];
        foreach (var (row, choice) in s_habits)
            Assert.Equal($"choice_id_{choice}", survey.Ending($"_statement_habits_survey_s{row}_checked"));
        Assert.Equal("No Answer", survey.Ending("_statement_habits_survey_s4_checked"));
        foreach (var component in WholeLessons.Components(Recognizing).Concat(WholeLessons.Components(Changing)))
            AssertRecorded(patient, component);
        Assert.Equal(s_plan[language][1], patient.Portal.Keys(Learner)[Plan + "_2"]);
    }

    /// <summary>The planner lists the habits she does often or sometimes, and keeps what she writes.</summary>
    private static void WritesHerPlan(Patient patient, string language)
    {
        patient.Reaches(Planner).OpensTheNextPopup();
        patient.Sees("checklist_response_habits_survey_s1", within: 5).Sees("checklist_response_habits_survey_s3");
        patient.DoesNotSee("checklist_response_habits_survey_s2").Screenshot($"{Planner}_habits_{language}");
        var field = LessonTextEntryPopup.TemplateName + "/tep_text_field_" + Plan;
        foreach (var (box, text) in s_plan[language].Index())
            patient.Type($"{field}_{box + 1}", text);
        patient.Screenshot($"{Planner}_popup_{language}");
        patient.Press(LessonTextEntryPopup.TemplateName + "/DoneButton").GoesOn();
    }

    private static void SavesAPdf(Patient patient)
    {
        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner").Press("CancelButton");
        var pdf = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        Assert.StartsWith("%PDF", File.ReadAllText(pdf));
    }

    /// <summary>The talk or list was completed, a talk with the page she read in it.</summary>
    private static void AssertRecorded(Patient patient, string component)
    {
        var record = Assert.Single(patient.WaitForRecords(component, 1));
        Assert.Equal("Completed", record.Ending("_outcome_end"));
        if (s_pages.TryGetValue(component, out var page))
            Assert.Equal(page, record.Ending("_popup_1_content_ID"));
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

    /// <summary>Plays a talk with this answer to each question, first reading its page where it has one.</summary>
    private static void Talks(Patient patient, string talk, int answer, string language)
    {
        if (s_pages.ContainsKey(talk))
        {
            // The chat makes room for the button's tip as it comes, and takes no press while it moves.
            patient.Reaches(talk).Sees("ConversationACPButton", within: 120).Settle().CloseHelp();
            patient.Press("ConversationACPButton").CloseHelp();
            patient.Sees("AdditionalContentPopup/DoneButton", within: 5).Screenshot($"{talk}_page_{language}");
            patient.Press("AdditionalContentPopup/DoneButton").GoesOn();
        }
        patient.Converse(talk, answer).CloseHelp().Screenshot($"{talk}_{language}");
    }
}
