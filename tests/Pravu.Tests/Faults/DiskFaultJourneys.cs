using System.Globalization;
using System.Text;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A disk that says no, or files damaged on it, cost no more than what they hold, and are logged.</summary>
public class DiskFaultJourneys
{
    private const string Exercise = "exp_exercise_biceps_curls, right_reps=2, left_reps=2";
    private const string Notice = "StoredResultsPopUp/OkButton";
    private const string Uploads = "/data/data";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static string Said(string key, int count = 0) =>
        string.Format(CultureInfo.InvariantCulture, WhiteLabel.WhiteLabelText(Texts.Get(key)), count);

    private const string Other = "exp_exercise_quad_sets, left_reps=2, right_reps=2";

    private static string[] Activities => ["exp_exercise_biceps_curls", "exp_exercise_quad_sets", "exercise_routine"];

    [Fact]
    public void On_a_disk_that_fills_up_every_record_reaches_the_portal_once_and_she_is_told_that_it_did()
    {
        using var patient = Patient.SignIn();
        var disk = FillingDisk.Install(free: long.MaxValue);
        patient.StartRoutine([Exercise, Other]);

        // The first exercise's record is kept on the disk as ever, and then the disk is full.
        patient.PlayUntil(() => patient.Network.FileNames.Count == 1);
        var normal = patient.Network.FileNames.Single();
        disk.Free = 0;
        Sandbox.Expect("DataRepository.SaveData(");
        Sandbox.Allow("Could not write");
        patient.PlayToTheEnd();

        patient
            .Sees("stored_results_unkept_title")
            .Sees(Said("stored_results_unkept_sent"))
            .Screenshot("disk-full-sent");
        patient.Press(Notice).SignOut().SignInAgain().WaitForUploads();

        // Each record reached the portal in one upload of its own, the two that the disk refused as the one it took.
        var sent = patient.Network.FileNames.ToList();
        Assert.Equal(3, sent.Count);
        Assert.Equal(3, sent.Distinct().Count());
        Assert.StartsWith("SavedData/exp_exercise_biceps_curls_", normal);
        Assert.Equal(3, patient.Network.Requests.Count(address => address.EndsWith(Uploads)));
        Assert.All(Activities, activity => Assert.Single(patient.Portal.Records(activity, "demo")));
        Assert.DoesNotContain(patient.QueuedFiles, file => file.EndsWith(".xml"));
        Assert.Equal(2, Sandbox.Current.Log.Count(line => line.StartsWith("DataRepository.SaveData(")));
        Assert.False(patient.CanSee("stored_results_unkept_title"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Records_that_neither_the_disk_nor_the_server_takes_wait_in_memory_and_reach_the_portal_once(
        bool roomComesBack
    )
    {
        using var patient = Patient.SignIn();
        var disk = FillingDisk.Install(free: 0);
        Sandbox.Expect("DataRepository.SaveData(");
        Sandbox.Allow("Could not write");
        Sandbox.Expect("request failed");
        patient.StartRoutine([Exercise, Other]);
        patient.Network.Break(Fault.Refuse, Uploads);
        patient.PlayToTheEnd();

        // She is told that her results have not reached her care team, in place of "kept on this device".
        patient.Sees(Said("stored_results_unkept_waiting")).Screenshot($"disk-full-waiting-{roomComesBack}");
        patient.DoesNotSee("connection_popup_message").Press(Notice);
        // Nor does the menu's card say that they are saved on this device.
        patient
            .Sees("activity_detail_results_unkept")
            .DoesNotSee("activity_detail_results_waiting")
            .Screenshot($"disk-full-card-{roomComesBack}");
        Assert.Empty(patient.Portal.Records("exercise_routine", "demo"));

        patient.Network.Heal();
        if (roomComesBack)
            disk.Free = 1_000_000;
        var before = patient.Network.FileNames.Count;
        patient.SignOut().SignInAgain().WaitForUploads();
        patient.SignOut().SignInAgain().WaitForUploads();

        var accepted = patient.Network.FileNames.Skip(before).ToList();
        Assert.Equal(3, accepted.Count);
        Assert.Equal(3, accepted.Distinct().Count());
        Assert.All(Activities, activity => Assert.Single(patient.Portal.Records(activity, "demo")));
        Assert.DoesNotContain(patient.QueuedFiles, file => file.EndsWith(".xml"));
        Assert.Equal(roomComesBack, Sandbox.Current.Log.Any(line => line.Contains("is kept on the disk now")));
    }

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

        patient.PlayToTheEnd().Press(Notice).SignOut().SignInAgain();

        Assert.Contains(
            Sandbox.Current.Log,
            line => line.Contains("DataRepository.SaveData(") && line.Contains("Failure")
        );
        Assert.True(File.Exists(DirectoryUtil.SaveDirectory));
        Assert.Single(patient.Portal.Records("exercise_routine", "demo"));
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
        patient.StartRoutine(Exercise).PlayToTheEnd().Press(Notice).SignOut().SignInAgain();

        // What could not be kept is named in the log and sent all the same, and nothing else is touched.
        Assert.Contains(
            Sandbox.Current.Log,
            line => line.StartsWith("DataRepository.SaveData(exercise_routine_") && line.Contains("Failure")
        );
        Assert.Single(patient.Portal.Records("exercise_routine", "demo"));
        Assert.Equal("", File.ReadAllText(Platform.DataFolder));
    }

    [Fact]
    public void A_damaged_key_is_kept_with_the_records_that_it_wrote_and_she_is_told_how_many_cannot_be_sent()
    {
        Sandbox.Expect("request failed");
        using var patient = Patient.SignIn();
        patient.StartRoutine([Exercise, Other]);
        patient.Network.Break(Fault.Refuse, Uploads);
        patient.PlayToTheEnd();
        // Her next start is as a first visit, which brings its tips.
        PopoverTriggerManager.Instance.ClearTriggerData();
        patient.Wait(1);
        patient.DismissConnectionNotice().SignOut();

        // One of the three was queued by an earlier version, under the key that it shipped with.
        var queued = patient.QueuedFiles.Where(file => file.EndsWith(".xml")).Order().ToList();
        var earlier = queued.Single(file => Path.GetFileName(file).StartsWith("exercise_routine"));
        File.WriteAllText(
            earlier,
            Encryption.EncryptString(Encryption.DecryptString(File.ReadAllText(earlier)), Encryption.Deployment)
        );
        var cut = File.ReadAllText(DeviceKey.FilePath)[..40];
        File.WriteAllText(DeviceKey.FilePath, cut);

        patient.Restart(again =>
        {
            Sandbox.Expect("holds no key");
            Sandbox.Expect("cannot be sent");
            again.Launch().SignInAgain().WaitForUploads();
            again
                .Sees("stored_results_unreadable_title")
                .Sees(Said("stored_results_unreadable_many", 2))
                .DoesNotSee("header_bar_message_0")
                .Screenshot("key-lost");
            again.Press(Notice).Sees("header_bar_message_0").CloseHelp().SignOut().SignInAgain().WaitForUploads();

            // The key and what it wrote lie together, untouched; what it did not write was sent.
            var aside = Assert.Single(Directory.GetDirectories(Path.Combine(Platform.DataFolder, "Unreadable")));
            Assert.Equal(cut, File.ReadAllText(Path.Combine(aside, DeviceKey.FileName)));
            Assert.Equal(
                queued.Except([earlier]).Select(Path.GetFileName),
                Directory.GetFiles(aside, "*.xml").Select(Path.GetFileName).Order()
            );
            Assert.Single(again.Portal.Records("exercise_routine", "demo"));
            Assert.DoesNotContain(again.QueuedFiles, file => file.EndsWith(".xml"));
            Assert.DoesNotContain(Sandbox.Current.Log, line => line.StartsWith("Could not read"));
            again.DoesNotSee("stored_results_unreadable_title");

            // Every folder that the app made is its user's alone, as the data folder is.
            if (!OperatingSystem.IsWindows())
                Assert.All(
                    Directory.GetDirectories(Platform.DataFolder, "*", SearchOption.AllDirectories),
                    folder => Assert.Equal(OwnerOnly, File.GetUnixFileMode(folder))
                );
        });
    }

    [Fact]
    public void One_damaged_record_of_three_is_logged_once_and_the_other_two_are_sent()
    {
        Sandbox.Allow("request failed");
        using var patient = Patient.SignIn();
        patient.StartRoutine([Exercise, Other]);
        patient.Network.Break(Fault.Refuse, Uploads);
        patient.PlayToTheEnd();
        patient.DismissConnectionNotice().SignOut();

        // Cut short where a character of Base64 ends, and not: one decrypts to nothing, the other to no whole block.
        var damaged = Assert.Single(patient.QueuedFiles, file => Path.GetFileName(file).StartsWith("exercise_routine"));
        File.WriteAllText(damaged, File.ReadAllText(damaged)[..41]);
        patient.Network.Heal();
        Sandbox.Expect("Could not read");
        patient.SignInAgain().WaitForUploads().SignOut().SignInAgain().WaitForUploads();

        Assert.Single(patient.Portal.Records("exp_exercise_biceps_curls", "demo"));
        Assert.Single(patient.Portal.Records("exp_exercise_quad_sets", "demo"));
        Assert.Equal([damaged], patient.QueuedFiles);
        var logged = Assert.Single(Sandbox.Current.Log, line => line.StartsWith("Could not read"));
        Assert.Equal(
            $"Could not read {damaged}: it is not the encrypted text of a record, so it was cut short or damaged. "
                + "It stays in the queue for support to look at.",
            logged
        );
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

    [Theory]
    [InlineData("""{"name":"Lucía","count":2,"volume":0.35}""", 'L', "name")] // no longer text
    [InlineData("""{"name":"Lucía","count":"two","volume":0.35}""", null, "count")] // another type
    public void A_setting_that_a_damaged_file_resets_is_logged_by_name_and_the_others_are_kept(
        string stored,
        char? flipped,
        string reset
    )
    {
        _ = Patient.OnEmptyScreen();
        var folder = Directory.CreateDirectory(Path.Combine(Sandbox.Current.Folder, "Elsewhere")).FullName;
        var file = Path.Combine(folder, "preferences.json");
        var bytes = Encoding.UTF8.GetBytes(stored);
        if (flipped is { } character)
            bytes[stored.IndexOf(character)] ^= 0x80;
        File.WriteAllBytes(file, bytes);

        Platform.DataFolder = folder;
        var read = (Preferences.GetString("name"), Preferences.GetInt("count"), Preferences.GetFloat("volume"));
        _ = Preferences.GetInt("count");

        Assert.Equal(reset == "name" ? ("", 2, 0.35f) : ("Lucía", 0, 0.35f), read);
        Assert.Single(
            Sandbox.Current.Log,
            line => line.StartsWith(file) && line.Contains(reset) && line.Contains("default")
        );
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

    // Leaving a routine or signing out promises that her work is saved, which it is not while it waits in memory.
    [Theory]
    [InlineData(LanguagePreference.ENGLISH)]
    [InlineData(LanguagePreference.SPANISH)]
    public void While_results_wait_in_memory_nothing_says_that_they_are_saved(LanguagePreference language)
    {
        using var patient = Patient.SignIn();
        ParamsLoader.Instance.SetLanguagePreference(language);
        FillingDisk.Install(free: 0);
        Sandbox.Expect("DataRepository.SaveData(");
        Sandbox.Allow("Could not write");
        Sandbox.Expect("request failed");
        patient.StartRoutine([Exercise, Other, Exercise]);
        patient.Network.Break(Fault.Refuse, Uploads);

        // The first exercise's record is refused by the disk and the server, and the next exercise is starting.
        patient.PlayUntil(() => DataRepository.Instance.HasUnkeptRecords("demo"));
        patient.PlayUntil("Button_Start").Press("RestRoutineButton").CloseHelp().Press("Choices/ExitRoutineButton");
        patient
            .Sees("restmenu_exit_prompt_unkept")
            .DoesNotSee("restmenu_exit_prompt")
            .Screenshot($"disk-full-exit-{language}");
        patient.Press("restmenu_exit_yes").ArrivesIn(MainMenu.SceneName).Press(Notice);

        patient.Press("MainMenuTitleBar/QuitButton");
        patient
            .Sees("sign_out_message_unkept")
            .DoesNotSee("sign_out_message")
            .Screenshot($"disk-full-sign-out-{language}");
    }

    [Fact]
    public void A_large_record_that_the_disk_refused_is_encrypted_and_encoded_off_the_frame_and_arrives_whole()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        var disk = FillingDisk.Install(free: 0);
        Sandbox.Expect("DataRepository.SaveData(");
        Sandbox.Allow("Could not write");
        Sandbox.Expect("request failed");
        patient.Network.Break(Fault.Refuse, Uploads);
        // As large as the research game's minute of samples, made on the thread that finishes the record.
        const int Length = 8_000_000;

        var before = GC.GetAllocatedBytesForCurrentThread();
        KyvData.Instance.ReportDataOffTheFrame(
            Clock.Now,
            "Trials",
            "zeta",
            "",
            () => new DataParamGroup().AddString("note", new string('x', Length))
        );
        patient.WaitUntil(() => !DataRepository.Instance.IsStoring).WaitForUploads();
        Assert.True(DataRepository.Instance.HasUnkeptRecords("demo"));
        // The next pass writes it to the disk, which has room now, and sends it from there.
        disk.Free = long.MaxValue;
        patient.Network.Heal();
        KyvData.Instance.ReportData(Clock.Now, Clock.Now, "Trials", false, "alpha", "", null, null, null, []);
        patient.WaitForUploads();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Length, Assert.Single(patient.Portal.Records("zeta"))["h_note"]?.Length);
        Assert.Single(patient.Portal.Records("alpha"));
        Assert.False(DataRepository.Instance.HasUnkeptRecords("demo"));
        Assert.DoesNotContain(patient.QueuedFiles, file => file.EndsWith(".xml"));
        // Less than half a copy of the record's text: encrypting it to write and encoding it to send made several.
        Assert.InRange(made, 0, Length / 2);
    }
}
