using Pravu.Diary;

namespace Pravu.Tests;

/// <summary>The demo patients whom the diary is shown with find their diary whole at their first sign-in.</summary>
public class DemoDiaryTests
{
    [Theory]
    [InlineData("dale", "Tiotropium", 2, "5 feet 4 inches", 158, "Yes")]
    [InlineData("ines", "Budesonide", 0, "5 feet 2 inches", 132, "No")]
    public void A_demo_patient_finds_her_profile_check_ins_and_days(
        string name,
        string daily,
        int events,
        string height,
        int weight,
        string driver
    )
    {
        using var patient = DiaryRoad.SignIn(name);
        patient.WaitUntil(() =>
            HealthProfileInfo.HealthProfile is not null
            && !HealthProfileInfo.LoadingFromVUQ
            && !ActionPlanRecords.Loading
        );

        var profile = HealthProfileInfo.HealthProfile!;
        // Her own measurements, not the form's starting values.
        var general = profile.GeneralInfoSection;
        Assert.Equal(
            (height, weight, driver),
            (general.HeightParam.ValueAsString, general.WeightParam.ValueAsInt, general.DriverParam.ValueAsString)
        );
        Assert.Equal(
            [daily, "Albuterol"],
            profile.MedicationsSection.Medications.Select(m => m.NameParam.ValueAsString)
        );
        Assert.Equal(events, profile.HealthEventsSection.HealthEvents.Count);
        var checkIns = HealthProfileInfo.HealthCheckinHistory!.HealthCheckIns;
        Assert.Equal(2, checkIns.Count);
        // The app sends her list as she saves a check-in: the list is dated as its newest one.
        Assert.Equal(
            DateOnly.FromDateTime(checkIns.Max(checkIn => checkIn.CheckInDate)),
            DateOnly.FromDateTime(Assert.Single(patient.Portal.Records("health_diary_checkin", name)).Time.DateTime)
        );
        Assert.True(ActionPlanRecords.ActionPlanEvents!.Values.Sum(month => month.DayRecords.Count) >= 14);
    }
}
