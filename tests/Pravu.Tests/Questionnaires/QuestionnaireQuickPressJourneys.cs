using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

// A double click and one more press, as the window reads them in the four-stage test, on an answer that the next
// question follows: wherever the next question's controls come in, none of them is pressed for her.
public class QuestionnaireQuickPressJourneys
{
    private const string Script = "exp_test_timed_up_and_go";

    // Next pressed three times in quick run after the first page's answers goes on one page, whose answers wait.
    [Fact]
    public void A_quick_run_of_presses_on_next_goes_on_one_page_of_a_questionnaire()
    {
        using var patient = SignIn("dizziness_handicap_inventory");
        patient.StartQuestionnaires("dhi");
        patient.NextUntil($"{Top}/Answer0").Press($"{Top}/Answer2").Press($"{Bottom}/Answer2").Wait(2);

        QuickRun(patient, patient.Sees(PageOf(1, 13)).Find<ButtonPanel>(Next).Object.WorldRect.Center);

        patient.Wait(3).Sees(PageOf(2, 13)).Screenshot("quick-run-next-page");
        Assert.True(Test_RoutineUI.Instance.NextWaits, "Next took a page that she never answered");
        patient.AnswerPage(0).Sees(PageOf(3, 13));
    }

    // The time confirmed with a quick run of presses brings the aid question, which waits for her own answer.
    [Fact]
    public void A_quick_run_of_presses_on_the_confirmed_time_leaves_the_aid_question_to_her()
    {
        UpAndGoRoad.AllowClipsNotYetMade();
        using var patient = SignIn("timed_up_and_go").StartTheUpAndGo().ToThePracticeWalk();
        patient.Press(Go, within: 30).Wait(1);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(13));
        patient.Press(Stop).Sees(Line(8), within: 10).Wait(2);

        QuickRun(patient, patient.Find<ButtonPanel>("TextEntryPanel/ConfirmButton").Object.WorldRect.Center);

        // The third press met "I had another person assisting me." where Confirm was, and ticked it for her.
        patient.Wait(3).Sees(Line(9)).Screenshot("quick-run-aid-question");
        Assert.False(patient.Find<RadioButtonResponseLine>(AnotherPerson).Selected);
        // Next takes her press and only says why it waits: the question is still hers to answer.
        patient.Press(Next).Wait(1).Sees(Line(9));
        Assert.True(
            Hud.Existing<Pravu.ClinicalTests.NextWaitsReason>() is { Showing: true },
            "Next went on unanswered, or said nothing"
        );
        patient.Press("Answer_Cane").Press(Next).Sees(Line(10), within: 30);
    }

    private const string AnotherPerson = "Answer_I had another person assisting me.";
    private const string Go = "start_stop_button_text_start";
    private const string Stop = "start_stop_button_text_stop";

    /// <summary>Each press let go before the next frame, at the times that the window read them.</summary>
    private static void QuickRun(Patient patient, Vector2 at)
    {
        var start = Clock.Now;
        foreach (var pressAt in (double[])[0, 0.155, 0.702])
        {
            patient.Wait((float)(pressAt - (Clock.Now - start).TotalSeconds));
            Pointer.MoveTo(at);
            Pointer.Press();
            Pointer.Release();
            patient.Step();
        }
    }

    private static string Line(int index) => ScriptWords.Line(Script, index);

    private static string PageOf(int page, int pages) =>
        string.Format(CultureInfo.CurrentCulture, Texts.Get("multiple_choice_test_page_number"), page, pages);
}
