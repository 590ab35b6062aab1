using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The menus with the keyboard alone: what she searched for stays, and a questionnaire is called so.</summary>
public class MenuKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_questionnaire_found_by_a_search_is_ticked_added_to_her_tasks_with_Tab_and_counted_as_one(bool spanish)
    {
        using var patient = QuestionnaireRoad.SignIn(spanish, "confidence_scale_balance", "timed_up_and_go");
        patient.KeysOnly = true;
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        var abc = Texts.Get("test_select_name_abc");
        var search = abc[..5];
        patient.Type("SearchInput", search).Press(abc + " Button/ActivityToggle");
        Assert.Equal(search, patient.Find<InputField>("SearchInput").Text);

        // Forward, from the row's tick, past the rest of the list, to the pane beside it.
        patient.TabTo("DailyTaskButton").Screenshot(spanish ? "focus-add-to-tasks-es" : "focus-add-to-tasks");
        patient.PressKey(Key.Enter).Sees("activity_detail_activity_added_to_daily_tasks", within: 10);

        patient.PressKey(Key.Escape).BackAtTheMenu().WaitForTasks().CloseHelp();
        // Still ticked, the row is unticked by Space on it, and ticked again by the next, which shows what is chosen.
        patient.Press(abc + " Button/ActivityToggle").CloseHelp().PressKey(Key.Space);
        patient.Sees($"1 {Texts.Get("activity_detail_questionnaire_checked")}");
        patient.Screenshot(spanish ? "chosen-questionnaire-es" : "chosen-questionnaire");
    }

    /// <summary>The pane beside a long list is one stop in its place, however far Tab has scrolled the list.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Tab_from_a_ticked_test_goes_on_through_the_list_to_Add_to_daily_tasks(bool spanish, bool wide)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.Resize(wide).Step().Settle().WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_4sbt") + " Button/ActivityToggle").CloseHelp();
        patient
            .TabTo("DailyTaskButton")
            .Screenshot($"focus-add-after-list{(spanish ? "-es" : "")}{(wide ? "-wide" : "")}");
        patient.TabTo(Texts.Get("test_select_name_4sbt") + " Button/ActivityToggle", backward: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shift_Tab_from_the_pulse_in_the_check_in_keeps_the_focus_in_sight(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Press($"{HealthCheckInInfo.HEART_RATE_PARAM_ID}/ParamToggle").Wait(0.6f);
        var path = KeyFocus.Shown?.Path;
        for (var back = 1; back <= 3; back++)
        {
            patient.PressKey(Key.Tab, shift: true);
            Assert.True(
                KeyFocus.Shown is { } shown && KeyFocus.IsReached(shown),
                $"Shift+Tab {back} from {path} left no ring: {KeyFocus.Shown?.Path}"
            );
        }
        patient.Screenshot(spanish ? "focus-check-in-back-es" : "focus-check-in-back");
    }

    /// <summary>The days are one stop that the arrows move within; Escape closes each dialog, and the focus goes back.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_action_plans_calendar_is_used_and_closed_with_the_keyboard(bool spanish)
    {
        using var patient = DiaryRoad.SignIn("dale", spanish: spanish, prepare: p => p.KeysOnly = true).OpenDiary();
        patient.Press("ButtonCOPDActionPlan").Sees("hp_copd_plan_description");
        patient.Press("ButtonCalendar").Sees("calendar_copd_action_plan_header");
        static bool IsDay(SceneObject control) => control.FindInParents<CalendarDay>() is not null;
        Assert.Single(KeyFocus.Order(), IsDay);

        patient.TabTo(KeyFocus.Order().Find(IsDay)!.Path);
        var day = KeyFocus.Shown!;
        patient.PressKey(Key.Right);
        Assert.True(KeyFocus.Shown is { } next && next != day && IsDay(next), "Right did not move to the next day");
        patient.Screenshot(spanish ? "focus-calendar-day-es" : "focus-calendar-day");

        // Back a month and on again to this one, where ">" goes, as there is no month after it.
        patient.Press("ScrollMonthLeft").Press("ScrollMonthRight");
        Assert.True(
            KeyFocus.Shown is { } shown && KeyFocus.IsReached(shown),
            "The month went on and the focus was lost"
        );

        patient.PressKey(Key.Escape).DoesNotSee("calendar_copd_action_plan_header");
        Assert.True(patient.HasFocus("ButtonCalendar"), $"The focus went to {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Escape).DoesNotSee("hp_copd_plan_description");
        Assert.True(patient.HasFocus("ButtonCOPDActionPlan"), $"The focus went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>The heading of her chosen routines opens and closes them, by Tab and Enter as by a click.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_heading_of_the_chosen_routines_is_a_stop_and_Enter_folds_it(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=3").Tick(Patient.TrialRoutine);
        patient.KeysOnly = true;
        var list = patient.Find<Menus.CheckedActivityList>("Routines");
        Assert.True(list.IsExpanded);
        patient
            .TabTo("Routines/SectionButton")
            .Screenshot(spanish ? "focus-chosen-heading-es" : "focus-chosen-heading");
        patient.PressKey(Key.Enter);
        Assert.False(list.IsExpanded, "Enter on the heading did not fold the routines");
    }
}
