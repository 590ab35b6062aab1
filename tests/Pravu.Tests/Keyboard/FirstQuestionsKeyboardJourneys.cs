using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A new patient's first questions, her sex, her date of birth and her zip code, by keys alone.</summary>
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
    public void Her_sex_opens_ringed_on_its_first_answer_one_stop_that_the_arrows_move_along(bool spanish)
    {
        using var patient = NewPatient(spanish);
        patient.WaitUntil(() => patient.CanSee("ButtonFemale"), 2 * Patient.Patience).Settle().Wait(1);
        patient.Screenshot("focus-first-sex" + (spanish ? "-es" : ""));
        Assert.True(patient.HasFocus("ButtonMale"), $"The page opens ringed on {KeyFocus.Shown?.Path}");
        var stops = patient.TabStops();
        Assert.True(stops.Count(stop => stop is "ButtonMale" or "ButtonFemale") == 1, string.Join(", ", stops));

        patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus("ButtonFemale"), $"Right rings {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus("ButtonFemale"), "Right went round past the last answer");
        patient.Sees("ButtonFemale").PressKey(Key.Enter).Sees("ftue_dob");
        Assert.Equal(PravuGender.Female, HealthProfileInfo.FirstTimeUserExperience!.GenderAsType);
    }
}
