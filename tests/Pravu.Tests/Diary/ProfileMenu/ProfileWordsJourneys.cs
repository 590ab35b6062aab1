/*
 * Signs in with Spanish, opens the smoking wheel of the health profile and compares its options
 * with the English and the current texts.
 */
namespace Pravu.Tests;

/// <summary>What the health profile's wheels say, in her language.</summary>
public class ProfileWordsJourneys
{
    [Fact]
    public void The_smoking_wheel_is_in_the_language_that_she_signed_in_with()
    {
        using var patient = DiaryRoad.SignIn(spanish: true).OpenDiary().OpenProfile();
        patient.Press("HealthProfileSmokingStatusSection/EditButton").OpenWheel("hp_smoking_ever_smoked");
        patient.Screenshot("profile_smoking_wheel_es");
        // An absent English text would also pass on an empty wheel, so the last check proves that
        // the wheel shows an option.
        foreach (var option in (string[])["no_answer", "previously", "currently", "never"])
        {
            var key = "flexible_param_info_hp_smoking_ever_smoked_option_" + option;
            patient.DoesNotSee(Texts.English(key));
        }
        patient.Sees(Texts.Get("flexible_param_info_hp_smoking_ever_smoked_option_no_answer"));
    }
}
