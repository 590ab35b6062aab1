using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;
using static Pravu.UI.LanguagePreference;

namespace Pravu.Tests;

public class LanguageChoiceTests
{
    private static LanguagePreference Language => ParamsLoader.Instance.ChossenLanguage;

    [Fact]
    public void The_language_button_appears_after_a_bilingual_patient_and_changes_every_label()
    {
        using var patient = Patient.StartApp();
        patient.Sees("SignInButton").DoesNotSee("OpenButton").SignInAgain("lucia").SignOut();
        var spanish = patient.Sees("Idioma: español").Texts;

        patient.Press("OpenButton").DoesNotSee("QuitButton").Press("EnglishToggle").Sees("Choose your language");
        Assert.Equal(spanish, patient.Press("LocalizationMenu/CancelButton").Texts);

        patient.Press("OpenButton").Press("EnglishToggle").Press("DoneButton").Sees("Language: English");
        Assert.Empty(patient.Texts.Intersect(spanish));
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

    [Fact]
    public void A_language_that_is_not_permitted_holds_the_patient_until_another_is_picked()
    {
        using var patient = Patient.StartApp();
        ParamsLoader.Instance.SetLanguagePreference(SPANISH);
        patient.SubmitSignIn("demo", "demo").Sees("Su cuenta no está disponible en español");

        patient.Press("RequestAccessButton").Sees("AccessRequestedText");
        patient
            .Press("LanguageAccessPopup/ConfirmButton")
            .Press("DoneButton")
            .Sees("PopupHeader")
            .DoesNotSee("RequestAccessButton");
        patient
            .Press("LanguageAccessPopup/ConfirmButton")
            .Press("EnglishToggle")
            .Press("DoneButton")
            .ArrivesIn("MainMenu");

        Assert.DoesNotContain("logged_in_with_SPANISH", patient.Portal.Keys("demo").Keys);
    }

    [Fact]
    public void A_patient_who_has_lost_a_language_is_told_so_and_can_go_back()
    {
        using var patient = Patient.StartApp();
        patient.Portal.SetKey("demo", "logged_in_with_SPANISH", "true");
        ParamsLoader.Instance.SetLanguagePreference(SPANISH);

        patient.SubmitSignIn("demo", "demo").Sees("ya no está disponible").Press("LanguageAccessPopup/CancelButton");

        patient.Sees("Welcome to Pravu");
        Assert.Equal((ENGLISH, false), (Language, Account.Instance.IsLoggedIn));
    }
}
