/*
 * Runs the command that the first argument names exactly, or lists the usage and returns 2.
 */
using Pravu.Workbench;

var commands = Discovery.All<Command>();
if (args.Length > 0 && commands.Find(command => command.Name == args[0]) is { } chosen)
    return chosen.Run(args[1..]);

Console.Error.WriteLine("Usage:");
foreach (var command in commands)
    Console.Error.WriteLine($"  ./dev {command.Name} {command.Usage}");
return 2;
