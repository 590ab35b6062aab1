using Pravu.Games;
using Pravu.Workbench;
using static Pravu.Games.ITEM_SEARCH_BG_TYPE;
using static Pravu.Games.SEARCH_ITEM;

namespace Pravu.Tests;

public class HospitalItemsLessonJourneys
{
    private static Patient AtTheStartOfTheGame()
    {
        var patient = Patient.SignIn("rosa");
        patient.StartLessons("lesson_hospital_items").Reaches("lesson_hospital_items");
        patient.Sees("ChecklistButton", within: 40).Screenshot("hospital-lesson-first-line");
        for (var line = 0; line < 6; line++)
            patient.Press("RoutineNextButton", within: 40);
        return patient
            .Sees("start_item_search_panel_button_start_game_label", within: 40)
            .Screenshot("hospital-lesson-start");
    }

    [Fact]
    public void She_follows_the_tour_packs_her_bag_in_three_rooms_leaves_and_the_game_is_reported_once()
    {
        Sandbox.Allow("ButtonPause");
        Sandbox.Allow("Header/BackButton");
        using var patient = AtTheStartOfTheGame();
        patient.Press("RoutineNextButton").Wait(2).TakeTheTour();

        // Everything that matters, and a book; the jewelry she looks at and leaves.
        patient.DragIntoTheBag(Kitchen, id_card, insurance_card, pill_bottle, allergy_list, advance_directive);
        patient.GoToRoom(Bathroom).Screenshot("is-bathroom").DragIntoTheBag(Bathroom, hearing_aid, cpap);
        patient.LookAt(Bathroom, jewelry, takeIt: false);
        patient.GoToRoom(LivingRoom).LookAt(LivingRoom, glasses, takeIt: true).DragIntoTheBag(LivingRoom, book);
        Assert.Equal(9, ItemSearch.Instance!.CurrentAttempt!.Inventory.CollectedItemCount);
        patient.GoToRoom(Kitchen).Screenshot("is-kitchen-packed");

        patient
            .GoToRoom(LivingRoom)
            .Press("BG_LivingRoom/FrontDoor")
            .Press("ButtonReady")
            .ReadTheResults(playAgain: false);
        patient.Sees("hospital_items_end_menu_button_end_lesson_label", within: 20).Screenshot("hospital-end-menu");
        patient.Press("RoutineNextButton").BackAtTheMenu();

        var record = Assert.Single(patient.WaitForRecords("tkrbring", 1));
        Assert.Equal(
            ("84", "1", "225", "MOVE_ON", "True", "84", "190"),
            (
                record["h_tkrbring_outcome_score"],
                record["h_tkrbring_attempts_total"],
                record["h_tkrbring_points_max_no_bonus"],
                record["h_tkrbring_attempt_1_end_condition"],
                record["h_tkrbring_attempt_1_completed"],
                record["h_tkrbring_attempt_1_percent_correct"],
                record["h_tkrbring_attempt_1_points_no_bonus"]
            )
        );
        patient.Network.WaitForReplies();
        Assert.Single(patient.Portal.Records("tkrbring"));
    }
}
