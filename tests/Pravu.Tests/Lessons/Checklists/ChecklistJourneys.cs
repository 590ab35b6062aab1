using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ChecklistJourneys
{
    private const string Lesson = "lesson_copd_important_copd_checklists";
    private const string Copd = "checklist_copd_questions_to_ask_your_doctor";
    private const string Oxygen = "copd_doctor_s9/Tick";
    private const string Vaccines = "copd_doctor_s5/Tick";

    [Fact]
    public void Her_ticks_are_saved_as_a_PDF_and_are_there_again_at_the_next_sign_in()
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons(Lesson).Reaches(Copd).Press("popovers_dialog_box_close_label");
        patient.Press(Oxygen).Press(Vaccines).Sees("RestRoutineButton").Screenshot("copd-checklist-ticked");

        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner").Press("CancelButton");
        Assert.StartsWith("%PDF", File.ReadAllText(Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath))));

        patient.Press("FinishButton").BackAtTheMenu();
        var record = patient.WaitUntil(() => patient.Portal.Records(Copd).Count == 1).Portal.Records(Copd)[0];
        Assert.Equal("True", record["h_lesson_copd13a_statement_copd_doctor_s9_checked"]);
        Assert.Equal("False", record["h_lesson_copd13a_statement_copd_doctor_s1_checked"]);
        Assert.Equal("20.00", record["h_lesson_copd13a_user_percent_completed"]);

        patient
            .SignOut()
            .SignInAgain("ken")
            .WaitUntil(() => ChecklistHistory.LessonHistory is { } && !ChecklistHistory.IsLoading);
        patient.OpenLessons(Lesson).Reaches(Copd).Sees("FinishButton");
        var rows = Hud.Get<ChecklistPopup>().ContentScroll.Content.FindAll<LessonChecklistItem>();
        Assert.Equal(
            ["copd_doctor_s5", "copd_doctor_s9"],
            rows.Where(row => row.Toggle.IsOn).Select(row => row.Object.Name)
        );
    }

    [Theory]
    [InlineData("copd_doctor_s9", false)]
    [InlineData("copd_doctor_complete", true)]
    public void A_tick_made_just_before_she_saves_a_copy_is_in_her_record_and_kept(string last, bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "ken");
        patient.StartLessons(Lesson).Reaches(Copd).Press("popovers_dialog_box_close_label");
        patient.Press("copd_doctor_s1/Tick").Press("copd_doctor_s3/Tick");
        var (tick, share) = (patient.PointOf(last + "/Tick"), patient.PointOf("ShareButton"));
        patient.TapAt(tick).Wait(0.5f).TapAt(share).Settle();
        // Her ticks are no report, and the popup says what it shares; they may tell of her health, so it offers the
        // guidance on keeping it private, as a report's does.
        patient
            .Resize(wide: !spanish)
            .Sees("lesson_checklist_share_share_warning")
            .DoesNotSee("share_popup_share_title")
            .Sees("lesson_checklist_share_privacy_link");
        patient.Screenshot($"copd-checklist-share-{(spanish ? "es" : "en")}");
        patient.Press("SaveButton").Sees("lesson_checklist_share_save_warning").Press("ConfirmButton").Sees("Banner");
        patient.Press("CancelButton");

        // Whatever the store says by the time she finishes, the box she sees ticked is what counts.
        ChecklistHistory.LessonHistory!.SetChecklistItemState(Copd, last, false);
        patient.Press("FinishButton").BackAtTheMenu();

        var record = patient.WaitUntil(() => patient.Portal.Records(Copd).Count == 1).Portal.Records(Copd)[0];
        Assert.Equal("True", record[$"h_lesson_copd13a_statement_{last}_checked"]);
        Assert.True(ChecklistHistory.LessonHistory!.TryToGetChecklistItem(Copd, last), "Her tick was not kept");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lists_first_tip_points_at_its_first_line_and_stands_clear_of_it(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "ken");
        patient.StartLessons(Lesson).Reaches(Copd).Sees("lesson_checklist_intro_check_boxes_message_0", within: 10);
        patient.Wait(0.6f).Screenshot($"checklist_first_tip_{(spanish ? "es" : "en")}");

        var tip = Hud.Get<PopoversUI>("Popovers");
        var rows = Hud.Get<ChecklistPopup>().ContentScroll.Content.FindAll<LessonChecklistItem>();
        var (window, card) = (tip.Find("MaskWindow")!.WorldRect, tip.Find("Card")!.WorldRect);
        Assert.True(window.Contains(rows[0].Object.WorldRect.Center), "The tip does not frame the first line");
        Assert.False(window.Contains(rows[1].Object.WorldRect.Center), "The tip frames more than the first line");
        Assert.False(card.Overlaps(rows[0].Object.WorldRect), "The tip covers the line it means");
        Assert.NotEqual(Vector3.Zero, tip.Find("Arrow")!.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_press_on_Close_long_after_saving_closes_the_popup_and_never_unticks_a_row(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, "ken").Resize(wide: !spanish);
        patient.StartLessons(Lesson).Reaches(Copd).Press("popovers_dialog_box_close_label");
        patient.Press("copd_doctor_s1/Tick").Press("copd_doctor_s4/Tick");
        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner");

        // A slow patient reads where her copy went before she presses Close, which lies over the list's rows.
        var close = patient.PointOf("CancelButton");
        patient.Wait(10).Sees("Banner").Screenshot($"copd-checklist-saved-{(spanish ? "es" : "en")}");
        patient.TapAt(close).Settle().DoesNotSee("Banner", within: 2);
        var rows = Hud.Get<ChecklistPopup>().ContentScroll.Content.FindAll<LessonChecklistItem>();
        Assert.Equal(
            ["copd_doctor_s1", "copd_doctor_s4"],
            rows.Where(row => row.Toggle.IsOn).Select(row => row.Object.Name)
        );

        patient.Press("FinishButton").BackAtTheMenu();
        var record = patient.WaitUntil(() => patient.Portal.Records(Copd).Count == 1).Portal.Records(Copd)[0];
        Assert.Equal("True", record["h_lesson_copd13a_statement_copd_doctor_s4_checked"]);
    }

    [Fact]
    public void A_second_press_on_the_save_dialogs_close_never_ticks_the_row_under_it()
    {
        using var patient = Patient.SignIn("ken");
        patient.StartLessons(Lesson).Reaches(Copd).Press("popovers_dialog_box_close_label");
        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner");

        // She presses Close twice, as a patient who is not sure the first press took may.
        var close = patient.PointOf("CancelButton");
        patient.TapAt(close).Wait(0.1f).TapAt(close).Settle();

        var rows = Hud.Get<ChecklistPopup>().ContentScroll.Content.FindAll<LessonChecklistItem>();
        Assert.Empty(rows.Where(row => row.Toggle.IsOn).Select(row => row.Object.Name));
    }

    [Fact]
    public void She_rests_from_a_list_that_follows_a_chat_and_finds_it_as_she_left_it()
    {
        using var patient = Patient
            .SignIn("pia")
            .OpenLessons("conversation_acp_important_fact_prototype", "checklist_prototype_single_checkbox");
        patient.Reaches("checklist_prototype_single_checkbox", within: 120);
        patient.Sees("lesson_checklist_intro_check_boxes_message_0", within: 10).CloseHelp();
        patient.Press("proto_walk_s1/Tick");

        // The rest menu is not hidden under the list, and nothing of the list can be pressed through it.
        patient.Press("RestRoutineButton").Sees(LessonRoad.RestWindow).DoesNotSee("proto_walk_s2/Tick");
        patient.Screenshot("checklist-rest").Press("LessonRestButton_Resume").Press("proto_walk_s2/Tick");
        patient.Press("FinishButton").BackAtTheMenu();
        var record = patient
            .WaitUntil(() => patient.Portal.Records("checklist_prototype_single_checkbox").Count == 1)
            .Portal.Records("checklist_prototype_single_checkbox")[0];
        Assert.Equal(
            ["True", "True", "False"],
            new[] { 1, 2, 3 }.Select(statement =>
                record
                    .Parameters.Single(parameter =>
                        parameter.Name.EndsWith($"statement_proto_walk_s{statement}_checked", StringComparison.Ordinal)
                    )
                    .Value
            )
        );
    }

    [Fact]
    public void Once_a_list_is_finished_its_title_goes_with_it_before_the_next_part_is_announced()
    {
        const string Walk = "checklist_prototype_single_checkbox";
        using var patient = Patient.SignIn("pia").OpenLessons(Walk, "checklist_prototype_radiobuttons");
        patient.Reaches(Walk).Sees("lesson_checklist_intro_check_boxes_message_0", within: 10).CloseHelp();
        patient.Sees("TitleName").Press("FinishButton");

        // The next part's banner says its name; no title bar over it says the last one's.
        patient.Sees(Texts.Get("checklist_prototype_radiobuttons"), within: 30).DoesNotSee(Texts.Get(Walk));
        patient.Screenshot("checklist_next_part_banner");
    }
}
