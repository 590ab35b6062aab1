/*
 * Runs the content checks that an optional filter selects and exits 0 only when all of them pass.
 * Discovery gives the types, Run counts those for which Passes returns false, and Passes applies
 * each one by its full name and turns an exception into a printed failure, so the checks after it
 * still run.
 */
namespace Pravu.Workbench;

public sealed class ContentCommand : Command
{
    public override string Name => "content";
    public override string Usage => "[FILTER]   check that every name in the content resolves and the languages match";

    public override int Run(string[] args)
    {
        var checks = Discovery.TypesOf<ContentCheck>(args.FirstOrDefault() ?? "").ToList();
        if (checks.Count == 0)
        {
            Console.Error.WriteLine($"No check is named like \"{args[0]}\".");
            return 1;
        }
        var failed = checks.Count(check => !Passes(check.FullName!));
        Console.WriteLine($"{checks.Count - failed} passed, {failed} failed");
        // However many checks failed, the exit code is 1: three failures give 1, none gives 0.
        return Math.Sign(failed);
    }

    private static bool Passes(string check)
    {
        try
        {
            FreshStatics.Run(() => Sandbox.Run(check, () => ContentCheck.Apply(check)));
            return true;
        }
        catch (Exception failure)
        {
            // The failure comes from another copy of this assembly, so its type is known only by name.
            var isVerdict = failure.GetType().Name == nameof(JourneyFailure) && failure.InnerException == null;
            // A JourneyFailure without an inner exception is the check's own finding, so its
            // message is enough; anything else is printed whole, with its stack trace.
            Console.WriteLine($"{check}:\n{(isVerdict ? failure.Message : failure)}\n");
            return false;
        }
    }
}
