/*
 * Checks TestProcess by handing it the names of private methods to run as tests in another
 * process. A failure there comes back from Run as a TestProcessFailure, while a pass just
 * completes the task. The methods carry no Fact attribute, so xunit does not run them here, where
 * Dies would end the run.
 */
using Xunit.Abstractions;

namespace Pravu.Tests;

/// <summary>What the runner makes of the process of a test. Its tests run the private methods below.</summary>
public class TestProcessTests
{
    [Fact]
    public async Task A_test_whose_process_dies_fails_with_the_last_that_it_wrote()
    {
        var failure = await Assert.ThrowsAsync<TestProcessFailure>(() => Run(nameof(Dies)));

        Assert.Contains("exit code 134", failure.Message);
        Assert.Contains("about to die", failure.Message);
    }

    [Fact]
    public async Task A_failure_is_told_with_its_cause_and_where_it_happened()
    {
        var failure = await Assert.ThrowsAsync<TestProcessFailure>(() => Run(nameof(Fails)));

        Assert.Equal(
            "Xunit.Sdk.TrueException: Assert.True() Failure\nExpected: True\nActual:   False",
            failure.Message
        );
        Assert.Contains(nameof(Fails), failure.StackTrace);
    }

    [Fact]
    public async Task A_test_passes_in_statics_of_its_own()
    {
        // Set in this process only: the other starts with false, and Run would throw if the two
        // shared it.
        s_touched = true;
        await Run(nameof(FindsItsStaticsUntouched));
    }

    private static bool s_touched;

    private static void Dies()
    {
        Console.WriteLine("about to die");
        // FailFast runs no catch block, so TestProgram writes no verdict and the line above must
        // tell the story.
        Environment.FailFast("A test that dies.");
    }

    private static void Fails() => Assert.True(false);

    private static void FindsItsStaticsUntouched() => Assert.False(s_touched);

    private static Task Run(string method) =>
        TestProcess.Run(new Silent(), typeof(TestProcessTests).FullName!, method, row: 0);

    private sealed class Silent : ITestOutputHelper
    {
        public void WriteLine(string message) { }

        public void WriteLine(string format, params object[] args) { }
    }
}
