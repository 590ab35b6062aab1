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
        // Some were sent more than once, since the faults met them.
        Assert.InRange(records.Count, 5, patient.Network.FileNames.Count - 1);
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

    /// <summary>The process dies at a moment chosen by the seed: during the routine, its saving, or its upload.</summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void No_saved_record_is_lost_when_the_process_dies(int seed)
    {
        Sandbox.Allow("request failed");
        var random = new Random(seed);
        using var patient = Patient.SignIn();
        patient.StartRoutine(s_routine);
        if (random.Next(2) == 0)
            patient.Network.Break(random.Next(2) == 0 ? Fault.Hang : Fault.DropAnswer, "data/data");

        // About the length of the routine's last exercise and what follows it.
        var framesLeft = random.Next(900, 2400);
        var frames = 0;
        patient.RunFrame = () =>
        {
            frames++;
            World.Step(Patient.FrameSeconds);
        };
        patient.PlayUntil(() => frames >= framesLeft || Scenes.ActiveName == MainMenu.SceneName);
        patient.Step(random.Next(0, 30));

        // What a kill in the middle of writing leaves, which must come to no harm.
        SafeFile.Write(Path.Combine(DirectoryUtil.SaveDirectory, "0f1e2d3c.partial"), "cut sho");
        string[] saved = [.. patient.QueuedFiles.Select(ActivityOf).OfType<string>()];
        var framesAtNextStart = random.Next(0, 40);
        patient.Restart(again =>
        {
            // The next start may die too, while it sends what was waiting.
            again.Launch().SignInAgain().Step(framesAtNextStart);
            again.Restart(last =>
            {
                last.Launch().SignInAgain().WaitForUploads();

                AssertEachArrivedOnce(last);
                Assert.All(saved, activity => Assert.Contains(last.Portal.Records(activity, "demo"), _ => true));
                Assert.All(last.QueuedFiles, file => Assert.EndsWith(".partial", file));
            });
        });
    }

    private static void AssertEachArrivedOnce(Patient patient, params string[] activities) =>
        AssertEachArrivedOnceFor("demo", patient, activities);

    private static void AssertEachArrivedOnceFor(string username, Patient patient, params string[] activities)
    {
        var records = patient.Portal.Records(username: username);
        Assert.All(records.GroupBy(record => (record.Activity, record.Time)), same => Assert.Single(same));
        Assert.All(activities, activity => Assert.Single(records, record => record.Activity == activity));
    }

    private static string? ActivityOf(string file) =>
        file.EndsWith(".partial")
            ? null
            : XMLUtilities.Parse(Encryption.DecryptString(File.ReadAllText(file))).Name.LocalName["Pravu_".Length..];
}
