using System.Text.Json;
using Xunit.Abstractions;

namespace Pravu.Tests;

/// <summary>
/// What runs in the process of one test: <c>run CLASS METHOD ROW VERDICT</c> runs a fact or a row of a theory, and
/// <c>rows CLASS METHOD VERDICT</c> lists the rows of a theory. The verdict file stays empty if the process dies.
/// </summary>
internal static class TestProgram
{
    public static int Main(string[] args)
    {
        if (args is not [var task, var className, var methodName, .. var rest, var verdictFile])
        {
            Console.Error.WriteLine("The test runner starts this program; see docs/testing.md.");
            return 2;
        }

        var body = new TestBody(className, methodName);
        Verdict verdict;
        try
        {
            verdict =
                task == "rows"
                    ? new Verdict { Rows = body.DescribeRows() }
                    : Passed(() => body.Run(int.Parse(rest.Single()), new ConsoleOutput()));
        }
        catch (Exception failure)
        {
            verdict = Verdict.Of(failure);
        }
        File.WriteAllText(verdictFile, JsonSerializer.Serialize(verdict));

        // Threads that the app or the portal left running would hold the process open.
        Console.Out.Flush();
        Environment.Exit(verdict.Failure == null ? 0 : 1);
        return 0;
    }

    private static Verdict Passed(Action test)
    {
        test();
        return new Verdict();
    }

    private sealed class ConsoleOutput : ITestOutputHelper
    {
        public void WriteLine(string message) => Console.WriteLine(message);

        public void WriteLine(string format, params object[] args) => Console.WriteLine(format, args);
    }
}
