/*
 * Checks the one optional argument, has PackageBuild make the folder and its archive, and prints
 * where the archive is and how to start the app. Make returns null on success; otherwise its
 * complaint is printed and the exit code is 1. Wrong arguments give 2 before anything is built.
 */
namespace Pravu.Workbench;

public sealed class PackageCommand : Command
{
    public override string Name => "package";
    public override string Usage =>
        $"[KIND]   a build that runs without .NET installed, in artifacts/package; KIND is {string.Join(", ", PackageBuild.Targets)} (linux-x64 unless given)";

    public override int Run(string[] args)
    {
        // No argument or one known kind passes; two arguments, or one such as "linux" that is not
        // exactly in Targets, do not.
        if (args is not ([] or [_]) || args is [var asked] && !PackageBuild.Targets.Contains(asked))
        {
            Console.Error.WriteLine($"Usage: ./dev {Name} {Usage}");
            return 2;
        }

        // Usage promises linux-x64 in words, so that entry must stay first in Targets.
        var build = new PackageBuild(args.FirstOrDefault() ?? PackageBuild.Targets[0]);
        var folder = Repository.PathOf("artifacts/package");
        Console.WriteLine($"Making {build.Name}: this takes a minute or two.");
        if (build.Make(folder) is { } complaint)
        {
            Console.Error.WriteLine(complaint);
            return 1;
        }

        Console.WriteLine($"{Path.Combine(folder, build.ArchiveName)}, which unpacks into {build.Name}/.");
        Console.WriteLine($"Unpack it on the patient's computer and start {build.Name}/{build.Program}.");
        Console.WriteLine($"For another kind of computer: ./dev {Name} KIND, with KIND one of:");
        foreach (var other in PackageBuild.Targets.Where(kind => kind != build.RuntimeIdentifier))
            Console.WriteLine($"  {other}");
        return 0;
    }
}
