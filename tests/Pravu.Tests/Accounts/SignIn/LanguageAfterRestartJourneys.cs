using Pravu.Core;
using Pravu.Workbench;
using static Pravu.UI.LanguagePreference;

namespace Pravu.Tests;

/// <summary>
/// The language that she picks inside the app is hers: the next start forgets it unless the device remembers her, and
/// the sign-in page says so where it offers a language.
/// </summary>
public class LanguageAfterRestartJourneys
{
    private static LanguagePreference Language => ParamsLoader.Instance.ChossenLanguage;

    /// <summary>The language that she does not speak yet: Spanish, or English in the Spanish gallery.</summary>
    private static LanguagePreference ChooseTheOtherInSettings(Patient patient)
    {
        var other = Language == SPANISH ? ENGLISH : SPANISH;
        var before = MainMenu.Instance;
        patient.Press("SettingsButton").Press("AccountTab").Press("LanguageButton");
        patient.Press(other == SPANISH ? "SpanishToggle" : "EnglishToggle").Press("LocalizationMenu/DoneButton");
        patient.WaitUntil(() => MainMenu.Instance != before).ArrivesIn("MainMenu");
        Assert.Equal(other, Language);
        return other;
    }

    [Fact]
    public void Her_spanish_outlasts_a_restart_only_when_she_is_remembered_and_the_page_says_so()
    {
        using var patient = Patient.SignIn("rosa");
        var first = Language;
        var chosen = ChooseTheOtherInSettings(patient);

        patient.Restart(again =>
        {
            again.Launch().Sees("OpenButton").Sees("sign_in_language_hint").Screenshot("sign_in_language_hint");
            Assert.Equal(first, Language);
            again.Press("RememberMeToggle").SignInAgain("rosa");
            Assert.Equal(chosen, ChooseTheOtherInSettings(again));
            again.Restart(third =>
            {
                third.Launch().Press("SignInButton").ArrivesIn("MainMenu");
                // The Spanish gallery puts every start in Spanish itself.
                if (!Gallery.IsSpanish)
                    Assert.Equal(chosen, Language);
            });
        });
    }
}
