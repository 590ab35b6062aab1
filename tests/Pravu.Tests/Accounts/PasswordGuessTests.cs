/*
 * Runs the sign-in page against the portal's limit on guesses, in both languages: three wrong
 * passwords, then the right one, which is refused until the wait is over.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PasswordGuessTests
{
    [Theory]
    [InlineData(LanguagePreference.ENGLISH)]
    [InlineData(LanguagePreference.SPANISH)]
    public void After_a_few_wrong_passwords_the_patient_is_asked_to_wait_and_then_gets_in(LanguagePreference language)
    {
        using var patient = Patient.StartApp();
        // Without this flag the Spanish case would stop at the message that the account is not set
        // up for Spanish.
        patient.Portal.EditProfile("demo", profile => profile.Flags["enable_language_spanish"] = "1");
        ParamsLoader.Instance.SetLanguagePreference(language);
        for (var tries = 0; tries < 3; tries++)
            patient.SubmitSignIn("demo", "wrong").Sees("sign_in_error_credentials").Wait(0.2f);

        patient.SubmitSignIn("demo", "demo").Sees("sign_in_error_wait");
        patient.Screenshot($"sign-in-wait-{language.ToString().ToLowerInvariant()}");

        patient.Wait(3).SignInAgain();
    }
}
