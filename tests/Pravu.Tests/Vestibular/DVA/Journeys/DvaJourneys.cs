namespace Pravu.Tests;

public sealed class DvaJourneys
{
    [Fact]
    public void Explore()
    {
        using var patient = DvaRoad.SignIn();
        patient.StartTheAcuityTest();
        patient.Wait(5).Screenshot("dva-0");
        patient.Wait(10).Screenshot("dva-1");
        patient.Wait(10).Screenshot("dva-2");
    }
}
