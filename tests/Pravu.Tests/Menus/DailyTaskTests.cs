/*
 * Signs in, ticks one routine, chooses another and presses start, taking a screenshot at each
 * stage.
 */
namespace Pravu.Tests;

public class DailyTaskTests
{
    [Fact]
    public void Look()
    {
        using var patient = Patient.SignIn();
        patient.Screenshot("t1").Tick("Knee strength").Screenshot("t2").Choose("Steady on your feet").Screenshot("t3").Press("StartButton").Screenshot("t4");
    }
}
