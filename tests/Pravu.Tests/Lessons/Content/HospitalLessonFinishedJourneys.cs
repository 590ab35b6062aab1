/*
 * Plays the hospital lesson through as rosa: its opening lines, the search for items, the results,
 * the closing words and the return to the main menu. It then checks the stored record and what the
 * lessons page shows for that lesson. The steps depend on each other, as each one starts from the
 * screen that the last one left.
 */
using Pravu.Core;
using Pravu.Workbench;
using static Pravu.Games.ITEM_SEARCH_BG_TYPE;

namespace Pravu.Tests;

public class HospitalLessonFinishedJourneys
{
    [Fact]
    public void Once_she_has_packed_her_bag_and_ended_the_lesson_she_is_soon_home_and_its_page_says_she_finished_it()
    {
        using var patient = Patient.SignIn("rosa");
        patient.StartLessons("lesson_hospital_items").Reaches("lesson_hospital_items");
        for (var line = 0; line < 5; line++)
            patient.Press("RoutineNextButton", within: 40);
        patient.Sees("start_item_search_panel_start_game_text", within: 40).Screenshot("hospital-lesson-start-card");
        patient.Press("RoutineNextButton").Wait(2).TakeTheTour("is-lesson-finished-tour");
        patient
            .GoToRoom(LivingRoom)
            .Press("BG_LivingRoom/FrontDoor")
            .Press("ButtonReady")
            .ReadTheResults(false, "is-lesson-finished-results");
        patient.Sees("hospital_items_end_menu_button_end_lesson_label", within: 20);
        patient.Press("RoutineNextButton").Sees("hospital_items_last_line_done_label", within: 20);

        // Her last words fade and the loading screen follows, with no empty window between them.
        patient.Press("RoutineNextButton");
        // Either sign will do, since the menu may already be active when the loading screen is
        // looked for. The short limit of 3 is what makes a lingering empty window fail.
        patient.WaitUntil(() => DefaultLoadingScreen.Instance.Showing || Scenes.ActiveName == MainMenu.SceneName, 3);
        patient.ArrivesIn(MainMenu.SceneName);

        // The record is kept under hospital_items, without the lesson_ prefix that the lesson is
        // started by. Assert.Single fails if finishing stored it twice.
        var record = Assert.Single(patient.WaitForRecords("hospital_items", 1));
        Assert.Equal("Completed", record.Ending("_outcome_end"));
        patient.Press("LessonsButton").CloseHelp().Choose($"LessonSubPage/{Texts.Get("exp_lesson_hospital_items")}");
        Assert.Equal(Texts.Get("lesson_completed"), patient.TextOf("CompletionText"));
        patient.Sees("CompletionCheckmark").Screenshot("hospital-lesson-finished");
    }
}
