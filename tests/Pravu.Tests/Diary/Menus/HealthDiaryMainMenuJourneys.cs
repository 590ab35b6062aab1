/*
 * Drives the diary's main page through a simulated patient and checks which tiles it offers, which
 * are enabled and where each one leads. A test signs a patient in through DiaryRoad, presses
 * controls by name, then reads the page's own objects through Page or the records that reached the
 * portal. The page and its redirect mode are reached through static members, so a test must sign
 * in and open the diary before it reads them. The using declaration ends the patient's session
 * when the test leaves its scope, even when an assertion fails.
 */
using Pravu.Diary;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HealthDiaryMainMenuJourneys
{
    /// <summary>
    /// Looked up again at each use rather than kept in a field, so a test that signs out and in
    /// again reads the page that the banner holds at that moment.
    /// </summary>
    private static HealthDiaryMainMenu Page => MainMenuHeaderBanner.DiaryMainMenu;

    /// <summary>
    /// With nothing switched off there are seven tiles in four columns. Taking away capture_menu
    /// removes one tile, while diary_entries removes two, and both leave three columns.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 7, 4)]
    [InlineData(new[] { "capture_menu" }, 6, 3)]
    [InlineData(new[] { "diary_entries" }, 5, 3)]
    public void The_page_offers_the_parts_that_the_care_team_switched_on(string[] without, int shown, int columns)
    {
        using var patient = DiaryRoad.SignIn(without: without).OpenDiary();
        patient.Screenshot($"diary_main_menu_{shown}");

        Assert.Equal(shown, Page.LayoutGrid.Object.Children.Count(child => child.Active));
        // A row of n columns is n cells wide with only n - 1 gaps, so one gap is added to the
        // width before dividing. With cells of 100 and gaps of 10, four columns are 430 wide, and
        // 440 / 110 gives 4.
        var cell = Page.LayoutGrid.CellSize.X + Page.LayoutGrid.Spacing.X;
        Assert.Equal(columns, (int)((Page.LayoutGrid.Object.Width + Page.LayoutGrid.Spacing.X) / cell));
        // The count alone would not show which tiles went. The tile for a new check-in must sit in
        // the grid exactly when diary_entries is on.
        Assert.Equal(
            !without.Contains("diary_entries"),
            Page.ButtonNewDiary.Button.Object.Parent == Page.LayoutGrid.Object
        );
    }

    [Fact]
    public void With_no_check_in_yet_the_earlier_check_ins_cannot_be_opened()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();

        // Both halves matter: the button must refuse a press, and the overlay must show her that
        // it does.
        Assert.False(Page.ButtonPreviousDiaries.Button.Enabled);
        Assert.True(Page.ButtonPreviousDiaries.GreyoutOverlay!.Object.Active);
    }

    [Theory]
    [InlineData(RedirectType.diary, "HealthCheckInPopup/CancelButton", "diary_entry")]
    [InlineData(RedirectType.health_event, "HealthEventPopup/CancelButton", "health_event")]
    [InlineData(RedirectType.additional_exercise, "ReportExternalExercisePopup/CloseButton", "log_additional_exercise")]
    public void A_daily_task_sends_her_to_its_screen_once_and_the_next_visit_stays_on_the_page(
        RedirectType type,
        string close,
        string reportWord
    )
    {
        // The help is closed first, so that it does not stand over the list of tasks that the test
        // fills and presses.
        using var patient = DiaryRoad.SignIn().CloseHelp();
        patient.List(
            new ActivityDataJson
            {
                ActivityType = ActivityTypes.Redirect,
                RedirectType = type,
                HomeProgramID = 9,
            }
        );

        patient.Press(RedirectTask.Of(type).LabelKey).Press("ReportCompletedButton").Wait(1).CloseHelp().Sees(close);
        patient.Screenshot($"diary_redirect_{type}");
        // The exercise log is done only when she sends it, which she does not here.
        var records = patient.Portal.Records("redirect_task");
        // The two popups are recorded as completed as soon as the task opens them, under a key
        // that holds the task's own word and its HomeProgramID, 9.
        if (type == RedirectType.additional_exercise)
            Assert.Empty(records);
        else
            Assert.Equal("COMPLETED", Assert.Single(records)[$"h_redirect_task_{reportWord}_action_9_outcome"]);

        // Leaving by the activities tab and coming back is the second visit. A redirect still
        // pending would open the same popup again, so the mode must be back at NA.
        patient.Press(close).Press("ActivitesSubMenuButton").OpenDiary().DoesNotSee(close);
        Assert.Equal(RedirectType.NA, HealthDiaryMainMenu.RedirectMode);
    }

    [Fact]
    public void The_diary_page_opens_the_log_of_exercise_done_elsewhere()
    {
        using var patient = DiaryRoad.SignIn(spanish: true).OpenDiary().Screenshot("diary_main_menu_es");

        patient.Press("ButtonReportExternalExercise").Wait(1).Sees("ReportExternalExercisePopup/CloseButton");
    }

    [Fact]
    public void Each_tip_of_the_page_leaves_its_tile_in_sight_when_four_tiles_fill_the_page()
    {
        // Three parts off leave four tiles of the seven, the layout in which a tip has the least
        // room to stand clear of its tile.
        string[] without = ["health_events", "capture_menu", "report_additional_exercises"];
        using var patient = DiaryRoad.SignIn(without: without, spanish: true).CloseHelp();

        patient.Press("DiarySubMenuButton").Wait(1).Press("PopoverDialogBox/NextButton").Wait(0.6f);
        patient.Screenshot("diary_main_menu_help_profile");

        var box = patient.Find<SceneObject>("PopoverDialogBox").WorldRect;
        var tile = Page.ButtonUserProfile.Button.Object.WorldRect;
        Assert.False(box.Overlaps(tile), $"{box} covers the profile's tile at {tile}");
    }

    [Fact]
    public void Until_her_records_are_read_the_profile_and_the_events_wait_and_the_page_says_why()
    {
        using var patient = DiaryRoad.SignIn().CloseHelp();
        // The fault is set after the first sign-in has succeeded, so only the second one fails to
        // read her records. The order matters: set earlier, it would stop the test before it
        // began.
        patient.SignOut().Network.Break(Fault.ServerError, "data_get");
        Sandbox.Allow("error=error_reply");

        patient.SignInAgain().OpenDiary().Sees("health_diary_main_menu_unread").Screenshot("diary_main_menu_unread");
        patient
            .PressOver("ButtonUserProfile")
            .PressOver("ButtonHealthEvent")
            .DoesNotSee("HealthProfileMenu/DoneButton");
        // The page must not open a form over records it has not read, so the presses above change
        // nothing and the events tile is disabled.
        Assert.False(Page.ButtonHealthEvent.Button.Enabled);

        // Reading again from the page must be enough once the network is back: the note goes and
        // the profile opens without another sign-in.
        patient.Network.Heal();
        patient.Press("ReadAgainButton").Wait(2).CloseHelp().DoesNotSee("health_diary_main_menu_unread");
        patient.Press("ButtonUserProfile").Wait(1).Sees("HealthProfileMenu/DoneButton");
    }

    [Fact]
    public void While_her_profile_is_open_the_tabs_wait_until_she_leaves_it()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();

        // The tab is out of sight while the profile is open, so Done is the way out, and only
        // after it does the tab lead to the activities.
        patient.Press("ButtonUserProfile").Wait(1).CloseHelp().DoesNotSee("ActivitesSubMenuButton");
        patient.Press("HealthProfileMenu/DoneButton").Wait(2).CloseHelp();
        patient.Press("ActivitesSubMenuButton").Wait(1).DoesNotSee("HealthProfileMenu/DoneButton");
    }
}
