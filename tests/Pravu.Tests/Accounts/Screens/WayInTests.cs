/*
 * Follows a patient from the start of the app to the main menu and out again: splash, agreements,
 * remembered sign-in, failures, offline sign-in and clinic branding. Tests that need a fresh run
 * use Restart, whose callback receives the patient of the new run, so what is checked there must
 * have outlived the old one. Sign-out is tested from both sides, for what has to be forgotten
 * before the next patient and for what a ticked remember box keeps.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class WayInTests
{
    [Fact]
    public void The_splash_plays_once_a_run_and_signing_out_leaves_nobody_in()
    {
        using var patient = Patient.StartApp();
        patient.Sees("splash_motto").DoesNotSee("SignInButton").SignInAgain("demo");

        // Signing out returns to the sign-in form within the same run, so the splash must not play
        // a second time.
        patient.SignOut().DoesNotSee("splash_motto");

        Assert.True(patient.CanPress("SignInButton"));
        Assert.False(Account.Instance.IsLoggedIn);
        Assert.Equal("", patient.Find<InputField>("UsernameField").Text);
    }

    [Fact]
    public void A_new_patient_is_asked_everything_once_and_remembered()
    {
        using var patient = Patient.StartApp();
        AllowSpanish(patient, "new");
        patient.Press("RememberMeToggle").SubmitSignIn("new", "new").Press("DoneButton");
        patient.Sees("terms_of_use_label_header").Press("AcceptButton").Sees("eula_label_header").Press("AcceptButton");
        patient.Sees("Your first exercises are ready").Press("ContinueButton").AnswerFirstTimeQuestions();
        // The default equals the plain password, so this fails both when nothing was stored and
        // when it was stored readable.
        Assert.NotEqual("new", Preferences.GetString("remembered_password", "new"));

        patient.Restart(again =>
        {
            AllowSpanish(again, "new");
            // Nothing is typed and no agreement is accepted in the new run: the form must be
            // filled from memory and the answers already kept.
            again.Launch().Press("SignInButton").Press("LoginMessagePopup/ContinueButton").ArrivesIn("MainMenu");
            // This press clears the remember box, and both the name and the password must go with
            // it.
            again.SignOut().Press("RememberMeToggle");
            Assert.Equal(("", ""), RememberedLogin.Read());
        });
    }

    [Fact]
    public void What_she_accepted_is_kept_before_the_main_menu_shows_so_a_killed_app_does_not_ask_again()
    {
        using var patient = Patient.StartApp();
        patient.SubmitSignIn("new", "new").Press("DoneButton");
        patient.Sees("terms_of_use_label_header").Press("AcceptButton").Sees("eula_label_header");
        // The server is slow to answer her second acceptance, as a busy one may be.
        patient.Network.Break(Fault.Hang, RequestNames.SET_USER_KEYSTORE, times: 1);
        // The save of her second acceptance is hanging, so even after five seconds she must still
        // be on the sign-in screen with its progress showing.
        patient.Press("AcceptButton").Press("LoginMessagePopup/ContinueButton").Wait(5);

        Assert.NotEqual(MainMenu.SceneName, Scenes.ActiveName);
        patient.Sees("sign_in_progress").Screenshot("sign_in_keeping_what_she_accepted");
        patient.Network.Heal();
        patient.AnswerFirstTimeQuestions();

        // The remember box was not ticked, so she types her name again, but she must reach the
        // menu without seeing either agreement.
        patient.Restart(again =>
            again
                .Launch()
                .SubmitSignIn("new", "new")
                .Press("LoginMessagePopup/ContinueButton")
                .ArrivesIn(MainMenu.SceneName)
        );
    }

    [Fact]
    public void Enter_signs_in_after_the_remember_box_is_ticked_but_not_behind_a_dialog()
    {
        using var patient = Patient.StartApp();
        patient.Sees("splash_motto").WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true });
        patient.Type("UsernameField", "demo").Type("PasswordField", "demo").Press("RememberMeToggle");

        // The form is complete, so Enter would sign in were the quit dialog not in front of it.
        patient.Press("QuitButton").PressKeys(Key.Enter).DoesNotSee("sign_in_progress").Press("CancelButton");

        patient.PressKeys(Key.Enter).ArrivesIn("MainMenu");
    }

    [Fact]
    public void Going_back_from_an_outdated_agreement_signs_out_and_accepts_nothing()
    {
        using var patient = Patient.StartApp();
        AllowSpanish(patient, "demo");
        // 1.6 is older than the version in force, 1.7, so only this agreement has to be asked
        // again.
        patient.Portal.SetKey("demo", StateVariables.LAST_EULA_ACCEPTED, "1.6");

        patient.SubmitSignIn("demo", "demo").Sees("eula_label_header").Press("BackButton");

        Assert.False(Account.Instance.IsLoggedIn);
        // Going back must leave the stored version untouched; the next sign-in accepts, and only
        // then does it become 1.7.
        Assert.Equal("1.6", patient.Portal.Keys("demo")[StateVariables.LAST_EULA_ACCEPTED]);
        patient.SignInAgain();
        Assert.Equal("1.7", patient.Portal.Keys("demo")[StateVariables.LAST_EULA_ACCEPTED]);
    }

    [Theory]
    [InlineData(LanguagePreference.ENGLISH)]
    [InlineData(LanguagePreference.SPANISH)]
    public void Every_failure_is_explained_and_leaves_the_form_usable(LanguagePreference language)
    {
        using var patient = Patient.StartApp();
        AllowSpanish(patient, "demo");
        ParamsLoader.Instance.SetLanguagePreference(language);
        patient.Press("SignInButton").Sees("sign_in_error_empty");
        patient.SubmitSignIn("demo", "wrong").Sees("sign_in_error_credentials");

        // Only the password is corrected. The name must have survived the refusal, and both must
        // survive each fault in the loop, where nothing is retyped.
        patient.Type("PasswordField", "demo");
        // The last two faults strike one named request each, so a sign-in that gets partway and
        // then fails must still leave nobody logged in.
        foreach (
            var (fault, path, message) in new[]
            {
                (Fault.Refuse, "", "sign_in_error_connection"),
                (Fault.Nonsense, "", "sign_in_error_server"),
                (Fault.Empty, RequestNames.GET_USER_KEYSTORE, "sign_in_error_connection"),
                (Fault.ServerError, RequestNames.GET_ROUTINE_DATA, "sign_in_error_connection"),
            }
        )
        {
            patient.Network.Break(fault, path);
            patient.Press("SignInButton").Sees(message).Network.Heal();
            Assert.False(Account.Instance.IsLoggedIn);
        }

        // Enter from the password field shows that the form still works after all the failures.
        patient.Press("PasswordField").PressKeys(Key.Enter).ArrivesIn("MainMenu");
    }

    [Fact]
    public void The_offline_sign_in_needs_no_server_and_exists_only_when_it_is_set()
    {
        using var patient = Patient.StartApp();
        patient.Portal.Stop();
        // The same name and password fail while no offline login is set, so the success below
        // comes from the settings alone.
        patient.SubmitSignIn("visitor", "open").Sees("sign_in_error_connection");

        (Settings.OfflineLogin, Settings.OfflinePassword) = ("visitor", "open");
        patient.Press("SignInButton").ArrivesIn("MainMenu");

        Assert.True(Account.Instance.FakeLoggedIn);
    }

    [Fact]
    public void A_clinics_branding_outlasts_a_sign_out_only_for_a_remembered_patient()
    {
        using var patient = Patient.SignIn("willow");
        Assert.NotEqual("default_banner", patient.Find<Image>("WhiteLabelImage").Sprite!.Name);

        // The remember box was not ticked, so the clinic's image, name and "powered by" text must
        // all give way to the defaults.
        patient.SignOut().DoesNotSee("white_label_powered_by_text_splash").Screenshot("sign_in_after_a_clinic");
        Assert.EndsWith(" Pravu", patient.TextOf("WelcomeText"));
        Assert.Equal("default_banner", patient.Find<Image>("WhiteLabelImage").Sprite!.Name);

        patient.Press("RememberMeToggle").SignInAgain("willow").SignOut();
        Assert.EndsWith(" Willow Bend", patient.TextOf("WelcomeText"));
        patient.Restart(again =>
        {
            // The branding has to show on the splash and on the form before anyone signs in, so it
            // can only come from what the previous run kept.
            again.Launch().Sees("TarnwickSplashImage_WhiteLabel").Sees("white_label_powered_by_text_splash");
            Assert.EndsWith(" Willow Bend", again.Sees("WelcomeText").TextOf("WelcomeText"));
            // The box starts ticked in this run, so this press clears it; after the next patient
            // signs out, the defaults return.
            again.Press("RememberMeToggle").SignInAgain("demo").SignOut();
            again.DoesNotSee("white_label_powered_by_text_splash");
            Assert.EndsWith(" Pravu", again.TextOf("WelcomeText"));
            Assert.Equal("default_banner", again.Find<Image>("WhiteLabelImage").Sprite!.Name);
        });
    }

    [Fact]
    public void The_next_patient_sees_nothing_of_the_one_before()
    {
        using var patient = Patient.SignIn();
        // Leaves behind a saved routine and a goal, the two things looked for after the next
        // sign-in.
        patient.OpenRoutines().NewRoutine().Press("Catalogue/exp_exercise_biceps_curls").Press("SaveRoutineButton");
        patient.SaveAs("Mine").Press("RoutineSubPage/BackButton");
        OpenGoals(patient).Press("AddButton").Type("GoalField", "Dance").Press("GoalDialogBox/ConfirmButton");
        patient.SignOut();

        Assert.Equal("", patient.Find<InputField>("UsernameField").Text);
        patient.SignInAgain("willow").OpenRoutines().DoesNotSee("Mine").Press("RoutineSubPage/BackButton");
        // The tutorial must greet the second patient although the first one has already been on
        // this page.
        OpenGoals(patient).Sees("TutorialUI").DoesNotSee("Dance");
    }

    [Fact]
    public void The_forgotten_password_opens_its_page_and_quitting_asks_first()
    {
        using var patient = Patient.StartApp();
        patient.Press("ForgotPasswordButton");
        // Only the path is compared, so the test does not depend on the host.
        Assert.Equal("/account/forgot", Assert.Single(Sandbox.Current.Outside.OpenedAddresses).AbsolutePath);

        patient.Press("QuitButton").Press("CancelButton");
        Assert.False(App.HasEnded);
        patient.Press("QuitButton").Press("ConfirmButton").WaitUntil(() => App.HasEnded);
    }

    /// <summary>
    /// Waits a second for the page and any help it brings, then closes the help so that the page's
    /// buttons can be pressed.
    /// </summary>
    private static Patient OpenGoals(Patient patient) => patient.Press("GoalsSubMenuButton").Wait(1).CloseHelp();

    /// <summary>
    /// Changes the profile held by the portal, so it has to run before the sign-in that reads it.
    /// </summary>
    private static void AllowSpanish(Patient patient, string username) =>
        patient.Portal.EditProfile(username, profile => profile.Flags["enable_language_spanish"] = "1");
}
