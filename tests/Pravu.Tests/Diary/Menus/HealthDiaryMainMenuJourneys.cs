using Pravu.Diary;
using Pravu.Menus;

namespace Pravu.Tests;

public class HealthDiaryMainMenuJourneys
{
    private static HealthDiaryMainMenu Page => MainMenuHeaderBanner.DiaryMainMenu;

    [Theory]
    [InlineData(new string[0], 7, 4)]
    [InlineData(new[] { "capture_menu" }, 6, 3)]
    [InlineData(new[] { "diary_entries" }, 5, 3)]
    public void The_page_offers_the_parts_that_the_care_team_switched_on(string[] without, int shown, int columns)
    {
        using var patient = DiaryRoad.SignIn(without: without).OpenDiary();
        patient.Screenshot($"diary_main_menu_{shown}");

        Assert.Equal(shown, Page.LayoutGrid.Object.Children.Count(child => child.Active));
        var cell = Page.LayoutGrid.CellSize.X + Page.LayoutGrid.Spacing.X;
        Assert.Equal(columns, (int)((Page.LayoutGrid.Object.Width + Page.LayoutGrid.Spacing.X) / cell));
        Assert.Equal(
            !without.Contains("diary_entries"),
            Page.ButtonNewDiary.Button.Object.Parent == Page.LayoutGrid.Object
        );
    }

    [Fact]
    public void With_no_check_in_yet_the_earlier_check_ins_cannot_be_opened()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();

        Assert.False(Page.ButtonPreviousDiaries.Button.Enabled);
        Assert.True(Page.ButtonPreviousDiaries.GreyoutOverlay!.Object.Active);
    }

    [Fact]
    public void A_daily_task_sends_her_on_once_and_the_next_visit_stays_on_the_page()
    {
        using var patient = DiaryRoad.SignIn().CloseHelp();

        MainMenuHeaderBanner.Instance.OpenDiary(RedirectType.additional_exercise);
        patient
            .Wait(1)
            .Sees("ReportExternalExercisePopup/CloseButton")
            .Press("ReportExternalExercisePopup/CloseButton");
        patient.Press("ActivitesSubMenuButton").OpenDiary().DoesNotSee("ReportExternalExercisePopup/CloseButton");
        Assert.Equal(RedirectType.NA, HealthDiaryMainMenu.RedirectMode);
    }

    [Fact]
    public void The_diary_page_opens_the_log_of_exercise_done_elsewhere()
    {
        using var patient = DiaryRoad.SignIn(spanish: true).OpenDiary().Screenshot("diary_main_menu_es");

        patient.Press("ButtonReportExternalExercise").Wait(1).Sees("ReportExternalExercisePopup/CloseButton");
    }
}
