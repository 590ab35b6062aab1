/*
 * Walks the whole sit-to-stand test, with a practice round and both tries, while a StageWatch
 * looks on from the safety prompt to the results. Each card is recognised by the start of its
 * script line before it is photographed, so a picture can't be taken of the card before. The walk
 * itself checks only that the cards come in order; the verdict on the room and the camera is asked
 * for at the end, from SawOneStage.
 */
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public partial class SitToStandJourneys
{
    // The chair's set-up moved the room to its wall, and hiding it between the cards moved the room back: the seat's
    // card looked at the cabinets, and the practice question at another corner of the room.
    [Fact]
    public void Every_card_of_the_chair_stand_from_the_safety_prompt_to_its_results_stands_in_one_room_before_one_camera()
    {
        AllowMissingClips("30_stst_full_loop");
        var patient = QuestionnaireRoad.SignIn(Gallery.IsSpanish, Token);
        using (patient)
        {
            // The watch has to be made between the sign-in and StartTest, so this journey takes
            // its own way in: ToTheChairHeight does both in one go and leaves no place for it.
            var stage = StageWatch.FromTheSafetyPrompt(patient, Script);
            patient.StartTest("SitToStand").PassTheSafetyPrompt().PassThePlusOneTutorial().PassTheStopGoTutorial();
            patient.Sees(LineStart(Script, 0), within: 30).Wait(1).Screenshot("stst-card-0").Press(Next);
            patient.Sees(LineStart(Script, 1), within: 30).Wait(1).Screenshot("stst-card-1").Press(Next);
            patient.Sees(LineStart(Script, 2), within: 30).Wait(1).Screenshot("stst-card-2").Press(Next);
            patient.Sees(LineStart(Script, 3), within: 30).Wait(1).Screenshot("stst-card-seat");
            patient.Type("TextEntryPanel/InputField", "17").Press("TextEntryPanel/ConfirmButton", within: 10);
            patient.Sees(LineStart(Script, 4), within: 30).Wait(1).Screenshot("stst-card-sit").Press(Next);
            patient.WaitUntil(() => Clock.Showing, 30, "the demonstration's clock");
            patient.Wait(3).Screenshot("stst-card-demonstration").Press(Next);

            patient.Sees(LineStart(Script, 6), within: 30).Wait(1).Screenshot("stst-card-practice-question");
            // Button_Left accepts the practice here, and at the question after it Button_Right
            // goes on to the first try.
            patient.Press("Button_Left").Sees(LineStart(Script, 7), within: 30).Wait(1);
            patient.Screenshot("stst-card-practice").Press("StartStopButton");
            for (var stand = 0; stand < 4; stand++)
                patient.Wait(0.6f).Press("PlusOneButton");
            patient.Screenshot("stst-card-practice-counting");
            patient.Sees(LineStart(Script, 9), within: 40).Wait(1).Screenshot("stst-card-practice-done").Press(Next);
            patient.Sees(LineStart(Script, 10), within: 30).Wait(1).Screenshot("stst-card-practice-again");

            patient.Press("Button_Right").Sees(LineStart(Script, 11), within: 30).Wait(1);
            patient.Screenshot("stst-card-trial").Press("StartStopButton");
            for (var stand = 0; stand < 6; stand++)
                patient.Wait(0.6f).Press("PlusOneButton");
            patient.Sees(LineStart(Script, 13), within: 40).Wait(1).Screenshot("stst-card-count");
            patient.Press("TextEntryPanel/ConfirmButton");
            patient.Sees(LineStart(Script, 14), within: 30).Wait(1).Screenshot("stst-card-hands").Press("Button_Right");
            patient.Sees(LineStart(Script, 15), within: 30).Wait(1).Screenshot("stst-card-rest").Press(Next);
            patient.Sees(LineStart(Script, 16), within: 30).Press("StartStopButton");
            for (var stand = 0; stand < 7; stand++)
                patient.Wait(0.6f).Press("PlusOneButton");
            patient.Sees(LineStart(Script, 18), within: 40).Press("TextEntryPanel/ConfirmButton");
            patient.Sees(LineStart(Script, 14), within: 30).Press("Button_Right");

            patient.Sees("TestResultsScreen", within: 60).Screenshot("stst-card-results");
            // This comes last, once the results have been shown, so that the watch has the whole
            // walk behind it.
            stage.SawOneStage();
        }
    }
}
