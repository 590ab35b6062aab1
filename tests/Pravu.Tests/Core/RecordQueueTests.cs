using System.Security.Cryptography;
using System.Text;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RecordQueueTests
{
    private const string UploadFailed = "DataRepository.SendFile() onReply - request failed";

    private static string[] Queued => Directory.GetFiles(DirectoryUtil.SaveDirectory);

    [Fact]
    public void A_record_saved_with_the_server_down_survives_the_process_and_is_uploaded_once()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        patient.Portal.Stop();
        Sandbox.Expect(UploadFailed);
        Report("trial", "my knee hurts");
        patient.WaitForUploads();

        // Encrypted, and not under the key that earlier versions shipped with, which anyone can read.
        var stored = File.ReadAllText(Assert.Single(Queued));
        Assert.DoesNotContain("knee", Encoding.Latin1.GetString(Convert.FromBase64String(stored)));
        Assert.ThrowsAny<CryptographicException>(() => Encryption.DecryptString(stored, Encryption.Deployment));
        Assert.Contains("my knee hurts", Encryption.DecryptString(stored));

        patient.Restart(again =>
        {
            again.SignInWithoutScreens().WaitForUploads();
            again.SignInWithoutScreens().WaitForUploads();

            // The new process read it with the key that the first one made.
            Assert.Equal("my knee hurts", Assert.Single(again.Portal.Records("trial"))["h_note"]);
            Assert.Equal(1, Uploads(again));
            Assert.Matches(@"^SavedData/trial_[^/\\]+\.xml$", Assert.Single(again.Network.FileNames));
            Assert.Empty(Queued);
        });
    }

    [Fact]
    public void A_record_queued_under_the_key_that_used_to_ship_is_still_sent()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        patient.Portal.Stop();
        Sandbox.Expect(UploadFailed);
        Report("trial", "from before");
        patient.WaitForUploads();
        var file = Assert.Single(Queued);
        File.WriteAllText(
            file,
            Encryption.EncryptString(Encryption.DecryptString(File.ReadAllText(file)), Encryption.Deployment)
        );

        patient.Portal.Start();
        patient.SignInWithoutScreens().WaitForUploads();

        Assert.Equal("from before", Assert.Single(patient.Portal.Records("trial"))["h_note"]);
        Assert.Empty(Queued);
    }

    [Fact]
    public void The_data_folder_and_what_it_keeps_are_the_patients_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode everyoneReads = (UnixFileMode)0b_110_100_100;
        var earlier = Path.Combine(DirectoryUtil.SaveDirectory, "notes.txt");
        using var patient = Patient.SignIn(prepare: _ =>
        {
            // As earlier versions left them.
            Directory.CreateDirectory(DirectoryUtil.SaveDirectory, everyoneReads | (UnixFileMode)0b_001_001_001);
            File.WriteAllText(earlier, "");
            File.SetUnixFileMode(earlier, everyoneReads);
        });
        patient.Portal.Stop();
        Sandbox.Expect(UploadFailed);
        Report("trial", "my knee hurts");
        patient.WaitForUploads();

        string[] folders = [Platform.DataFolder, DirectoryUtil.SaveDirectory];
        string[] files =
        [
            earlier,
            Assert.Single(Queued, path => path.EndsWith(".xml")),
            DeviceKey.FilePath,
            Path.Combine(Platform.DataFolder, "preferences.json"),
        ];
        Assert.All(folders, folder => Assert.Equal("700", Mode(folder)));
        Assert.All(files, file => Assert.Equal("600", Mode(file)));
    }

    private static string Mode(string path) => Convert.ToString((int)File.GetUnixFileMode(path), 8);

    [Fact]
    public void Passes_take_turns_and_the_lock_holds_until_the_last_has_ended()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        patient.Network.Break(Fault.Hang);
        Report("first");
        Assert.True(DataRepository.Instance.LockedForSending);
        patient.Wait(1);
        Report("second");
        patient.Wait(1);
        Assert.Equal((1, true), (Uploads(patient), DataRepository.Instance.LockedForSending));

        patient.Network.Heal();
        patient.WaitForUploads();

        Assert.Equal(2, Uploads(patient));
        Assert.Empty(Queued);
    }

    [Fact]
    public void A_record_saved_again_during_its_upload_is_sent_again()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        var start = Clock.Now;
        patient.Network.Break(Fault.Hang);
        Report("trial", "draft", start);
        patient.Wait(1);
        Report("trial", "final", start);

        patient.Network.Heal();
        patient.WaitForUploads();

        Assert.Contains(patient.Portal.Records("trial"), record => record["h_note"] == "final");
    }

    [Fact]
    public void A_record_waits_for_its_own_patient()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        Report("trial");
        Account.Instance.LogOut();

        patient.SignInWithoutScreens("lucia").WaitForUploads();
        patient.Finish(Account.Instance.TryLogin("demo", "wrong", (_, _, _) => { })).WaitForUploads();
        Assert.Equal(0, Uploads(patient));

        var passes = Passes();
        patient.Network.Break(Fault.Hang, "login");
        CoroutineManager.Instance.Run(Account.Instance.TryLogin("demo", "demo", (_, _, _) => { }));
        patient.Wait(1);
        Assert.Equal(passes, Passes());
        patient.Network.Heal();

        patient.SignInWithoutScreens().WaitForUploads();
        Assert.Single(patient.Portal.Records("trial", "demo"));
    }

    [Theory]
    [InlineData(Fault.Nonsense)]
    [InlineData(Fault.Empty)]
    [InlineData(Fault.DropAnswer)]
    public void A_record_stays_until_the_server_has_said_yes(Fault fault)
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        Sandbox.Expect(UploadFailed);
        patient.Network.Break(fault);
        Report("first");
        patient.WaitForUploads();
        Assert.Single(Queued);

        patient.Network.Heal();
        Report("second");
        patient.WaitForUploads();

        Assert.Empty(Queued);
        Assert.Single(patient.Portal.Records("first"));
    }

    [Fact]
    public void Damaged_files_are_kept_and_offline_records_are_dropped_unsent()
    {
        using var patient = Patient.OnEmptyScreen();
        string[] kept = ["cut short.xml", "no cipher.xml", "notes.txt"];
        foreach (var name in kept)
            SafeFile.Write(Path.Combine(DirectoryUtil.SaveDirectory, name), name == kept[0] ? "AAAAAAA=" : "!!");
        Array.ForEach(kept[..2], Sandbox.Expect);
        Report("offline");

        patient.SignInWithoutScreens();
        Report("online");
        patient.WaitForUploads();

        Assert.Equal(kept, Queued.Select(Path.GetFileName).Order());
        Assert.Equal(1, Uploads(patient));
        Assert.Single(patient.Portal.Records("online"));
    }

    [Fact]
    public void Asking_whether_her_records_wait_reads_no_queued_file_on_the_frame()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        patient.Portal.Stop();
        Sandbox.Allow(UploadFailed);
        // As large as the research game's minute of samples.
        Report("trial", new string('x', 8_000_000));
        patient.WaitForUploads();
        AssertWaitsWithoutReading(true);

        // Left by an earlier run, it is known once the sign-in's pass has read it off the frame.
        patient.Restart(again =>
        {
            Sandbox.Allow(UploadFailed);
            Sandbox.Allow("error=error_connection");
            again.Network.Break(Fault.Refuse, "/data/data");
            again.SignInWithoutScreens().WaitForUploads();
            AssertWaitsWithoutReading(true);
            Account.Instance.LogOut();
            again.SignInWithoutScreens("lucia").WaitForUploads();
            AssertWaitsWithoutReading(false);
        });
    }

    private static void AssertWaitsWithoutReading(bool waits)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(waits, DataRepository.Instance.IsWaiting(""));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
    }

    [Fact]
    public void A_record_written_off_the_frame_keeps_its_place_before_one_saved_after_it()
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        patient.Portal.Stop();
        Sandbox.Allow(UploadFailed);
        using var slow = new System.Threading.ManualResetEventSlim();
        KyvData.Instance.ReportDataOffTheFrame(
            Clock.Now,
            "Trials",
            "zeta",
            "",
            () =>
            {
                slow.Wait(TimeSpan.FromSeconds(1));
                return new DataParamGroup().AddString("note", "first");
            }
        );
        Assert.True(DataRepository.Instance.IsStoring && DataRepository.Instance.IsWaiting("zeta"));

        // Saved while the first is still being written, it waits for it: the server takes the last as current.
        Report("alpha", "second");
        patient.Portal.Start();
        patient.SignInWithoutScreens().WaitForUploads();

        Assert.Equal(
            ["zeta", "alpha"],
            patient.Portal.Records().Select(record => record.Activity).Where(name => name is "zeta" or "alpha")
        );
        Assert.Equal("first", Assert.Single(patient.Portal.Records("zeta"))["h_note"]);
    }

    private static void Report(string activity, string note = "", DateTime? at = null) =>
        KyvData.Instance.ReportData(
            at ?? Clock.Now,
            Clock.Now,
            "Trials",
            false,
            activity,
            "",
            null,
            null,
            null,
            new DataParamGroup().AddString("note", note)
        );

    private static int Passes() => Sandbox.Current.Log.Count(line => line.Contains("Attempting to send saved data"));

    private static int Uploads(Patient patient) =>
        patient.Network.Requests.Count(address => address.EndsWith("/data/data"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_is_deleted_only_once_the_server_has_it(bool reachable)
    {
        using var patient = Patient.OnEmptyScreen().SignInWithoutScreens();
        var path = Path.Combine(Platform.DataFolder, "trial_img1.png");
        File.WriteAllBytes(path, [1, 2, 3]);
        if (!reachable)
        {
            patient.Portal.Stop();
            Sandbox.Expect("DataRepository.SendImage() onReply - request failed");
        }

        var upload = DataRepository.Instance.SendImage(path);

        patient.WaitUntil(() => upload.IsDone);
        Assert.Equal(!reachable, File.Exists(path));
    }
}
