using Pravu.Games;
using Pravu.Lessons;
using static Pravu.Games.ITEM_SEARCH_BG_TYPE;
using static Pravu.Games.SEARCH_ITEM;

namespace Pravu.Workbench;

/// <summary>The hospital lesson from today's tasks: its lines, the search through three rooms, the results, the end.</summary>
internal static class TourItemSearch
{
    private const string StartGame = "start_item_search_panel_start_game_text";

    public static void Play(Patient patient)
    {
        patient.OpenStartPopup(Texts.Get("lesson_hospital_items")).Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30);
        patient.Sees("ChecklistButton", within: 40);
        while (!patient.CanSee(StartGame))
            patient.Press("RoutineNextButton", within: 40).Wait(1);
        patient.Press("RoutineNextButton").Wait(2);
        patient.Sees("itemsearch_tut_intro", within: 10).Press("TutorialButtonX").Wait(0.5f);

        patient.GoToRoom(Kitchen).DragIntoTheBag(Kitchen, id_card, insurance_card, pill_bottle, allergy_list);
        patient.GoToRoom(Bathroom).DragIntoTheBag(Bathroom, hearing_aid).LookAt(Bathroom, jewelry, takeIt: false);
        patient.GoToRoom(LivingRoom).LookAt(LivingRoom, glasses, takeIt: true);
        patient.Press("BG_LivingRoom/FrontDoor").Press("ButtonReady").Wait(1.5f);
        // The results page by page, each given the time that its rows take to come in.
        for (var page = 1; page < ResultsScreen_ItemSearch.PageCount; page++)
            patient.Press("NextButton").Wait(page == 6 ? 11 : 4);
        patient.Press("ContinueButton").Wait(1.5f);
        patient.Sees("hospital_items_end_menu_button_end_lesson_label", within: 20);
        // The lesson's last lines follow the game.
        TourSteps.Until(
            patient,
            TourSteps.AtTheMainMenu,
            () => TourSteps.PressFirst(patient, ["RoutineNextButton"]),
            180,
            "the end of the lesson"
        );
        patient.ArrivesIn(Pravu.Core.MainMenu.SceneName, within: 180);
    }
}
