namespace Pravu.Tests;

/// <summary>What the process of one test tells the runner: a theory's rows, or why the test failed.</summary>
internal sealed record Verdict
{
    public string[]? Rows { get; init; }

    /// <summary>The type and message of the failure and of each of its causes; null when the test passed.</summary>
    public string? Failure { get; init; }

    public string? StackTrace { get; init; }

    public static Verdict Of(Exception failure)
    {
        var causes = new List<Exception>();
        for (var cause = failure; cause != null; cause = cause.InnerException)
            causes.Add(cause);
        return new Verdict
        {
            Failure = string.Join("\n---- ", causes.Select(cause => $"{cause.GetType().FullName}: {cause.Message}")),
            StackTrace = string.Join("\n----- Inner Stack Trace -----\n", causes.Select(cause => cause.StackTrace)),
        };
    }
}
