using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The moving and dizziness test by keys alone: a stray Return neither starts its timer nor ends the test.</summary>
public class MotionTestKeyboardJourneys
{
    /// <summary>
    /// She starts the movement by keys; stray Returns a quarter of a second, and 1.7 s, later started the timer while
    /// she still moved, and the record kept the stray's times. Start timer is ringed only by her Tab: no Return shows
    /// the ring there, and her first Tab brings it, for her Return to start the timer.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.25f)]
    [InlineData(false, 1.7f)]
    [InlineData(true, 1.7f)]
    public void A_stray_Return_after_Start_movement_does_not_start_the_timer(bool spanish, float after)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 0).Press(PerformedTests.Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(0);
        var action = $"{MotionSensitivityRoad.Large}/{MotionSensitivityRoad.ActionButton}";
        patient.Sees(action, within: 30).Wait(1);
        var panel = Hud.Get<TrackingPanel_mMST_large>(MotionSensitivityRoad.Large);
        patient.KeysOnly = true;

        StrayReturnsLeaveTheTimer(
            patient,
            action,
            () => panel.CurrentButtonState,
            after,
            $"focus-mmst-movement-after-stray-return-{after * 100:0}cs{(spanish ? "-es" : "")}"
        );
    }

    /// <summary>The same on a row of the form with all the movements on one page.</summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.25f)]
    [InlineData(false, 1.7f)]
    [InlineData(true, 1.7f)]
    public void A_stray_Return_after_a_rows_Start_movement_does_not_start_its_timer(bool spanish, float after)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 0).Press(PerformedTests.Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(1);
        patient.Sees(mMST_OnePageTrackingForm.FormName, within: 30).Settle();
        var row = Hud.Get<mMST_OnePageTrackingForm>(mMST_OnePageTrackingForm.FormName).MovementTrackingPanelsDictionary[
            mmSTMovement.horizontal_head_turns
        ];
        var action = $"{MotionSensitivityRoad.Row(mmSTMovement.horizontal_head_turns)}/TrackingActionButton";
        patient.KeysOnly = true;

        StrayReturnsLeaveTheTimer(
            patient,
            action,
            () => row.CurrentButtonState,
            after,
            $"focus-mmst-row-after-stray-return-{after * 100:0}cs{(spanish ? "-es" : "")}"
        );
    }

    /// <summary>
    /// Her Return on Start movement, and two strays after it, leave Start timer waiting and unringed. Her Tab, from the
    /// header down as she reads, brings the ring there, and her Return then starts the timer.
    /// </summary>
    private static void StrayReturnsLeaveTheTimer(
        Patient patient,
        string action,
        Func<TrackingButtonState> state,
        float after,
        string picture
    )
    {
        patient.TabTo(action).Wait(0.6f).PressKey(Key.Enter).Wait(after).PressKey(Key.Enter);
        patient.Wait(after).PressKey(Key.Enter).Wait(2);
        patient.Screenshot(picture);
        Assert.Equal(TrackingButtonState.START_TIMER, state());
        Assert.False(patient.HasFocus(action), "A stray Return showed the ring on Start timer");

        patient.TabTo(action).Wait(0.6f).PressKey(Key.Enter).Wait(1);
        Assert.Equal(TrackingButtonState.STOP_TIMER, state());
    }

    /// <summary>
    /// She confirms a movement by keys: the ring came by itself to the next movement's "Show me", and a stray Return
    /// opened its video of head movement. The ring waits for her Tab there, and a stray Return only shows it.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.25f)]
    [InlineData(false, 1.7f)]
    [InlineData(true, 1.7f)]
    public void A_stray_Return_after_a_movements_Next_does_not_open_the_next_Show_me(bool spanish, float after)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 0).Press(PerformedTests.Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(0);
        var (action, next) = (
            $"{MotionSensitivityRoad.Large}/TrackingActionButton",
            $"{MotionSensitivityRoad.Large}/NextButton"
        );
        var showMe = $"{MotionSensitivityRoad.Large}/MovementDemoButton";
        patient.Sees(action, within: 30).Wait(1);
        patient.KeysOnly = true;
        patient.Press(action).Wait(2).Press(action).Wait(1.5f);
        patient.TabTo($"{MotionSensitivityRoad.Rating}/Slider").PressKey(Key.Right).PressKey(Key.Right).Wait(1);
        patient.Press(action).Press(next).Wait(1.5f);

        patient.Press(next);
        StrayReturnOpensNoShowMe(
            patient,
            showMe,
            after,
            $"focus-mmst-show-me-after-stray-return-{after * 100:0}cs{(spanish ? "-es" : "")}"
        );
    }

    /// <summary>The same on the form with all the movements on one page, from a row's Next to the next row's.</summary>
    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.25f)]
    [InlineData(false, 1.7f)]
    [InlineData(true, 1.7f)]
    public void A_stray_Return_after_a_rows_Next_does_not_open_the_next_rows_Show_me(bool spanish, float after)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 0).Press(PerformedTests.Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(1);
        patient.Sees(mMST_OnePageTrackingForm.FormName, within: 30).Settle();
        var first = MotionSensitivityRoad.Row(mmSTMovement.horizontal_head_turns);
        var showMe = $"{MotionSensitivityRoad.Row(mmSTMovement.vertical_head_turns)}/DemonstrateMovementButton";
        patient.EnterRow(mmSTMovement.horizontal_head_turns, "2.5", "12");
        patient.KeysOnly = true;

        patient.Press($"{first}/NextButton");
        StrayReturnOpensNoShowMe(
            patient,
            showMe,
            after,
            $"focus-mmst-row-show-me-after-stray-return-{after * 100:0}cs{(spanish ? "-es" : "")}"
        );
    }

    /// <summary>
    /// From her Next on, the ring never comes by itself to the next movement's Show me, and a stray Return that comes
    /// <paramref name="after"/> seconds later opens no film. Her Tab and Return still open it.
    /// </summary>
    private static void StrayReturnOpensNoShowMe(Patient patient, string showMe, float after, string picture)
    {
        var byItself = RingedByItself(patient, showMe);
        patient.Wait(after);
        patient.EachFrame = null;
        patient.PressKey(Key.Enter).Wait(2);
        patient.Screenshot(picture);
        Assert.True(byItself.Count == 0, "The ring came by itself to the next movement's Show me");
        Assert.False(Hud.Get<DemonstrateMovementScreen>().Showing, "A stray Return opened the next movement's video");
        // Where it showed the ring, it showed it on the Show me that came, where her Tab goes on.
        Assert.True(
            KeyFocus.Shown is null || patient.HasFocus(showMe),
            $"A stray Return showed the ring on {KeyFocus.Shown?.Path}"
        );

        patient.Press(showMe).Wait(1);
        Assert.True(Hud.Get<DemonstrateMovementScreen>().Showing, "Her Tab and Return did not open Show me");
    }

    /// <summary>The frames, from now on, in which the ring stood on the control without her Tab bringing it.</summary>
    private static List<int> RingedByItself(Patient patient, string control)
    {
        var frames = new List<int>();
        patient.EachFrame = () =>
        {
            if (patient.HasFocus(control))
                frames.Add(frames.Count);
        };
        return frames;
    }

    /// <summary>
    /// On "How do you want to enter the results?" no ring shows; a stray pair of Returns 2.5 s after she came opened
    /// "End the test?". The first shows the ring on the page's own controls, and neither ends the test.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_on_how_to_enter_the_results_never_open_End_the_test(bool spanish)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 0);
        patient.KeysOnly = true;
        patient.Press(PerformedTests.Next, within: 30).Sees("DynamicButton_1", within: 30);

        patient.Wait(2.5f).PressKey(Key.Enter).Wait(0.25f);
        Assert.False(
            patient.HasFocus(ExplanationTest_mMST.EndTestButtonName),
            "A stray Return showed the ring on End test"
        );
        Assert.False(
            KeyFocus.Shown is { } ringed && ringed.FindInParents<InHeader>() is not null,
            $"A stray Return rang the header's {KeyFocus.Shown?.Name}"
        );
        patient.PressKey(Key.Enter).Wait(1.5f);
        patient.Screenshot($"focus-mmst-mode-after-stray-returns{(spanish ? "-es" : "")}");
        Assert.False(patient.CanSee(ExplanationTest_mMST.EndTestPromptName), "Stray Returns opened End the test?");
        Assert.True(patient.CanSee("DynamicButton_1"), "Stray Returns chose how to enter the results");

        // They showed the ring on the first answer, passing over End test, and chose nothing with it.
        Assert.True(patient.HasFocus("DynamicButton_0"), $"Her Returns rang {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// The whole test, every movement by keys alone, from the first Start movement to the result: each rating taken
    /// with the arrows counts as a drag would, and the score is the one that her keys gave.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_whole_test_by_keys_alone_reaches_the_result_that_her_keys_gave(bool spanish)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 0).Press(PerformedTests.Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30);
        patient.KeysOnly = true;
        patient.Answer(0);
        var panel = Hud.Get<TrackingPanel_mMST_large>(MotionSensitivityRoad.Large);
        string Score(string name) => patient.TextOf($"{MotionSensitivityRoad.Large}/Score_{name}");
        var action = $"{MotionSensitivityRoad.Large}/{MotionSensitivityRoad.ActionButton}";
        var next = $"{MotionSensitivityRoad.Large}/NextButton";
        foreach (var movement in Enum.GetValues<mmSTMovement>())
        {
            var first = movement == mmSTMovement.horizontal_head_turns;
            var turn = movement == mmSTMovement.threesixty_turn_right;
            patient.Sees(action, within: 30).Press(action).Wait(turn ? 20 : 2).Press(action).Wait(1.5f);
            // Right twice on the first movement, a point of dizziness held for some 14 s; the others stay at her
            // baseline, touched.
            patient.TabTo($"{MotionSensitivityRoad.Rating}/Slider");
            patient.PressKey(Key.Right).PressKey(first ? Key.Right : Key.Left).Wait(first ? 11 : 1);
            patient.Press(action).Press(next).Wait(1.5f);
            if (first)
            {
                patient.Screenshot($"mmst-keys-check{(spanish ? "-es" : "")}");
                // The check shows what her keys rated; it read 0 while the line before it still spoke.
                Assert.Equal(("1", "2", "3"), (Score("Intensity"), Score("Duration"), Score("Movement")));
            }
            patient.Press(next);
            patient.WaitUntil(
                () => panel.CurrentMovement != movement || patient.CanSee("mmst_post_activity_notes"),
                10,
                $"the movement after {movement}"
            );
        }

        patient.Sees("mmst_post_activity_notes", within: 30).Press(PerformedTests.Next);
        patient.Press(PerformedTests.Next, within: 30).Sees("TestResultsScreen", within: 30);
        patient.Screenshot($"mmst-keys-results{(spanish ? "-es" : "")}");
        var row = Assert.IsType<MMST_Result>(Assert.Single(TestResultsScreen.Instance.TestResults));
        Assert.False(row.Skipped);
        Assert.Equal(3f / 14, row.Score, 3);
        var record = patient.Press(PerformedTests.Next).RecordAtThePortal();
        string Value(string name) =>
            record
                .Parameters.Single(parameter => parameter.Name == "h_mmst_movement_horizontal_head_turns_" + name)
                .Value;
        Assert.Equal(("3.00", "2"), (Value("score"), Value("duration_score")));
    }

    /// <summary>
    /// She chooses all the movements on one page by keys: the answers went, and for the three seconds until the form
    /// came the ring stood on End test, where her next Return asked whether she ends the test. While the form comes the
    /// ring stands on nothing, Tab and Return in between too, and her first Tab on the form passes over End test.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_one_page_form_comes_the_ring_never_stands_on_End_test(bool spanish)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 0).Press(PerformedTests.Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Wait(1);
        patient.KeysOnly = true;
        var onEndTest = 0;
        patient.EachFrame = () =>
        {
            if (patient.HasFocus(ExplanationTest_mMST.EndTestButtonName))
                onEndTest++;
        };

        patient.Answer(1).Wait(0.6f).PressKey(Key.Enter).Wait(0.3f);
        patient.Screenshot($"focus-mmst-form-coming{(spanish ? "-es" : "")}");
        patient.Sees(mMST_OnePageTrackingForm.FormName, within: 30).Settle();
        patient.EachFrame = null;
        Assert.True(onEndTest == 0, $"The ring stood on End test for {onEndTest} frames while the form came");
        Assert.False(patient.CanSee(ExplanationTest_mMST.EndTestPromptName), "A Return opened End the test?");
    }
}
