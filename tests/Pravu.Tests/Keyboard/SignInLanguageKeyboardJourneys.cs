using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The choice of language at a first sign-in, by keys alone.</summary>
[KeepsItsLanguage]
public class SignInLanguageKeyboardJourneys
{
    [Fact]
    public void Down_then_Done_on_a_first_sign_in_chooses_Spanish_and_the_page_behind_speaks_it_whole()
    {
        using var patient = Patient.StartApp();
        var english = patient.Sees("Welcome to Pravu").Texts;
        patient.KeysOnly = true;
        patient.SubmitSignIn("new", "new").Sees("Choose your language");
        Assert.Equal(["EnglishToggle"], patient.TabStops().FindAll(stop => stop.EndsWith("Toggle")));

        patient.TabTo("EnglishToggle").PressKey(Key.Down).Sees("Elija su idioma");
        patient.Screenshot("first-sign-in-language-down-es");
        // The sign-in page behind the choice speaks the language that is chosen, every word of it.
        Assert.Empty(patient.Texts.Intersect(english));

        patient.PressKey(Key.Up).Sees("Choose your language").PressKey(Key.Down).Sees("Elija su idioma");
        patient.TabTo("DoneButton").PressKey(Key.Enter);
        // Her care team has not set her up for Spanish: the app says so of the language she chose.
        patient.Sees("Your account is not set up for Spanish");
    }
}
