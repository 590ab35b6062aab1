/*
 * Drives the app through Patient with the keys alone, from the sign-in page to a routine, a
 * questionnaire, a lesson checklist, a diary check-in and a trail game, and checks what the
 * screen, the focus or the portal's records then show. Two journeys launch the app themselves to
 * look at its first page, the diary one enters through DiaryRoad, and the others share the private
 * SignIn. Each theory runs twice, in Spanish when its flag is true. Language and profile are set
 * before signing in, and screenshot names differ by language so that the two runs keep separate
 * pictures.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A patient who cannot aim the pointer does each kind of activity with the keyboard alone.</summary>
public class KeyboardJourneys
{
    /// <summary>Signs her in with Tab, typing and Enter, past whatever is asked on the way.</summary>
    private static Patient SignIn(bool spanish, string name = "demo", Action<Patient>? prepare = null) =>
        Patient.SignIn(
            name,
            patient =>
            {
                patient.KeysOnly = true;
                if (spanish)
                    patient.PreferSpanish();
                // The caller's own step runs last, after KeysOnly and the language are set, so it
                // can build on them or change them.
                prepare?.Invoke(patient);
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_reaches_every_control_of_the_sign_in_page_once_and_Enter_signs_in(bool spanish)
    {
        var patient = Patient.OnEmptyScreen();
        // The language is chosen before Launch, so that the sign-in page already comes up in it.
        if (spanish)
            patient.PreferSpanish();
        patient.Launch().WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true });
        patient.KeysOnly = true;
        // The two lists are compared in order and in length, so a missing, extra, repeated or
        // misplaced stop fails here.
        Assert.Equal(
            [
                "QuitButton",
                "UsernameField",
                "PasswordField",
                "RememberMeToggle",
                "SignInButton",
                "ForgotPasswordButton",
            ],
            patient.TabStops()
        );

        patient.TabTo("RememberMeToggle").Screenshot(spanish ? "focus-checkbox-es" : "focus-checkbox");
        patient.PressKey(Key.Space);
        // One Space has to leave the box ticked, so the journey counts on it being clear when the
        // page opens.
        Assert.True(patient.Find<Toggle>("RememberMeToggle").IsOn);
        // Going backward from the box passes the password and lands on the user name; the single
        // Tab after typing must then move just one stop on.
        patient.TabTo("UsernameField", backward: true).Type("demo").PressKey(Key.Tab);
        Assert.True(patient.HasFocus("PasswordField"), "Tab from the user name did not go to the password");
        patient.TabTo("SignInButton").Screenshot(spanish ? "focus-button-es" : "focus-button");

        // The road types her name and password with Tab and signs in with Enter.
        patient.SignInAgain().CloseHelp();
        // Home has to offer a QuitButton to Tab as well, not only the sign-in page.
        Assert.Contains("QuitButton", patient.TabStops());
    }

    /// <summary>
    /// At the first start her name's field has the caret: what she types goes into it, Return goes on to the password
    /// and from there signs in, and nothing reaches Quit.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_first_start_what_she_types_goes_into_her_name_and_Return_signs_in(bool spanish)
    {
        using var patient = Patient.OnEmptyScreen();
        if (spanish)
            patient.PreferSpanish();
        patient.Launch().WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true }).Settle();
        patient.KeysOnly = true;
        // The extra second gives a late change of focus time to happen before the caret's place is
        // checked.
        patient.Wait(1).Screenshot("focus-sign-in-first-start" + (spanish ? "-es" : ""));
        Assert.True(
            patient.HasFocus("UsernameField"),
            $"The sign-in page opens with the focus on {KeyFocus.Shown?.Path}"
        );

        // All four letters arrive in one frame with no key of their own, and the field must keep
        // every one in order.
        patient.PressInOneFrame(new Keystroke(Key.None, "demo"));
        Assert.Equal("demo", patient.Find<InputField>("UsernameField").Text);
        patient.PressKey(Key.Enter);
        Assert.True(patient.HasFocus("PasswordField"), $"Return from her name went to {KeyFocus.Shown?.Path}");
        patient.PressInOneFrame(new Keystroke(Key.None, "demo")).PressKey(Key.Enter);
        patient.WaitUntil(() => Account.Instance.IsLoggedIn, 30, "the sign-in");
        // Checked after the sign-in has gone through, so it covers both Returns, the one in the
        // name and the one in the password.
        Assert.False(Quitter.Instance.Quitting, "Return on the sign-in page ended the app");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_signing_out_by_keys_her_name_has_the_caret_and_Return_ends_nothing(bool spanish)
    {
        using var patient = SignIn(spanish).SignOut();
        patient.Settle();
        Assert.True(patient.HasFocus("UsernameField"), $"After signing out the focus is on {KeyFocus.Shown?.Path}");
        // The name is empty after signing out, so the Return below is pressed with nothing typed:
        // it must still only move on to the password.
        Assert.Equal("", patient.Find<InputField>("UsernameField").Text);
        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(Quitter.Instance.Quitting, "Return on the sign-in page ended the app");
        Assert.True(Scenes.Find<LoginScreen>() is { Showing: true }, "Return on the sign-in page left it");
        Assert.True(patient.HasFocus("PasswordField"), $"Return from her name went to {KeyFocus.Shown?.Path}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_is_done_with_the_keyboard_and_Escape_opens_Rest_and_leaves_it(bool spanish)
    {
        using var patient = SignIn(spanish).StartRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2");
        // Help is closed while Rest is open, so that the second Escape is left for Rest itself.
        patient.PlayUntil("RestRoutineButton").PressKey(Key.Escape).Sees("RestMenu_V4/Title").CloseHelp();
        patient.Screenshot(spanish ? "keyboard-rest-es" : "keyboard-rest");
        patient.PressKey(Key.Escape).DoesNotSee("RestMenu_V4/Title", within: 5).PlayToTheEnd();

        // Single demands exactly one record, so a routine sent twice after the rest would fail
        // too.
        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        Assert.Equal("COMPLETED", routine["h_routine_ex_exercise_1_attempt_1_outcome"]);
    }

    /// <summary>
    /// Back at home after a routine, Returns pressed 0.3 s apart as its last page goes never open the header's Settings
    /// nor replay its tour from Help: the ring never goes there by itself, nor does a Return with no ring show it there.
    /// One rang Settings, or Help, and the next pressed it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_at_home_after_a_routine_never_open_Settings_or_the_tour(bool spanish)
    {
        using var patient = SignIn(spanish).StartRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2");
        patient.PlayToTheEnd();
        // Four Returns with 0.3 s after each cover about 1.2 s of home's arrival.
        for (var i = 0; i < 4; i++)
            patient.PressKey(Key.Enter).Wait(0.3f);
        patient.Wait(1).Screenshot("focus-home-after-routine-stray-returns" + (spanish ? "-es" : ""));
        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
        Assert.False(patient.CanSee("SettingsMenu/BackButton"), "Stray Returns at home opened Settings");
        Assert.False(patient.CanSee("header_bar_message_0"), "Stray Returns at home replayed the tour");
        // No ring at all passes; only a ring on something inside the header fails.
        Assert.False(
            KeyFocus.Shown is { } ringed && InHeader.Holds(ringed),
            $"The ring went by itself to {KeyFocus.Shown?.Path}"
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_questionnaire_is_answered_with_the_arrows_and_Space(bool spanish)
    {
        using var patient = SignIn(
            spanish,
            prepare: p =>
                p.Portal.EditProfile(
                    "demo",
                    profile =>
                    {
                        // The flag and the token go into the portal's profile in the prepare step,
                        // ahead of signing in, so that they are there when she arrives.
                        profile.Flags["show_tests"] = "1";
                        profile.Tokens.Add("exp_test_koosjr");
                    }
                )
        );
        patient.StartQuestionnaires("koosjr").NextUntil("RightToggle").Press("RightToggle");
        patient.Press(QuestionnaireRoad.Next).NextUntil($"{QuestionnaireRoad.Top}/Answer0");
        // Escape asks whether she leaves the questionnaire, and closes the question with its Back.
        patient.PressKey(Key.Escape).Sees("QuitTestsPrompt/BackButton");
        patient.PressKey(Key.Escape).DoesNotSee("QuitTestsPrompt/BackButton");
        for (var page = 0; page < 4; page++)
        {
            // The arrows move from one answer to the next within a question.
            patient.TabTo($"{QuestionnaireRoad.Top}/Answer0").PressKey(Key.Right);
            // Each page starts again from Answer0, so one Right must always land on Answer1.
            Assert.True(patient.HasFocus($"{QuestionnaireRoad.Top}/Answer1"), "Right did not move to the next answer");
            if (page == 0)
                patient.Screenshot(spanish ? "focus-answer-es" : "focus-answer");
            patient.PressKey(Key.Space);
            // A page may hold one question only; the lower answer is pressed just where there is
            // one.
            if (patient.CanPress($"{QuestionnaireRoad.Bottom}/Answer1"))
                patient.Press($"{QuestionnaireRoad.Bottom}/Answer1");
            patient.Press(QuestionnaireRoad.Next);
        }
        patient.ToTheResults();

        var record = Assert.Single(patient.Portal.Records("exp_test_koosjr"));
        Assert.Equal("RIGHT", record["h_koosjr_knee_side_selected"]);
        // KOOS JR has seven questions, and the second answer of each counts 1, so seven of them
        // give a raw score of 7.
        Assert.Equal("7", record["h_koosjr_score_raw_right"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lessons_checklist_is_ticked_with_Tab_and_Space_and_finished(bool spanish)
    {
        const string copd = "checklist_copd_questions_to_ask_your_doctor";
        using var patient = SignIn(spanish, "ken");
        patient.StartLessons("lesson_copd_important_copd_checklists").Reaches(copd);
        // The tip's Close is what Escape does.
        patient.Sees("popovers_dialog_box_close_label").PressKey(Key.Escape);
        // The tip has to be gone before Tab goes looking for the row's tick.
        patient.DoesNotSee("popovers_dialog_box_close_label");
        patient.TabTo("copd_doctor_s9/Tick").PressKey(Key.Space).Screenshot(spanish ? "focus-tick-es" : "focus-tick");
        // Tab stops at the row's Tick child, while the state is read from the Toggle found under
        // the row's own name.
        Assert.True(patient.Find<Toggle>("copd_doctor_s9").IsOn, "Space did not tick the row");
        patient.Press("FinishButton").BackAtTheMenu();

        // The record may come after the menu is back, so the portal is polled until it holds
        // exactly one.
        var record = patient.WaitUntil(() => patient.Portal.Records(copd).Count == 1).Portal.Records(copd)[0];
        Assert.Equal("True", record["h_lesson_copd13a_statement_copd_doctor_s9_checked"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_diarys_check_in_takes_a_reading_through_its_wheel_and_is_sent(bool spanish)
    {
        using var patient = DiaryRoad.SignIn(spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.OpenDiary().Press("ButtonNewDiary").Wait(1).CloseHelp();
        // The pause lets the wheel come up before the digits are typed into it.
        patient.Press($"{HealthCheckInInfo.HEART_RATE_PARAM_ID}/ParamToggle").Wait(0.6f);
        patient.Screenshot(spanish ? "focus-wheel-es" : "focus-wheel");
        // The digits go in one at a time, 7 and then 2, and Enter takes the 72 that the record
        // must show.
        patient.Type("7").Type("2").PressKey(Key.Enter).Wait(0.6f);
        patient.Press("HealthCheckInPopup/DoneButton").Sees("hp_health_checkin_saved");

        // The last record is taken, so check-ins already in her diary do not matter.
        var record = patient.Portal.Records("health_diary_checkin")[^1];
        Assert.Equal("72", record["h_hd_check_in_1_feeling_heart_rate"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_trail_game_is_joined_circle_by_circle_with_Tab_and_Enter(bool spanish)
    {
        using var patient = SignIn(spanish, "tess");
        // Each step waits for its own line before pressing, so that a press cannot fall on the
        // step before.
        patient.StartTrails().Sees(TrailsRoad.Line(0), within: 40).Press(TrailsRoad.Next, within: 10);
        // Enter opens the wheel, she types the size, and Enter takes it.
        patient.Sees(TrailsRoad.Line(1), within: 20).Press("SCREEN_SIZE/ValueBox").Wait(0.6f);
        patient.Type("1").Type("5").PressKey(Key.Enter).Wait(0.6f).Press(TrailsRoad.Done);
        patient.Sees(TrailsRoad.Line(2), within: 20).Press("TrailsInputSelectorUI/MouseButton");
        patient.Sees(TrailsRoad.Line(3), within: 20).Press(TrailsRoad.Next, within: 10);

        var tutorial = TrailsRoad.Level("TrailsLevelTutorialA");
        // The count is tested first, because the list may still be empty and its first circle
        // could not be read.
        patient.WaitUntil(() => tutorial.Buttons.Count > 0 && tutorial.Buttons[0].InputEnabled, 30, "the trail");
        // The circles are pressed in list order, from a copy, so a change to Buttons during the
        // presses cannot break the loop.
        foreach (var circle in tutorial.Buttons.ToList())
            patient.Press(circle);
        patient.Screenshot(spanish ? "keyboard-trail-es" : "keyboard-trail");
        patient.Press(TrailsRoad.Continue, within: 10).SkipTheTest();

        Assert.Equal("COMPLETED", patient.TrailsRecord()("tutorial_a_status"));
        // The 15 typed into the wheel is recorded with two decimals.
        Assert.Equal("15.00", patient.TrailsRecord()("screen_size_diagonal_manual_entry_inches"));
    }
}
