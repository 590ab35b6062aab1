using System.Globalization;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// The app without a window, in a process of its own that a test kills (<see cref="AppProcess"/>), against the portal
/// that the test runs. Playing, it signs in and plays the day's routine again and again while its uploads fail;
/// resuming, it signs in again and sends what waits. It prints each record that it kept (<see cref="KeptRecords"/>) at the end of
/// a frame, and the time on its clock.
/// </summary>
public sealed class HeadlessCommand : Command
{
    public const string KeptLine = "kept";
    public const string ClockLine = "clock";

    /// <summary>The journey that started this process, whose name its pictures carry.</summary>
    public const string JourneyVariable = "PRAVU_JOURNEY";

    // Each of these leaves the record in the queue. A lost answer also leaves it stored on the portal.
    private static readonly Fault[] s_failedUploads = [Fault.Hang, Fault.DropAnswer, Fault.ServerError, Fault.Refuse];

    private readonly KeptRecords _kept = new();
    private int _frames;

    public override string Name => "headless";

    public override string Usage => "FOLDER play|resume SEED [CLOCK]   the app without a window, for the kill test";

    public override int Run(string[] args)
    {
        if (
            args is not [var folder, "play" or "resume", var seed, .. var clock]
            || Utilities.ParseInt(seed) is not { } number
        )
        {
            Console.Error.WriteLine($"./dev {Name} {Usage}");
            return 2;
        }

        // Journeys run side by side and start processes with the same seeds: a picture named after the seed alone
        // was written by two of them at once, and the one that found it open crashed.
        var journey = Environment.GetEnvironmentVariable(JourneyVariable) is { Length: > 0 } name ? name + "." : "";
        using var sandbox = Sandbox.Open($"{journey}{Name}.{args[1]}.{seed}", folder);
        sandbox.PortalOfTheTest = true;
        if (clock is [var time])
            sandbox.Clock.Set(DateTime.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));

        // The portal is the test's, so that every write in this process is the app's own.
        var patient = Patient.OnEmptyScreen();
        patient.RunFrame = Frame;
        App.Prepare();
        App.Start();
        patient.Step().SignInAgain();
        if (args[1] == "resume")
            patient.Step(int.MaxValue);

        patient.Network.Break(new Random(number).GetItems(s_failedUploads, 1)[0], "data/data");
        while (true)
        {
            // Once the portal has the routine's record, as after a lost answer, the day has nothing left to start.
            if (patient.WaitForTasks().CanPress($"{Patient.TrialRoutine} Button/ActivityToggle"))
                patient.OpenStartPopup().Start().PlayToTheEnd();
            else
                patient.Step(30);
        }
    }

    private void Frame()
    {
        World.Step(Patient.FrameSeconds);
        if (++_frames % 30 == 0)
            Console.WriteLine($"{ClockLine}\t{Sandbox.Current.Clock.GetLocalNow().DateTime:O}");
        foreach (var (activity, time) in _kept.Look())
            Console.WriteLine($"{KeptLine}\t{activity}\t{time}");
    }
}
