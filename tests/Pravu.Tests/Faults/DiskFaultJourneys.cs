using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;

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

    [Fact]
    public void A_data_folder_that_refuses_every_write_is_logged_and_the_patient_can_still_exercise()
    {
        // A file where the folder should be refuses every write below it, as a full or read-only disk does.
        Directory.CreateDirectory(Path.GetDirectoryName(Platform.DataFolder)!);
        File.WriteAllText(Platform.DataFolder, "");
        Sandbox.Expect("Could not write");
        Sandbox.Expect("DataRepository.SaveData(");
        Sandbox.Allow("already exists");
        Sandbox.Allow("Could not find a part of the path");

        using var patient = Patient.SignIn();
        patient.StartRoutine(Exercise).PlayToTheEnd().SignOut().SignInAgain();

        // What could not be kept is named in the log, and nothing else is touched.
        Assert.Contains(
            Sandbox.Current.Log,
            line => line.StartsWith("DataRepository.SaveData(exercise_routine_") && line.Contains("Failure")
        );
        Assert.Empty(patient.Portal.Records("exercise_routine", "demo"));
        Assert.Equal("", File.ReadAllText(Platform.DataFolder));
    }

    [Fact]
    public void A_damaged_record_in_the_queue_is_logged_and_kept_and_the_others_are_sent()
    {
        Sandbox.Allow("request failed");
        Sandbox.Expect("Could not read");
        using var patient = Patient.SignIn();
        patient.StartRoutine(Exercise);
        patient.Network.Break(Fault.Refuse, "data/data");
        patient.PlayToTheEnd();
        patient.DismissConnectionNotice();
        patient.SignOut();

        // Cut short, as by a disk that failed in the middle of a write.
        var damaged = Assert.Single(patient.QueuedFiles, file => Path.GetFileName(file).StartsWith("exercise_routine"));
        File.WriteAllText(damaged, File.ReadAllText(damaged)[..40]);
        patient.Network.Heal();
        patient.SignInAgain().WaitForUploads();

        Assert.Single(patient.Portal.Records("exp_exercise_biceps_curls", "demo"));
        Assert.Empty(patient.Portal.Records("exercise_routine", "demo"));
        Assert.Equal([damaged], patient.QueuedFiles);
        Assert.Contains(Sandbox.Current.Log, line => line.StartsWith($"Could not read {damaged}"));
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

    [Fact]
    public void A_damaged_branding_picture_is_logged_and_the_app_shows_its_own()
    {
        // The branding stays on the device only for a patient whom it remembers.
        using var patient = Patient.StartApp();
        patient.Press("RememberMeToggle").SignInAgain("willow").SignOut();
        var splash = Path.Combine(WhiteLabel.PictureFolder, "splash.png");
        File.WriteAllText(splash, "<html>not a picture</html>");

        patient.Restart(again =>
        {
            again.Launch().WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true });

            Assert.Equal("default_banner", WhiteLabel.Instance.GetSplash()?.Name);
            Assert.Equal("login_header", WhiteLabel.Instance.GetLoginHeader()?.Name);
            Assert.Single(Sandbox.Current.Log, line => line.StartsWith($"Could not read {splash}"));
        });
    }

    [Fact]
    public void Partial_files_left_by_a_write_that_died_are_cleared_at_the_next_start()
    {
        var left = new[]
        {
            Platform.DataFolder,
            DirectoryUtil.SaveDirectory,
            WhiteLabel.PictureFolder,
            Path.Combine(Platform.CacheFolder, "exercises"),
            Path.Combine(CrashReportManager.Reports, "Crash_2026-01-02_030405006"),
        }
            .Select(folder => Partial(folder, TimeSpan.FromHours(1)))
            .ToList();
        // One that another copy of the app may still be writing, and files of other names, are not ours to delete.
        var kept = new[]
        {
            Partial(DirectoryUtil.SaveDirectory, TimeSpan.Zero),
            Old(Path.Combine(DirectoryUtil.SaveDirectory, "notes.partial")),
            Old(Path.Combine(DirectoryUtil.SaveDirectory, Guid.NewGuid().ToString("N") + ".xml")),
        };

        using var patient = Patient.StartApp();

        Assert.All(left, file => Assert.False(File.Exists(file), file));
        Assert.All(kept, file => Assert.True(File.Exists(file), file));
    }

    [Fact]
    public void Clearing_partial_files_never_follows_a_link()
    {
        var outside = Directory.CreateTempSubdirectory("pravu-outside-").FullName;
        try
        {
            var inside = Partial(outside, TimeSpan.FromHours(1));
            Directory.CreateDirectory(Platform.DataFolder);
            Directory.CreateSymbolicLink(WhiteLabel.PictureFolder, outside);
            var link = Old(Path.Combine(Platform.DataFolder, Guid.NewGuid().ToString("N") + ".partial"), inside);

            using var patient = Patient.StartApp();

            Assert.True(File.Exists(inside));
            Assert.NotNull(new FileInfo(link).LinkTarget);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>A partial file as <see cref="SafeFile"/> names it, last written that long ago.</summary>
    private static string Partial(string folder, TimeSpan age)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, Guid.NewGuid().ToString("N") + ".partial");
        File.WriteAllText(path, "<half a rec");
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow - age);
        return path;
    }

    private static string Old(string path, string? linkTo = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (linkTo is null)
            File.WriteAllText(path, "");
        else
            File.CreateSymbolicLink(path, linkTo);
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow - TimeSpan.FromHours(1));
        return path;
    }
}
