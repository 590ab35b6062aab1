using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A signed-in patient whose age and sex the norms of a test are chosen by.</summary>
internal static class AgedPatient
{
    public static Patient SignIn()
    {
        var patient = Patient.SignIn();
        return patient.WaitUntil(() => HealthProfileInfo.HealthProfile is not null);
    }

    /// <summary>Answers the first questions again, as a patient of this age and sex.</summary>
    public static void Aged(int age, PravuGender sex)
    {
        var answers = HealthProfileInfo.FirstTimeUserExperience!;
        answers.DateOfBirthParam.Value = Clock.Now.AddYears(-age).AddDays(-10);
        answers.SexParam.ValueAsString = sex.ToString();
        answers.RefreshInferredParams();
        HealthProfileInfo.RefreshHealthProfileFromFTUEAndZipCodeInfo();
        HealthProfileInfo.HealthProfile!.GeneralInfoSection.ParamRows.RefreshInferredParams();
    }
}
