using Pravu.Core;
using Pravu.Diary;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>
/// After a page changes, by Next or by Escape, the ring stands where she would press next: never on a greyed Next,
/// and never nowhere.
/// </summary>
public class PageArrivalKeyboardJourneys
{
    private static string Suffix(bool spanish) => spanish ? "-es" : "";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_action_plans_peak_flow_page_opens_with_the_ring_on_its_field(bool spanish)
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, spanish: spanish);
        patient.KeysOnly = true;
        patient.OpenSurvey().Press("a_sym_1b").Press("NextButton").Sees("400 L/min").Wait(1);
        patient.Screenshot("focus-peak-flow-page" + Suffix(spanish));
        Assert.True(ActionPlanSurvey.Instance.NextWaits, "Next goes on before a reading");
        Assert.True(
            patient.HasFocus("PeakFlow_TodaysBest_TextInput/InputField"),
            $"The peak flow page opens with the ring on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    /// <summary>
    /// Next on a test's first page goes on to the question whether she would see how to stay safe: no ring shows until
    /// her first Tab, which goes to its first answer, where Tab then Return once went to Exit test and opened the
    /// question whether she leaves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_Next_a_tests_safety_question_her_first_Tab_goes_to_its_first_answer(bool spanish)
    {
        foreach (var clip in (string[])["TUG_Idle", "TUG_Beginning", "TUG_Animation", "TUG_Ending"])
            Sandbox.Allow(clip);
        using var patient = SignIn(spanish, "timed_up_and_go");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("tug").Sees("skip_safety_instructions", within: 30);
        patient.WaitUntil(() => patient.HasFocus(Next), 30, "the ring on Next").PressKey(Key.Enter);
        patient.WaitUntil(() => patient.CanPress("Button_Left"), 10, "the answers").Wait(1);
        Assert.True(KeyFocus.Shown is null, $"The question opened with the ring on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Tab);
        patient.Screenshot("focus-safety-question" + Suffix(spanish));
        Assert.True(patient.HasFocus("Button_Left"), $"Her first Tab went to {KeyFocus.Shown?.Path ?? "nothing"}");

        // Her Return takes the answer, and opens no question whether she leaves.
        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee("QuitTestsPrompt/BackButton"), "Return opened the question whether she leaves");
    }

    /// <summary>Escape from "Before you begin" goes back as Back does, and the ring stands on Start as after Back.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_from_before_you_begin_leaves_the_ring_on_Start(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=3").OpenStartPopup();
        patient.Press("ActivityStartPopup/ConfirmButton");
        patient.WaitUntil(() => patient.CanPress("LoadingScreen_ExerciseRoutine/BackButton"), 60, "Before you begin");
        patient.Settle().PressKey(Key.Escape);
        patient.ArrivesIn(MainMenu.SceneName, within: 60).Wait(1);
        patient.Screenshot("focus-after-escape-from-before-you-begin" + Suffix(spanish));
        Assert.True(
            patient.HasFocus("ActivitiesMenuPage/StartButton"),
            $"After Escape the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }
}
