namespace Pravu.Tests;

/// <summary>A failure in the process of a test, told with the stack where it happened there.</summary>
internal sealed class TestProcessFailure(string message, string? stackTrace) : Exception(message)
{
    public override string? StackTrace => stackTrace ?? base.StackTrace;
}
