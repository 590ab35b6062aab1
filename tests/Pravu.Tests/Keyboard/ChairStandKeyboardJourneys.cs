using Pravu.ClinicalTests;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>
/// The chair stand done by the keyboard alone, from the tests page: each page opens with the ring on its way on, or on
/// its field where the way on waits for her, and never on Options, Skip or Exit test. A question's answers, as whether
/// she pushed up with her hands, wait for her first Tab, which brings the ring to the first of them; so do Go and the
/// practice's "+1", which start the clock or count: a Return meant for the page before pressed them.
/// </summary>
public class ChairStandKeyboardJourneys
{
    private const string Script = ExplanationTest_SitToStand.ScriptName;
    private const string Token = "exp_exercise_test_sit_to_stand_lite";
    private const string Field = "TextEntryPanel/InputField";
    private const string Confirm = "TextEntryPanel/ConfirmButton";
    private const string Go = "StartStopButton";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_page_of_the_chair_stand_opens_with_the_ring_on_its_way_on_and_Go_waits_for_her_Tab(bool spanish)
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = SignIn(Token, spanish);
        patient.KeysOnly = true;
        var misplaced = new List<string>();
        var suffix = spanish ? "-es" : "";

        // Each page: wait for the control that goes on to be pressable, and see where the ring stands.
        void Arrives(string page, string control)
        {
            patient.WaitUntil(() => patient.CanPress(control), 40, control + " on " + page);
            patient.Wait(1);
            if (page is "seat height" or "line 4" or "line 7" or "line 13" or "line 14" or "line 15" or "line 16")
                patient.Screenshot($"stst-keys-{page.Replace(' ', '-')}{suffix}");
            if (!patient.HasFocus(control))
                misplaced.Add($"{page}: {KeyFocus.Shown?.Name ?? "no ring"}");
        }
        // A question's answers wait for her first Tab, which brings the ring to the first of them. So do Go and "+1",
        // but they come in their turn: her first Tab comes to the first control that she reads, as Exit test above.
        void AnswersWait(string page, string first, bool wayOn = false)
        {
            patient.WaitUntil(() => patient.CanPress(first), 40, first + " on " + page).Wait(1);
            if (KeyFocus.Shown is { } unasked)
                misplaced.Add($"{page}: {unasked.Name} before her Tab");
            var top = KeyFocus.Order()[0];
            patient.PressKey(Key.Tab);
            if (wayOn && KeyFocus.Shown != top)
                misplaced.Add($"{page} after Tab: {KeyFocus.Shown?.Name ?? "no ring"}, not {top.Name}");
            if (wayOn)
                patient.TabTo(first);
            if (!patient.HasFocus(first))
                misplaced.Add($"{page} after Tab: {KeyFocus.Shown?.Name ?? "no ring"}");
        }
        void Goes(string page, string control)
        {
            Arrives(page, control);
            patient.KeyPress(control);
        }
        void Line(int index, string control)
        {
            patient.Sees(LineStart(Script, index), within: 60);
            Goes("line " + index, control);
        }
        // A question: the ring on its first answer; Right takes it to the second, and Return answers with that.
        void Answers(int index)
        {
            patient.Sees(LineStart(Script, index), within: 60);
            AnswersWait("line " + index, "Button_Left");
            patient.PressKey(Key.Right);
            if (!patient.HasFocus("Button_Right"))
                misplaced.Add($"line {index} after Right: {KeyFocus.Shown?.Name ?? "no ring"}");
            patient.PressKey(Key.Enter);
        }
        // Whether she pushed up with her hands: the ring on "No", which changes nothing, so that her Return to go on
        // never marks the try as adapted. Left takes the ring to "Yes" and Right back.
        void AnswersHands(int index)
        {
            patient.Sees(LineStart(Script, index), within: 60);
            AnswersWait("line " + index, "Button_Left");
            patient.PressKey(Key.Right).PressKey(Key.Left);
            if (!patient.HasFocus("Button_Left"))
                misplaced.Add($"line {index} after Left: {KeyFocus.Shown?.Name ?? "no ring"}");
            patient.PressKey(Key.Right).PressKey(Key.Enter);
        }
        // A round: from Go the ring on "+1 stand", and each Return and Space counts a stand, the first even at once.
        // In one she Tabs off "+1 stand" and back: once the clock runs out the ring goes on to Confirm all the same.
        void Round(int index, int stands, bool tabsBack = false)
        {
            patient.Sees(LineStart(Script, index), within: 60);
            AnswersWait("line " + index, Go, wayOn: true);
            patient.PressKey(Key.Enter);
            patient.Sees("RepCounter", within: 5).Wait(0.6f);
            if (!patient.HasFocus("PlusOneButton"))
                misplaced.Add($"line {index} after Go: {KeyFocus.Shown?.Name ?? "no ring"}");
            if (index == 11)
                patient.Screenshot("stst-keys-counting" + suffix);
            if (tabsBack)
                patient.PressKey(Key.Tab).PressKey(Key.Tab, shift: true);
            for (var stand = 0; stand < stands; stand++)
            {
                if (stand % 2 == 0)
                    patient.PressKey(Key.Enter).Wait(1);
                else
                    patient.PressSpace().Wait(1);
            }
            Assert.Equal(stands, Scenes.Find<ExplanationTest_SitToStand>()!.PlusOneCount);
        }

        patient.StartTest("SitToStand");
        patient.Sees("skip_safety_instructions", within: 30);
        Goes("safety", Next);
        AnswersWait("safety question", "Button_Left");
        patient.PressKey(Key.Right).PressKey(Key.Enter);
        patient.Sees("plus_one_button_tutorial", within: 30).WaitUntil(TextIsUp);
        AnswersWait("plus one tutorial", "PlusOneButton", wayOn: true);
        patient.PressKey(Key.Enter);
        patient.KeyPress(Next);
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(TextIsUp);
        AnswersWait("go and stop tutorial", "start_stop_button_text_start", wayOn: true);
        patient.PressKey(Key.Enter);
        patient.Wait(2);
        patient.KeyPress("start_stop_button_text_stop").KeyPress(Next);
        Line(0, Next);
        Line(1, Next);
        Line(2, Next);

        // The seat's height: the ring in the field, her digits typed in it, and Return confirms them.
        patient.Sees(LineStart(Script, 3), within: 60);
        Arrives("seat height", Field);
        patient.Type("17").PressKey(Key.Enter);
        patient.Sees(LineStart(Script, 4), within: 30);
        Assert.Equal("17", Scenes.Find<ExplanationTest_SitToStand>()!.STSTData.ChairResponse);

        Line(4, Next);
        Line(5, Next);
        patient.Sees(LineStart(Script, 6), within: 60);
        AnswersWait("line 6", "Button_Left");
        patient.PressKey(Key.Enter);
        Round(7, 3);
        Line(9, Next);
        Answers(10);
        Round(11, 12, tabsBack: true);
        Line(13, Confirm);
        AnswersHands(14);
        Line(15, Next);
        Round(16, 10);
        Line(18, Confirm);
        AnswersHands(19);

        patient.Sees("TestResultsScreen", within: 60).Screenshot("stst-keys-results" + suffix);
        Assert.True(misplaced.Count == 0, "The ring stood elsewhere: " + string.Join("; ", misplaced));
        patient.LeaveTheResults();
        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal(
            ["17", "True", "COMPLETED", "3", "N/A", "12", "No", "10", "No"],
            new[]
            {
                "chair_height",
                "practice_round_attempted",
                "attempt_practice_1_status",
                "attempt_practice_1_reps_tapped",
                "attempt_practice_1_adaptations",
                "attempt_1_reps_tapped",
                "attempt_1_adaptations",
                "attempt_2_reps_tapped",
                "attempt_2_adaptations",
            }.Select(name => record.Param("h_stst_" + name))
        );
    }
}
