using System.Globalization;
using System.Threading;
using Pravu.Portal;

namespace Pravu.Workbench;

/// <summary>
/// The sandbox's portal in a process of its own, as on the care team's server (<see cref="PortalProcess"/>). It
/// prints its address once the seed is in, takes the sandbox's time from each line "clock TIME" that it reads and
/// says the line back, and ends when its input does.
/// </summary>
public sealed class PortalCommand : Command
{
    public const string AddressLine = "address";
    public const string ClockLine = "clock";

    private long _ticks = DateTimeOffset.Now.UtcTicks;

    public override string Name => "portal";

    public override string Usage => "FOLDER   the sandbox's portal in a process of its own, for the memory benchmarks";

    public override int Run(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine($"./dev {Name} {Usage}");
            return 2;
        }

        var options = new PortalOptions(Path.Combine(folder, "Portal"))
        {
            Throwaway = true,
            Clock = () => new DateTimeOffset(Interlocked.Read(ref _ticks), TimeSpan.Zero).ToLocalTime(),
        };
        using var portal = new LocalPortal(options).Start();
        // A question that waits for the seed, so that nothing asked of the database afterwards is undone by it.
        _ = portal.Records(activity: "");
        Console.WriteLine($"{AddressLine}\t{portal.SiteUrl}");

        while (Console.ReadLine() is { } line)
            if (line.Split('\t') is [ClockLine, var time])
            {
                Interlocked.Exchange(
                    ref _ticks,
                    DateTimeOffset.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind).UtcTicks
                );
                // Said back, so that the sandbox can wait for a new day to be taken before it asks anything of it.
                Console.WriteLine(line);
            }
        return 0;
    }
}
