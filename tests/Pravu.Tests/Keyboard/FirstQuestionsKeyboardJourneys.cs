using Pravu.Diary;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A new patient's first questions, her sex, her date of birth and her zip code, by keys alone.</summary>
[KeepsItsLanguage]
public class FirstQuestionsKeyboardJourneys
{
    private static Patient NewPatient(bool spanish, bool zip = false) =>
        Patient.SignIn(
            "new",
            p =>
            {
                // She signs in by keys too, and comes to the questions by them.
                p.KeysOnly = true;
                p.Portal.EditProfile(
                    "new",
                    profile =>
                    {
                        profile.Flags["prompt_for_zip"] = zip ? "1" : "0";
                        if (spanish)
                            profile.Flags["enable_language_spanish"] = profile.Flags["language_spanish_default"] = "1";
                    }
                );
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_sex_waits_for_her_first_Tab_one_stop_that_the_arrows_move_along(bool spanish)
    {
        using var patient = NewPatient(spanish);
        patient.WaitUntil(() => patient.CanSee("ButtonFemale"), 2 * Patient.Patience).Settle().Wait(1);
        Assert.True(KeyFocus.Shown is null, $"The page opens ringed on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Tab);
        patient.Screenshot("focus-first-sex" + (spanish ? "-es" : ""));
        Assert.True(patient.HasFocus("ButtonMale"), $"Her first Tab rings {KeyFocus.Shown?.Path}");
        var stops = patient.TabStops();
        Assert.True(stops.Count(stop => stop is "ButtonMale" or "ButtonFemale") == 1, string.Join(", ", stops));

        patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus("ButtonFemale"), $"Right rings {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus("ButtonFemale"), "Right went round past the last answer");
        patient.Sees("ButtonFemale").PressKey(Key.Enter).Sees("ftue_dob");
        Assert.Equal(PravuGender.Female, HealthProfileInfo.FirstTimeUserExperience!.GenderAsType);
    }

    /// <summary>
    /// Her keys on the wheels of her date of birth, "\t" a Tab and "\b" a Backspace. The ring goes on by itself from a
    /// wheel that her digits fill, and a Tab then stays where it came: it skipped the day, and her 14 went to the year.
    /// Backspace just after the ring went on goes back with it, and takes back her last digit there.
    /// </summary>
    [Theory]
    [InlineData(false, "03\t14\t1950")]
    [InlineData(true, "14\t03\t1950")]
    [InlineData(false, "03\b3\t14\t1950")]
    [InlineData(false, "3\t14\t1950")]
    public void Her_date_of_birth_typed_with_Tab_between_its_parts_is_the_date_she_typed(bool spanish, string keys)
    {
        using var patient = NewPatient(spanish);
        patient.WaitUntil(() => patient.CanSee("ButtonFemale"), 2 * Patient.Patience).Settle().Wait(1);
        patient.PressKey(Key.Right).PressKey(Key.Enter).Sees("ftue_dob").Settle().Wait(1);
        patient.TabTo("ftue_dob/ValueBox").PressKey(Key.Enter).Wait(0.6f).Sees("OKButton");
        foreach (var key in keys)
        {
            if (key == '\t')
                patient.PressKey(Key.Tab);
            else if (key == '\b')
                patient.PressKey(Key.Backspace);
            else
                patient.Type($"{key}");
        }
        var name = keys.Replace("\t", "-tab-").Replace("\b", "-back-");
        patient.Wait(0.3f).Screenshot($"ftue-dob-typed-{name}" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
        Assert.Equal("03/14/1950", HealthProfileInfo.FirstTimeUserExperience!.DateOfBirthParam.ValueAsString);
    }

    /// <summary>
    /// Her keys on the wheels of her date of birth, as in the test above, "~" a pause and "v" the down arrow. Her digit
    /// after a Backspace goes to the wheel that it emptied, even after a pause: it went to the first wheel, with the ring
    /// left behind. Her year typed whole rings OK, where Return takes the date; and digits after the year was turned by
    /// its arrow are the year's, unless no year begins so, which begins her date anew: her 03141950 was one long year. In Spanish a date begins with its day, as 05, which begins no year.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "032\b~7~1950", "03/07/1950")]
    [InlineData(true, "2\b~7~031950", "03/07/1950")]
    [InlineData(false, "\t\tv03141950", "03/14/1950")]
    [InlineData(true, "\t\tv05031950", "03/05/1950")]
    [InlineData(false, "0314v1950", "03/14/1950")]
    public void Her_digits_go_to_the_ringed_wheel_and_a_whole_date_rings_OK(bool spanish, string keys, string date)
    {
        using var patient = NewPatient(spanish);
        patient.WaitUntil(() => patient.CanSee("ButtonFemale"), 2 * Patient.Patience).Settle().Wait(1);
        patient.PressKey(Key.Right).PressKey(Key.Enter).Sees("ftue_dob").Settle().Wait(1);
        patient.TabTo("ftue_dob/ValueBox").PressKey(Key.Enter).Wait(0.6f).Sees("OKButton");
        foreach (var key in keys)
        {
            if (key == '\t')
                patient.PressKey(Key.Tab);
            else if (key == '\b')
                patient.PressKey(Key.Backspace);
            else if (key == 'v')
                patient.PressKey(Key.Down).Wait(0.3f);
            else if (key == '~')
                patient.Wait(2);
            else
                patient.Type($"{key}");
        }
        var name = keys.Replace("\t", "-tab-").Replace("\b", "-back-").Replace("~", "-pause-");
        patient.Wait(0.3f).Screenshot($"ftue-dob-ringed-{name}" + (spanish ? "-es" : ""));
        var ringed = KeyFocus.Shown?.Path;
        var okRinged = Scenes.FindAll<FlexibleSpinnerBase>().First(open => open.SpinnerOpen).OkRinged;
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
        Assert.Equal(date, HealthProfileInfo.FirstTimeUserExperience!.DateOfBirthParam.ValueAsString);
        Assert.True(okRinged, $"Her whole date leaves the ring on {ringed}");
    }

    /// <summary>
    /// Her zip code's page opens with the ring on its wheels' box, never on the greyed Continue that she pressed on the
    /// page before, and its wheels open with the ring where her digits come in, which is at the right, as on a
    /// calculator: her 123 is refused as short of five digits, never taken as 12300.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_zip_code_opens_ringed_on_its_wheels_never_on_the_greyed_Continue(bool spanish)
    {
        using var patient = NewPatient(spanish, zip: true);
        patient.WaitUntil(() => patient.CanSee("ButtonFemale"), 2 * Patient.Patience).Settle().Wait(1);
        patient.KeyPress("ButtonMale").Sees("ftue_dob").Settle().Wait(1);
        patient.TabTo("ftue_dob/ValueBox").PressKey(Key.Enter).Wait(0.6f).Sees("OKButton");
        foreach (var digit in spanish ? "14031950" : "03141950")
            patient.Type($"{digit}");
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton").Wait(1);
        patient.TabTo("ButtonContinue").PressKey(Key.Enter).Sees("ftue_zip").Settle().Wait(1);
        patient.Screenshot("focus-first-zip" + (spanish ? "-es" : ""));
        Assert.True(patient.HasFocus("ftue_zip/ValueBox"), $"The zip code's page rings {KeyFocus.Shown?.Path}");

        patient
            .PressKey(Key.Enter)
            .Wait(0.6f)
            .Sees("OKButton")
            .Screenshot("focus-first-zip-wheels" + (spanish ? "-es" : ""));
        Assert.True(
            patient.Find<FlexibleSpinnerColumn>("SpinnerColumn4").Focused,
            "The wheels open ringed away from where her digits come in"
        );
        foreach (var digit in "02134")
            patient.Type($"{digit}");
        patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton").Wait(1);
        patient.TabTo("ButtonContinue").PressKey(Key.Enter);
        patient.WaitUntil(
            () => patient.Portal.Records(KyvFirstTimeUserExperienceData.ActivityName, "new").Count == 1,
            20
        );
        Assert.Equal(
            "02134",
            patient.Portal.Records(KyvFirstTimeUserExperienceData.ActivityName, "new")[0]["h_ftue_zipcode"]
        );
    }
}
