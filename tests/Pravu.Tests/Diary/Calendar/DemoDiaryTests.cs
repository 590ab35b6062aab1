using Pravu.Diary;

namespace Pravu.Tests;

/// <summary>The demo patients whom the diary is shown with find their diary whole at their first sign-in.</summary>
public class DemoDiaryTests
{
    [Theory]
    [InlineData("dale", "Tiotropium", 2)]
    [InlineData("ines", "Budesonide", 0)]
    public void A_demo_patient_finds_her_profile_check_ins_and_days(string name, string daily, int events)
    {
        using var patient = DiaryRoad.SignIn(name);
        patient.WaitUntil(() =>
            HealthProfileInfo.HealthProfile is not null
            && !HealthProfileInfo.LoadingFromVUQ
            && !ActionPlanRecords.Loading
        );

        var profile = HealthProfileInfo.HealthProfile!;
        Assert.Equal(
            [daily, "Albuterol"],
            profile.MedicationsSection.Medications.Select(m => m.NameParam.ValueAsString)
        );
        Assert.Equal(events, profile.HealthEventsSection.HealthEvents.Count);
        Assert.Equal(2, HealthProfileInfo.HealthCheckinHistory!.HealthCheckIns.Count);
        Assert.True(ActionPlanRecords.ActionPlanEvents!.Values.Sum(month => month.DayRecords.Count) >= 14);
    }
}
