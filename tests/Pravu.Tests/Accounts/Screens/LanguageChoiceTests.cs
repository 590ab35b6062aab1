using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;
using static Pravu.UI.LanguagePreference;

namespace Pravu.Tests;

[KeepsItsLanguage]
public class LanguageChoiceTests
{
    private static LanguagePreference Language => ParamsLoader.Instance.ChossenLanguage;

    [Fact]
    public void The_language_button_appears_after_a_bilingual_patient_and_changes_every_label()
    {
        using var patient = Patient.StartApp();
        patient.Sees("SignInButton").DoesNotSee("OpenButton").SignInAgain("lucia").SignOut();
        var english = patient.Sees("Language: English").Texts;

        patient.Press("OpenButton").DoesNotSee("QuitButton").Press("SpanishToggle").Sees("Elija su idioma");
        Assert.Equal(english, patient.Press("LocalizationMenu/CancelButton").Texts);

        patient.Press("OpenButton").Press("SpanishToggle").Press("DoneButton").Sees("Idioma: español");
        // Nothing on the Spanish page speaks English, not even the line about keeping her language.
        patient.Screenshot("sign-in-language-hint-es");
        Assert.Empty(patient.Texts.Intersect(english));
        Assert.DoesNotContain(patient.Texts, text => text.Contains("It also keeps the language"));

        // The page keeps what was picked on it, whoever signs in after.
        patient.SignInAgain("lucia").SignOut().Sees("Idioma: español");
    }

    [Fact]
    public void The_page_after_a_sign_out_speaks_the_systems_language_unless_the_patient_is_remembered()
    {
        using var patient = Patient.SignIn("lucia");
        Assert.Equal(SPANISH, Language);

        patient.SignOut().Sees("Welcome to Pravu");
        Assert.Equal(ENGLISH, Language);
        patient.SignInAgain("vera").SignOut();

        Platform.SystemLanguage = "es";
        patient.SignInAgain("vera").SignOut().Sees("Le damos la bienvenida a Pravu");
        patient.Press("RememberMeToggle").SignInAgain("lucia").SignOut();
        Platform.SystemLanguage = "en";
        patient.Restart(again => again.Launch().Sees("Le damos la bienvenida a Pravu"));
    }

    [Fact]
    public void A_first_sign_in_opens_in_the_accounts_own_language()
    {
        using var patient = Patient.StartApp();
        patient.Portal.SetKey("lucia", "logged_in_with_ENGLISH", "false");

        patient.SubmitSignIn("lucia", "lucia").Sees("Elija su idioma").DoesNotSee("CancelButton");
        patient.Press("DoneButton").ArrivesIn("MainMenu");

        Assert.Equal("true", patient.Portal.Keys("lucia")["logged_in_with_SPANISH"]);
    }

    /// <summary>
    /// The page's problem follows the language that she tries over it: "Please type your user name and your password."
    /// stayed in English behind the chooser, on the page that had turned Spanish.
    /// </summary>
    [Fact]
    public void The_problem_that_the_page_says_follows_the_language_she_tries_over_it()
    {
        using var patient = Patient.StartApp();
        patient.SignInAgain("lucia").SignOut();
        patient.Press("SignInButton").Sees("Please type your user name and your password.");
        patient.Press("OpenButton").Press("SpanishToggle").Sees("Elija su idioma");
        var problem = Scenes.FindAll<RichText>().Single(text => text.Object.Name == "ErrorText");
        Assert.Equal(Texts.Get("sign_in_error_empty"), problem.PlainText);
        Assert.NotEqual("Please type your user name and your password.", problem.PlainText);
    }

    /// <summary>
    /// "Wrong password" stays, in the language that she leaves the chooser in, whether she picks one or cancels: it went
    /// as soon as the chooser closed, and she no longer knew why she was still on the page. It goes once she types.
    /// </summary>
    [Theory]
    [InlineData(ENGLISH, "DoneButton")]
    [InlineData(ENGLISH, "CancelButton")]
    [InlineData(SPANISH, "DoneButton")]
    [InlineData(SPANISH, "CancelButton")]
    public void A_wrong_password_is_still_said_after_the_language_chooser(LanguagePreference page, string button)
    {
        using var patient = Patient.StartApp();
        patient.SignInAgain("lucia").SignOut();
        if (page == SPANISH)
            patient.Press("OpenButton").Press("SpanishToggle").Press("DoneButton").Sees("Idioma: español");
        patient.SubmitSignIn("lucia", "wrong").Sees("sign_in_error_credentials");

        var other = page == SPANISH ? "EnglishToggle" : "SpanishToggle";
        patient.Press("OpenButton").Press(other).Press("LocalizationMenu/" + button).DoesNotSee("LocalizationMenu");
        Assert.True(button == "DoneButton" ? page != Language : page == Language);
        patient.Sees(Texts.Get("sign_in_error_credentials"));
        patient.Screenshot($"sign-in-problem-after-{button}-{Language}");

        patient.Press("PasswordField").Type("x").DoesNotSee("sign_in_error_credentials");
    }

    /// <summary>
    /// At the first sign-in of an account that speaks English only, from a page in Spanish, the chooser opens at
    /// English, and the page's language button says so in English: it read "Idioma: español" over the English page.
    /// </summary>
    [Fact]
    public void At_a_first_sign_in_the_language_button_names_the_language_that_the_page_speaks()
    {
        using var patient = Patient.StartApp();
        patient.SignInAgain("lucia").SignOut();
        patient.Press("OpenButton").Press("SpanishToggle").Press("DoneButton").Sees("Idioma: español");
        patient.SubmitSignIn("new", "new").Sees("Choose your language");
        patient.Screenshot("sign-in-first-language-button");
        // The button is under the chooser, where the patient reads it dimmed.
        var said = IntroLoginScreen.Instance!.LocalizationButton.GetChild<RichText>("OpenButtonText")!;
        Assert.Equal("Language: English", said.PlainText);

        patient.Press("SpanishToggle").Sees("Elija su idioma");
        Assert.Equal("Idioma: español", said.PlainText);
        patient.Press("EnglishToggle").Press("DoneButton").DoesNotSee("not set up for");
        Assert.Equal(ENGLISH, Language);
    }

    /// <summary>
    /// The first sign-in offers both languages, to `new` too, whose care team has not set up Spanish: the README said
    /// that she always sees English. Español is answered with the message, and she goes on in English.
    /// </summary>
    [Fact]
    public void A_first_sign_in_offers_Spanish_and_says_when_the_account_is_not_set_up_for_it()
    {
        using var patient = Patient.StartApp();
        patient.SubmitSignIn("new", "new").Sees("Choose your language").Sees("SpanishToggle");
        patient.Press("SpanishToggle").Press("DoneButton").Sees("Your account is not set up for Spanish");
        patient.Screenshot("first-sign-in-spanish-not-set-up");
        Assert.Equal(ENGLISH, Language);
    }

    [Fact]
    public void A_language_that_is_not_permitted_holds_the_patient_in_one_that_is_until_another_is_picked()
    {
        using var patient = Patient.StartApp();
        ParamsLoader.Instance.SetLanguagePreference(SPANISH);
        patient
            .SubmitSignIn("demo", "demo")
            .Sees("Your account is not set up for Spanish")
            .Sees("Pick another language");

        patient.Press("RequestAccessButton").Sees("AccessRequestedText");
        patient
            .Press("LanguageAccessPopup/ConfirmButton")
            .Sees("Choose your language")
            .Press("SpanishToggle")
            .Press("DoneButton")
            .Sees("Your account is not set up for Spanish")
            .DoesNotSee("RequestAccessButton");
        patient.Press("LanguageAccessPopup/ConfirmButton").Press("DoneButton").ArrivesIn("MainMenu");

        Assert.Equal(ENGLISH, Language);
        Assert.DoesNotContain("logged_in_with_SPANISH", patient.Portal.Keys("demo").Keys);
    }

    [Fact]
    public void A_patient_who_has_lost_a_language_is_told_so_and_can_go_back()
    {
        using var patient = Patient.StartApp();
        patient.Portal.SetKey("demo", "logged_in_with_SPANISH", "true");
        ParamsLoader.Instance.SetLanguagePreference(SPANISH);

        patient
            .SubmitSignIn("demo", "demo")
            .Sees("is no longer set up for Spanish")
            .Press("LanguageAccessPopup/CancelButton");

        patient.Sees("Welcome to Pravu");
        Assert.Equal((ENGLISH, false), (Language, Account.Instance.IsLoggedIn));
    }
}
