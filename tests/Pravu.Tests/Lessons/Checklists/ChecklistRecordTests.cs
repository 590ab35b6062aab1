using System.Xml.Linq;
using Pravu.Lessons;
using Pravu.Records;

namespace Pravu.Tests;

public class ChecklistRecordTests
{
    [Fact]
    public void Closing_statements_count_apart_from_the_others()
    {
        var record = new KyvLessonChecklistData("checklist_copd_questions_to_ask_your_doctor");
        record.AddItemOutput("copd_doctor_s1", true, true, "N/A", "N/A", "");
        record.AddItemOutput("copd_doctor_s2", false, false, "N/A", "N/A", "");
        record.AddItemOutput("copd_doctor_complete", true, true, "N/A", "N/A", "");

        var output = Values(record.ReportUniqueOutputParams(), record.LessonPrefix);
        Assert.Equal(
            [
                "user_completed_relevant_items=True",
                "user_percent_completed=50.00",
                "user_statement_checked_count=1",
                "outcome_end=Completed",
            ],
            output
        );
        record.Outcome = Lesson_Outcome.Exited;
        Assert.Equal("outcome_end=Exited", Values(record.ReportUniqueOutputParams(), record.LessonPrefix)[^1]);
        var empty = new KyvLessonChecklistData("checklist_prototype_single_checkbox");
        Assert.Equal("user_percent_completed=0.00", Values(empty.ReportUniqueOutputParams(), empty.LessonPrefix)[1]);
    }

    [Fact]
    public void A_tick_reports_two_values_and_a_choice_four()
    {
        var tick = new LessonData_ChecklistItemResponse("a_b_s1", true, false, false, "N/A", "N/A", "");
        var unanswered = new LessonData_ChecklistItemResponse(
            "a_b_s2",
            false,
            false,
            true,
            "No Answer",
            "No Answer",
            "No Answer"
        );

        Assert.Equal(
            ["statement_a_b_s1_checked=True", "statement_a_b_s1_changed=False"],
            Values(tick.Report("p_"), "p_")
        );
        Assert.Equal(
            [
                "statement_a_b_s2_checked=No Answer",
                "statement_a_b_s2_changed=False",
                "statement_a_b_s2_answer=No Answer",
                "statement_a_b_s2_answer_native_language=No Answer",
            ],
            Values(unanswered.Report("p_"), "p_")
        );
    }

    [Fact]
    public void The_statements_shown_report_their_words_without_formatting()
    {
        var record = new KyvLessonChecklistData("checklist_prototype_single_checkbox");
        record.SetHeaderData("list_h", "<b>Before</b> a walk", "<b>Antes</b> de caminar");
        record.AddItemInput("list_x_s1", "Shoes<line-height=50%> on", "Zapatos", true);
        record.IsRadiobuttonChecklist = true;
        record.AddItemInput("list_x_s2", "Steady?", "¿Firme?", false);

        Assert.Equal(
            [
                "header_list_h_ID=list_h",
                "header_list_h_text=Before a walk",
                "header_list_h_text_native_language=Antes de caminar",
                "statements_count_total=0",
                "statement_list_x_s1_ID=list_x_s1",
                "statement_list_x_s1_text=Shoes on",
                "statement_list_x_s1_text_native_language=Zapatos",
                "statement_list_x_s1_already_checked=True",
                "statement_list_x_s1_already_checked_answer=N/A",
                "statement_list_x_s2_ID=list_x_s2",
                "statement_list_x_s2_text=Steady?",
                "statement_list_x_s2_text_native_language=¿Firme?",
                "statement_list_x_s2_already_checked=N/A",
                "statement_list_x_s2_already_checked_answer=No Answer",
            ],
            Values(record.ReportUniqueInputParams(), record.LessonPrefix)
        );
    }

    [Fact]
    public void Ticks_come_back_from_the_newest_record_of_each_checklist()
    {
        var history = new LessonHistoryData();
        history.AddChecklist("walk", ["w_s1", "w_s2", "w_complete"]);
        history.AddChecklist("steady", ["st_s1_choice_id_yes", "st_s1_choice_id_no"]);
        XElement[] rows =
        [
            Row("walk", "9", "h_lesson_7_statement_w_s1_checked", "True"),
            Row("walk", "9", "h_lesson_7_statement_w_s1_already_checked", "False"),
            Row("walk", "9", "h_lesson_7_statement_w_complete_checked", "True"),
            Row("steady", "8", "h_lesson_6_statement_st_s1_checked", "choice_id_no"),
            Row("walk", "5", "h_lesson_7_statement_w_s2_checked", "True"),
            Row("other", "4", "h_lesson_3_statement_o_s1_checked", "True"),
        ];

        ChecklistHistory.Restore(history, rows);

        Assert.Equal([true, false, true], history.GetChecklistDictionary("walk").Values);
        Assert.Equal([false, true], history.GetChecklistDictionary("steady").Values);
        Assert.Equal("No", history.GetChecklistItemResponse("steady", Item("st_s1", "Yes", "No")));
        history.SetChecklistItemState("walk", "w_s9", true);
        Assert.False(history.ChecklistAndItemExists("walk", "w_s9"));
    }

    private static XElement Item(string id, params string[] options) =>
        new(
            "Checklist_Item",
            new XAttribute("id", id),
            "Statement",
            options.Select(option => new XElement(
                "Item_Option",
                new XAttribute("id", "choice_id_" + option.ToLowerInvariant()),
                option
            ))
        );

    private static XElement Row(string checklist, string attempt, string dataType, string data) =>
        new(
            "row",
            new XElement("datatype", dataType),
            new XElement("data", data),
            new XElement("playthrough_id", attempt),
            new XElement("sub_game", checklist)
        );

    private static List<string> Values(DataParamGroup group, string prefix) =>
        [.. group.Params.Select(param => $"{param.ParamName[prefix.Length..]}={param.ParamValue}")];
}
