namespace Pravu.Tests;

/// <summary>A disk that says no, or files damaged on it, cost no more than what they hold, and are logged.</summary>
public class DiskFaultJourneys
{
    private const string Exercise = "exp_exercise_biceps_curls, right_reps=2, left_reps=2";

    [Fact]
    public void A_routine_that_cannot_be_saved_is_logged_and_the_app_goes_on()
    {
        using var patient = Patient.SignIn();
        patient.StartRoutine(Exercise);

        // The disk refuses every write in the queue's folder, as a full or read-only one does.
        Directory.Delete(DirectoryUtil.SaveDirectory, recursive: true);
        File.WriteAllText(DirectoryUtil.SaveDirectory, "");
        Sandbox.Expect("DataRepository.SaveData(");
        Sandbox.Allow("Could not write");
        Sandbox.Allow("already exists");

        patient.PlayToTheEnd().SignOut().SignInAgain();

        Assert.Contains(
            Sandbox.Current.Log,
            line => line.Contains("DataRepository.SaveData(") && line.Contains("Failure")
        );
        Assert.True(File.Exists(DirectoryUtil.SaveDirectory));
    }

    [Theory]
    [InlineData("{\"language\": ")]
    [InlineData("\u0000\u0001binary")]
    public void Damaged_preferences_are_logged_and_the_app_starts_as_new(string damaged)
    {
        SafeFile.Write(Path.Combine(Platform.DataFolder, "preferences.json"), damaged);
        using var patient = Patient.OnEmptyScreen();

        patient.Launch().SignInAgain().SignOut();

        Assert.Contains(Sandbox.Current.Log, line => line.StartsWith("Could not read") && line.Contains("preferences"));
    }
}
