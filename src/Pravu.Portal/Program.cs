/*
 * Runs the portal from the command line until it is interrupted or terminated. It exits with 2 for
 * bad arguments, 1 if starting fails with an I/O error and 0 after a requested stop.
 */
using System.Runtime.InteropServices;
using Pravu.Portal;

if (args.Length is not (1 or 2) || !ushort.TryParse(args.ElementAtOrDefault(1) ?? "5080", out var port))
{
    Console.Error.WriteLine("Usage: Pravu.Portal DATA_FOLDER [PORT]");
    return 2;
}

using var portal = new LocalPortal(new PortalOptions(args[0]) { Port = port });
try
{
    portal.Start();
}
catch (IOException error)
{
    Console.Error.WriteLine($"The portal could not start: {error.Message}");
    return 1;
}

Console.WriteLine($"Server address: {portal.ServerUrl}");
Console.WriteLine($"Server key:     in {Path.GetFullPath(Path.Combine(args[0], KeyFile.Name))}");
Console.WriteLine(portal.DemoSignIns);

var stopping = new TaskCompletionSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
await stopping.Task;
return 0;

void Stop(PosixSignalContext signal)
{
    // Cancels the signal's default ending of the process, so that the main path resumes and
    // disposes the portal.
    signal.Cancel = true;
    stopping.TrySetResult();
}
