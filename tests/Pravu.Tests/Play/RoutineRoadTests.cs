namespace Pravu.Tests;

public class RoutineRoadTests
{
    private const string SitDown = "exp_mini_prompt_sit_down";

    [Fact]
    public void A_routine_is_played_and_reported_with_its_daily_task()
    {
        using var patient = Patient.SignIn();

        patient.StartRoutine([SitDown, SitDown], instructions: true).Wait(7).Screenshot("play-first").PlayToTheEnd();

        var record = Assert.Single(patient.Portal.Records("exercise_routine"));
        Assert.Equal("COMPLETED", record.Ending("exercise_2_attempt_1_outcome"));
    }
}
