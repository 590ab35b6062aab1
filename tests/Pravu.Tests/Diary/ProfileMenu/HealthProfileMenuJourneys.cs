namespace Pravu.Tests;

public class HealthProfileMenuJourneys
{
    [Fact]
    public void Look()
    {
        using var patient = DiaryRoad.SignIn().OpenDiary();
        patient.Press("ButtonUserProfile").Wait(1).Screenshot("profile_menu");
        patient.Press("HealthProfileInlineEditSection/EditToggle").Screenshot("profile_menu_editing");
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Screenshot("profile_smoking");
    }
}
