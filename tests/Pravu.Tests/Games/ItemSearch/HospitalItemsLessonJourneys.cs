using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HospitalItemsLessonJourneys
{
    [Fact]
    public void From_her_tasks_the_lesson_leads_her_to_the_start_of_the_game()
    {
        using var patient = Patient.SignIn("rosa");
        patient.StartLessons("lesson_hospital_items").Reaches("lesson_hospital_items");
        patient.Sees("ChecklistButton", within: 40).Screenshot("hospital-lesson-first-line");
        for (var line = 0; line < 6; line++)
            patient.Press("RoutineNextButton", within: 40);
        patient.Sees("start_item_search_panel_button_start_game_label", within: 40);
        patient.Screenshot("hospital-lesson-start");
        patient.Press("RoutineNextButton").Wait(2).Screenshot("hospital-game-first");
        Assert.NotNull(ItemSearch.Instance?.CurrentAttempt);
    }
}
