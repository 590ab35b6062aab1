using System.Diagnostics;

namespace Pravu.Workbench;

internal static class Programs
{
    /// <summary>Runs another program to its end, on this console, and gives its exit code.</summary>
    public static int Run(ProcessStartInfo program)
    {
        using var process = Process.Start(program)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
