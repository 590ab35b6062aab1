using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class QuitterTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_the_sensors_platform_waits_for_its_shutdown_and_not_for_ever(bool flexPlatform, bool endsAtOnce)
    {
        var patient = Patient.OnEmptyScreen();
        (Settings.FlexPlatform, Flex_SensorManager.TryingToShutDown) = (flexPlatform, true);
        Time.Scale = 0;

        Quitter.Instance.Quit();
        Assert.True(DefaultLoadingScreen.Instance.Showing);
        Assert.False(App.HasEnded);

        patient.Step(2);
        Assert.Equal(endsAtOnce, App.HasEnded);
        patient.WaitUntil(() => App.HasEnded, Quitter.LongestWait);
    }

    [Fact]
    public void A_record_on_its_way_is_delivered_before_the_end()
    {
        var patient = Patient.OnEmptyScreen();
        patient.Portal.Start();
        patient.Finish(Account.Instance.TryLogin("demo", "demo", (_, _, _) => { })).Wait(1);
        var stored = patient.Portal.Records().Count;
        patient.Network.Break(Fault.Hang);
        KyvData.Instance.ReportData(
            Clock.Now,
            Clock.Now,
            "Trials",
            false,
            "walk",
            "",
            null,
            null,
            null,
            new DataParamGroup()
        );

        Quitter.Instance.Quit();
        patient.Wait(3);
        Assert.False(App.HasEnded);

        patient.Network.Heal();
        patient.WaitUntil(() => App.HasEnded, 1);
        Assert.Equal(stored + 1, patient.Portal.Records().Count);
    }

    [Fact]
    public void The_developer_setting_keeps_the_app_running()
    {
        Settings.Developer = true;
        Quitter.Instance.Quit();
        Patient.OnEmptyScreen().Wait(1);

        Assert.False(App.HasEnded);
    }
}
