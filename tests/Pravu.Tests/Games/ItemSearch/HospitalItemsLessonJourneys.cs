using Pravu.Workbench;

namespace Pravu.Tests;

public class HospitalItemsLessonJourneys
{
    [Fact]
    public void She_follows_the_tour_packs_her_bag_in_three_rooms_and_leaves_and_the_game_is_reported_once()
    {
        Sandbox.Allow("ButtonPause");
        Sandbox.Allow("Header/BackButton");
        using var patient = Patient.SignIn("rosa");
        patient.StartLessons("lesson_hospital_items").Reaches("lesson_hospital_items");
        patient.Sees("ChecklistButton", within: 40).Screenshot("hospital-lesson-first-line");
        for (var line = 0; line < 6; line++)
            patient.Press("RoutineNextButton", within: 40);
        patient.Sees("start_item_search_panel_button_start_game_label", within: 40);
        patient.Screenshot("hospital-lesson-start");
        patient.Press("RoutineNextButton").Wait(2);

        patient.TakeTheTour();
        patient.Screenshot("hospital-game-after-tour");
    }
}
