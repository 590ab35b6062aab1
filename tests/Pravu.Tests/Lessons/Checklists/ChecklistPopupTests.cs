using System.Xml.Linq;
using Pravu.Lessons;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ChecklistPopupTests
{
    private const string Walk = "checklist_prototype_single_checkbox";
    private const string Steady = "checklist_prototype_radiobuttons";

    private readonly Patient _patient = Patient.OnEmptyScreen().SignInWithoutScreens();
    private bool _finished;

    private static ChecklistPopup Popup => Hud.Get<ChecklistPopup>();
    private static LessonHistoryData History => ChecklistHistory.LessonHistory!;

    [Fact]
    public void A_tick_is_saved_at_once_and_every_statement_is_recorded_at_the_finish()
    {
        var record = Open(Walk);
        _patient.Screenshot("checklist-check-boxes");

        _patient.Press("proto_walk_s2/Tick");
        Assert.True(History.TryToGetChecklistItem(Walk, "proto_walk_s2"));
        _patient.Press("FinishButton");

        Assert.True(_finished);
        Assert.Equal(
            [
                "proto_walk_s1:False",
                "proto_walk_s2:True",
                "proto_walk_s3:False",
                "proto_walk_s4:False",
                "proto_walk_s5:False",
            ],
            record.ItemResponses.Select(answer => $"{answer.ItemID}:{answer.Checked}")
        );
        Assert.All(
            record.ItemResponses,
            answer => Assert.Equal(("N/A", "N/A", ""), (answer.Answer, answer.Answer_Native, answer.AnswerID))
        );
        Assert.Equal([false, true, false, false, false], record.ItemResponses.Select(answer => answer.Changed));
    }

    [Fact]
    public void Lines_follow_the_content_and_a_row_grows_with_its_statement()
    {
        // A list like the walk's, with a rule above a hint, one below it, and none. Its words are the test's own, and
        // stay as they are in either language.
        Open(
            XElement.Parse(
                """
                <Checklist name="checklist_prototype_single_checkbox">
                  <Checklist_Header id="proto_walk_header">Before a walk</Checklist_Header>
                  <Checklist_Item id="proto_walk_s1">My shoes fit well and do not slip.</Checklist_Item>
                  <Checklist_Item id="proto_walk_s2">I have water with me.<Item_Body dividing_line_option="above below">A small bottle is enough.</Item_Body></Checklist_Item>
                  <Checklist_Item id="proto_walk_s3">Someone knows where I am going.<Item_Body dividing_line_option="below">Take your phone.</Item_Body></Checklist_Item>
                  <Checklist_Item id="proto_walk_s4">I have my cane or walker, if I use one.<Item_Body>Check its height.</Item_Body></Checklist_Item>
                  <Checklist_Item id="proto_walk_s5">The path is dry and well lit.</Checklist_Item>
                </Checklist>
                """
            )
        );

        Assert.Equal([true, true, false, false, false], Rows().Select(row => row.Underline.Active));
        var bodies = Popup.ContentScroll.Content.FindAll<LessonChecklistItem_BodyText>();
        Assert.Equal([true, true, false], bodies.Select(body => body.BottomLine.Active));
        Assert.Equal([16.1f, 0, 8], bodies.Select(body => body.Get<VerticalLayoutGroup>()!.Padding.Top));
        Assert.All(Rows(), row => Assert.Equal(100, row.Object.Height));
        Assert.Equal(190, LessonChecklistItem.LineHeight * 3 + LessonChecklistItem.Margin);
    }

    [Fact]
    public void An_unanswered_statement_asks_before_the_finish_and_is_recorded_as_no_answer()
    {
        _patient.WaitUntil(() => !ChecklistHistory.IsLoading);
        History.SetChecklistItemState(Steady, "proto_steady_s1_choice_id_no", true);
        _patient.OpenLessons(Steady).Reaches(Steady).Wait(6).Screenshot("checklist-scene");
        _patient.Press("popovers_dialog_box_close_label");
        _patient.Screenshot("checklist-choices");

        _patient.Press("proto_steady_s2/choice_id_yes").Press("proto_steady_s3/choice_id_sometimes");
        _patient.Press("FinishButton").Sees("lesson_checklist_warning_prompt").Press("CancelButton");
        _patient.Press("proto_steady_s1/choice_id_yes").Press("FinishButton").Press("ConfirmButton");

        var record = _patient.WaitUntil(() => _patient.Portal.Records(Steady).Count == 1).Portal.Records(Steady)[0];
        var head = "h_lesson_proto01h_statement_proto_steady_";
        Assert.Equal(
            ["choice_id_yes:True", "choice_id_yes:True", "choice_id_sometimes:True", "No Answer:False"],
            Enumerable.Range(1, 4).Select(n => $"{record[$"{head}s{n}_checked"]}:{record[$"{head}s{n}_changed"]}")
        );
        Assert.Equal("No", record[$"{head}s1_already_checked_answer"]);
        Assert.Equal("No Answer", record[$"{head}s4_answer"]);
        Assert.True(History.TryToGetChecklistItem(Steady, "proto_steady_s1_choice_id_yes"));
        Assert.False(History.TryToGetChecklistItem(Steady, "proto_steady_s1_choice_id_no"));
    }

    [Fact]
    public void A_choice_made_in_Spanish_is_recorded_in_English_beside_her_own_words()
    {
        _patient.WaitUntil(() => !ChecklistHistory.IsLoading).PreferSpanish();
        _patient.OpenLessons(Steady).Reaches(Steady).Wait(6).Press("popovers_dialog_box_close_label");
        foreach (var row in new[] { "s1", "s2", "s3", "s4" })
            _patient.Press($"proto_steady_{row}/choice_id_sometimes");
        _patient.Press("FinishButton");

        var record = _patient.WaitUntil(() => _patient.Portal.Records(Steady).Count == 1).Portal.Records(Steady)[0];
        var head = "h_lesson_proto01h_statement_proto_steady_s1_";
        Assert.Equal(("Sometimes", "A veces"), (record[$"{head}answer"], record[$"{head}answer_native_language"]));
    }

    [Fact]
    public void The_wheel_still_scrolls_the_list_after_its_guided_help_has_run()
    {
        Open("checklist_copd_questions_to_ask_your_doctor");
        Assert.Equal(1, Popup.ContentScroll.VerticalPosition);

        _patient.Wheel("ContentScroll", -3);

        Assert.True(Popup.ContentScroll.VerticalPosition < 1);
    }

    private static List<LessonChecklistItem> Rows() => Popup.ContentScroll.Content.FindAll<LessonChecklistItem>();

    private void Finish()
    {
        Popup.Dismiss();
        _finished = true;
    }

    private KyvLessonChecklistData Open(string name) => Open(ChecklistTexts.Find(name)!);

    private KyvLessonChecklistData Open(XElement checklist)
    {
        var name = ChecklistTexts.NameOf(checklist);
        var record = new KyvLessonChecklistData(name)
        {
            IsRadiobuttonChecklist = LessonSpecification.Component(name)?.Attribute("uses_radiobuttons") is not null,
        };
        ChecklistStatements.Declare(record, checklist, checklist, History, name);
        Popup.Init(record, name, checklist.Element("Checklist_Header")!.Value, checklist.Elements(), Finish);
        _patient.Press("popovers_dialog_box_close_label");
        return record;
    }
}
