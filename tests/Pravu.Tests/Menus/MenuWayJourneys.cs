/*
 * Checks how long a confirmation stays, which page or tab the menus open, and what stays in place
 * behind the settings. The journeys wait for the tasks and close the help before they press
 * anything else, and then check what is in sight or ask the page itself whether it is showing.
 */
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Where the menus take her, and how long their words stay.</summary>
public class MenuWayJourneys
{
    private const string Added = "activity_detail_activity_added_to_daily_tasks";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_confirmation_stays_until_it_is_read_and_a_press_anywhere_takes_it_away(bool spanish)
    {
        using var patient = Patient.SignIn(prepare: p => Prefer(p, spanish)).WaitForTasks().CloseHelp();
        var message = ActivitiesMenuPage.Instance!.ActionCompleteMessage;
        var text = Texts.Get(Added);
        // As long as its words take to read, and never less than three seconds.
        var stays = Math.Max(3, SpeechClips.ReadingTime(text));

        message.ShowActionPopup(text);
        // Looks 0.2 seconds before the end and again one second later. For a stay of 3 seconds,
        // the message must go between 2.8 and 3.8.
        patient.Wait(stays - 0.2f).Sees(Added).Screenshot(spanish ? "action_message_es" : "action_message");
        patient.Wait(1).DoesNotSee(Added);

        // A press elsewhere takes it away at once, and still does what it was pressed on.
        message.ShowActionPopup(text);
        // Half a second is well short of the least stay of three, so it is the press that takes
        // the message away and not the time.
        patient.Wait(0.5f).Sees(Added).Press("RecordsSubMenuButton").DoesNotSee(Added);
        Assert.True(Hud.Get<RecordsPage>().Showing);
    }

    [Fact]
    public void Records_open_on_the_lessons_of_a_patient_who_has_only_lessons()
    {
        using var patient = Patient.SignIn("june").WaitForTasks().CloseHelp();
        patient.Press("RecordsSubMenuButton").Sees("general_records_no_records_lessons").Screenshot("records_lessons");
        // She has no lesson results yet, so the tab is not chosen by what she has done.
        Assert.True(Hud.Get<RecordsPage>().Child<Toggle>("LessonToggle").IsOn);
    }

    [Fact]
    public void A_lesson_left_from_the_lessons_page_comes_back_to_the_lessons_page()
    {
        using var patient = Patient.SignIn("june").WaitForTasks().CloseHelp();
        // The path begins with the page, so that a row of the same lesson elsewhere on the menu is
        // not pressed instead.
        var row = $"LessonSubPage/{Texts.Get("lesson_tkr_anatomy_of_a_knee")} Button/ActivityToggle";
        patient.Press("LessonsButton").CloseHelp().Press(row).CloseHelp();
        patient
            .Press("LessonSubPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30);

        patient.Press("RestRoutineButton", within: 60).Press("LessonRestButton_Exit").Press("lesson_restmenu_exit_yes");
        patient.ArrivesIn(MainMenu.SceneName, within: 180).CloseHelp();
        patient.Sees("LessonSubPage/StartButton").Screenshot("lessons_page_after_exit");
    }

    [Fact]
    public void Settings_from_the_menu_leave_the_page_behind_them_in_place()
    {
        using var patient = Patient.SignIn().WaitForTasks().CloseHelp();
        patient.Press("SettingsButton").Sees("SettingsMenu").Screenshot("settings_over_menu");
        Assert.True(ActivitiesMenuPage.Instance!.Showing);
        // Showing is the page's own answer; this one also fails if something above the page in the
        // scene has been switched off.
        Assert.True(ActivitiesMenuPage.Instance.Object.IsActiveInHierarchy);
    }

    private static void Prefer(Patient patient, bool spanish)
    {
        if (spanish)
            patient.PreferSpanish();
    }
}
