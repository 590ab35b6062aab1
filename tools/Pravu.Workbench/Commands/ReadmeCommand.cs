/*
 * Takes each named screenshot, or all of them when none is named, in a sandbox of its own and
 * prints its path once saved; nothing is caught here, so a failure ends the run.
 */
namespace Pravu.Workbench;

public sealed class ReadmeCommand : Command
{
    public override string Name => "readme";
    public override string Usage => "[NAME...]  take the README's screenshots again, into docs/screenshots";

    public override int Run(string[] args)
    {
        foreach (var name in args.Length > 0 ? args : ReadmeScreens.All.Keys)
        {
            FreshStatics.Run(() => Sandbox.Run(name, () => ReadmeScreens.Save(name)));
            Console.WriteLine(ReadmeScreens.PathOf(name));
        }
        return 0;
    }
}
