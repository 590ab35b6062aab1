using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Whatever the wire or the process does while records are saved and sent, each arrives once in the end.</summary>
public class UploadFaultJourneys
{
    private static readonly string[] s_routine =
    [
        "exp_exercise_biceps_curls, right_reps=2, left_reps=2",
        "exp_exercise_heel_slides, right_reps=2, left_reps=2",
    ];

    public static TheoryData<Fault> Faults => [.. Enum.GetValues<Fault>()];

    /// <summary>Six seeds, or as many as PRAVU_KILLS says.</summary>
    public static TheoryData<int> Kills => [.. TestVariables.Seeds("PRAVU_KILLS", 6)];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_routine_sent_over_a_bad_wire_reaches_the_portal_once(Fault fault)
    {
        Sandbox.Allow("request failed");
        using var patient = Patient.SignIn();
        patient.StartRoutine(s_routine, ratings: true);
        patient.Network.Break(fault, "data/data");
        patient.PlayToTheEnd();
        patient.DismissConnectionNotice();

        patient.Network.Heal();
        patient.SignOut().SignInAgain().WaitForUploads();

        AssertEachArrivedOnce(patient, "exercise_routine", "exp_exercise_biceps_curls", "exp_exercise_heel_slides");
        Assert.Empty(patient.QueuedFiles);
    }

    /// <summary>
    /// Faults of every kind in turn, in an order that the seed gives, while a new patient answers the first questions
    /// and plays a rated routine: each record that the app saved is stored once, and none is left behind.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_activity_reaches_the_portal_once_whatever_the_wire_does_in_turn(int seed)
    {
        Sandbox.Allow("request failed");
        // The faults also meet the reads whose paths begin alike.
        Sandbox.Allow("Reply() - error=error_");
        var random = new Random(seed);
        using var patient = Patient.SignIn("new");
        foreach (var fault in random.GetItems(Enum.GetValues<Fault>(), 30))
            patient.Network.Break(fault, "data/data", times: 1, after: random.Next(3));

        patient.AnswerFirstTimeQuestions().StartRoutine(s_routine, ratings: true).PlayToTheEnd();
        patient.DismissConnectionNotice();
        patient.Network.Heal();
        patient.SignOut().SignInAgain().WaitForUploads();

        var records = patient.Portal.Records(username: "new");
        Assert.Empty(patient.QueuedFiles);
        // Some may be sent more than once, where the faults met them; the faults also meet the reads at sign-in,
        // as of the practices she has seen, so a seed may leave every upload whole.
        Assert.InRange(records.Count, 5, patient.Network.FileNames.Count);
        Assert.Equal(patient.Network.FileNames.Distinct().Count(), records.Count);
        AssertEachArrivedOnceFor(
            "new",
            patient,
            KyvFirstTimeUserExperienceData.ActivityName,
            "exercise_routine",
            "exp_exercise_biceps_curls",
            "exp_exercise_heel_slides"
        );
    }

    public static TheoryData<string> Finished =>
        [.. ActivityStarts.Chosen.Where(start => start.Finishes).Select(start => start.Name)];

    /// <summary>One moment for each kind, or as many as PRAVU_KILLS says.</summary>
    public static TheoryData<string, int> KillsOfEveryKind
    {
        get
        {
            TheoryData<string, int> kills = [];
            foreach (var start in ActivityStarts.Chosen.Where(start => start.Finishes))
            foreach (var seed in TestVariables.Seeds("PRAVU_KILLS", 1))
                kills.Add(start.Name, seed);
            return kills;
        }
    }

    /// <summary>
    /// Faults of every kind, in an order that the seed gives, meet the records and photos that she sends while she
    /// finishes an activity. Then another patient signs in on the same computer, and is sent nothing of hers; and when
    /// she signs in again, every record and photo that the app kept is stored once, under her name.
    /// </summary>
    [Theory]
    [MemberData(nameof(Finished))]
    public void A_finished_activity_of_every_kind_reaches_the_portal_once_under_its_own_patient(string kind)
    {
        Sandbox.Allow("request failed");
        Sandbox.Allow("Reply() - error=error_");
        // The faults also meet the reads whose paths begin alike, and what could not be read is said.
        Sandbox.Allow("could not be read: error_");
        var start = ActivityStarts.Named(kind);
        using var patient = start.Begin(1);
        var username = patient.Username;
        var kept = KeptRecords.Watch(patient);
        var seen = SeenSentences.Watch(patient);
        KeepHerMedicinesOutOfLog(patient);
        // Each kind has a seed of its own, its place in the table.
        var random = new Random(Array.IndexOf(ActivityStarts.All, start));
        foreach (var fault in random.GetItems(Enum.GetValues<Fault>(), 30))
            patient.Network.Break(fault, random.Next(4) == 0 ? "data/media_upload" : "data/data", 1, random.Next(3));

        var finish = start.Finish ?? (her => her.PlayOn(() => kept.Records.Any(start.IsItsRecord)).GoHome());
        finish(patient).DismissConnectionNotice();
        patient.Network.Heal();
        var other = username == "lucia" ? "demo" : "lucia";
        patient.SignOut().SignInAgain(other).WaitForUploads();
        Assert.DoesNotContain(
            patient.Portal.Records(username: other),
            record => kept.Records.Contains((record.Activity, record.Attribute("datetime") ?? ""))
        );
        Assert.Empty(patient.Portal.Uploads(other));
        patient.SignOut().SignInAgain(username).WaitForUploads();

        var records = patient.Portal.Records(username: username);
        if (start.Records == ActivityStarts.Photo)
            Assert.NotEmpty(kept.Photos);
        else
            Assert.Contains(kept.Records, start.IsItsRecord);
        Assert.All(
            kept.Records,
            record => Assert.Single(records, each => (each.Activity, each.Attribute("datetime")) == record)
        );
        Assert.All(records.GroupBy(record => (record.Activity, record.Time)), same => Assert.Single(same));
        Assert.Equal(
            kept.Photos.Count,
            patient.Portal.Uploads(username).Count(upload => upload.Kind == UploadKind.Photo)
        );
        Assert.Empty(patient.QueuedFiles);
        Assert.Empty(seen.InLog());
    }

    /// <summary>
    /// The app is dropped as a killed process would be, between two frames that the seed picks after it has kept its
    /// first record of the activity, while the wire fails its uploads. Started again, it signs her in, and sends each
    /// record and photo that it had kept once. The kills inside a write are the next journey's.
    /// </summary>
    [Theory]
    [MemberData(nameof(KillsOfEveryKind))]
    public void Nothing_kept_of_any_kind_is_lost_when_the_app_is_killed(string kind, int seed)
    {
        Sandbox.Allow("request failed");
        Sandbox.Allow("Reply() - error=error_");
        Sandbox.Allow("could not be read: error_");
        var start = ActivityStarts.Named(kind);
        // Each kind has seeds of its own, from its place in the table.
        var random = new Random(1000 * seed + Array.IndexOf(ActivityStarts.All, start));
        var patient = start.Begin(seed);
        var username = patient.Username;
        var kept = KeptRecords.Watch(patient);
        // A hanging request would outlive the process that sent it, which a killed one does not.
        Fault[] faults = [.. Enum.GetValues<Fault>().Where(fault => fault != Fault.Hang)];
        foreach (var fault in random.GetItems(faults, 30))
            patient.Network.Break(fault, random.Next(4) == 0 ? "data/media_upload" : "data/data", 1, random.Next(3));
        KillAfterTheFirstRecord(patient, kept, framesLater: random.Next(150));

        var finish = start.Finish ?? (her => her.PlayOn(() => kept.Records.Any(start.IsItsRecord)).GoHome());
        try
        {
            finish(patient);
            // Done before the moment came, she is killed at the main menu.
            patient.Wait(10);
        }
        catch (Killed) { }

        string[] records = [.. kept.Records.Select(record => record.Activity + "\t" + record.Time)];
        var photos = kept.Photos.Count;
        Assert.True(records.Length + photos > 0, "The app kept nothing before it was killed.");
        patient.Restart(again =>
        {
            again.Launch().SignInAgain(username).WaitForUploads();
            var stored = again.Portal.Records(username: username);
            Assert.All(
                records,
                record => Assert.Single(stored, each => each.Activity + "\t" + each.Attribute("datetime") == record)
            );
            Assert.All(stored.GroupBy(record => (record.Activity, record.Time)), same => Assert.Single(same));
            Assert.Equal(photos, again.Portal.Uploads(username).Count(upload => upload.Kind == UploadKind.Photo));
            Assert.Empty(again.QueuedFiles);
        });
    }

    /// <summary>So many frames after the app has first kept a record or a photo, the journey ends as the process would.</summary>
    private static void KillAfterTheFirstRecord(Patient patient, KeptRecords kept, int framesLater)
    {
        var frame = patient.RunFrame;
        patient.RunFrame = () =>
        {
            frame();
            if (kept.Records.Count + kept.Photos.Count > 0 && framesLater-- <= 0)
                throw new Killed();
        };
    }

    private sealed class Killed : Exception;

    /// <summary>The names of the medicines in her health profile, which the sandbox then looks for in the log.</summary>
    private static void KeepHerMedicinesOutOfLog(Patient patient)
    {
        foreach (var profile in patient.Portal.Records("health_profile", patient.Username))
        foreach (var parameter in profile.Parameters)
            if (Regex.IsMatch(parameter.Name, @"_medications_\d+_name$") && parameter.Value.Length > 3)
                Sandbox.Current.KeepOutOfLog(parameter.Value);
    }

    /// <summary>
    /// The app, in a process of its own, is killed while records wait in its queue: as it enters a write, a flush or
    /// a rename, or at a moment that the seed chooses. Started again, and killed again while it signs in or sends, it
    /// loses nothing that it had kept, and each record arrives once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void No_kept_record_is_lost_when_the_process_is_killed(int seed)
    {
        Sandbox.Allow("request failed");
        var random = new Random(seed);
        List<(string Activity, string Time)> kept;
        DateTime? clock;
        using (var app = AppProcess.Play(seed, s_routine).WaitForKept())
        {
            Kill(app, seed, random);
            (kept, clock) = (app.Kept, app.Clock);
        }
        Assert.NotEmpty(Directory.GetFiles(DirectoryUtil.SaveDirectory, "*.xml"));

        using (var again = AppProcess.Resume(clock))
        {
            again.Kill(TimeSpan.FromMilliseconds(random.Next(500, 8000)));
            clock = again.Clock ?? clock;
        }

        if (clock is { } now)
            Sandbox.Current.Clock.Set(now);
        using var last = Patient.StartApp().SignInAgain().WaitForUploads();
        var records = last.Portal.Records(username: "demo");
        Assert.All(
            kept,
            record => Assert.Single(records, each => (each.Activity, each.Attribute("datetime")) == record)
        );
        Assert.All(records.GroupBy(record => (record.Activity, record.Time)), same => Assert.Single(same));
        Assert.All(last.QueuedFiles, file => Assert.EndsWith(".partial", file));
    }

    /// <summary>Half the seeds kill it inside the write of a file, the rest at other points of a write or at random.</summary>
    private static void Kill(AppProcess app, int seed, Random random)
    {
        string[] plans = ["pwrite64", "", "pwrite64", "fsync", "pwrite64", "rename"];
        if (plans[(seed - 1) % plans.Length] is { Length: > 0 } systemCall)
            app.KillEntering(systemCall, random.Next(1, 7));
        else
            app.Kill(TimeSpan.FromMilliseconds(random.Next(3000)));
    }

    private static void AssertEachArrivedOnce(Patient patient, params string[] activities) =>
        AssertEachArrivedOnceFor("demo", patient, activities);

    private static void AssertEachArrivedOnceFor(string username, Patient patient, params string[] activities)
    {
        var records = patient.Portal.Records(username: username);
        Assert.All(records.GroupBy(record => (record.Activity, record.Time)), same => Assert.Single(same));
        Assert.All(activities, activity => Assert.Single(records, record => record.Activity == activity));
    }
}
