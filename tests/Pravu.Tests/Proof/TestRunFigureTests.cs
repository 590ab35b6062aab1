/*
 * Checks how TestRunBenchmark reads the key=value file of a test run; each case writes its file
 * into a fresh temporary folder, or leaves it out. FromFile turns the seconds into minutes against
 * a limit of 15, and IsOf says whether the file records a whole run of a given commit. The two
 * differ on a run that failed: it gives no figure, yet it still counts as recorded.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The bench's figure for <c>./test</c>, from the time file that a run writes when it ends.</summary>
public class TestRunFigureTests
{
    /// <summary>
    /// 540 seconds make 9 minutes, which holds, and 960 make 16, which does not. A partial run, a
    /// failed one and a missing file give NaN, and that must not hold either.
    /// </summary>
    [Theory]
    [InlineData("seconds=540\nwhole=1\nstatus=0\ncommit=abc1234\nfinished=2026-12-31T04:00:00Z\n", 9, true)]
    [InlineData("seconds=960\nwhole=1\nstatus=0\ncommit=abc1234\nfinished=2026-12-31T04:00:00Z\n", 16, false)]
    [InlineData("seconds=60\nwhole=0\nstatus=0\ncommit=abc1234\nfinished=2026-12-31T04:00:00Z\n", double.NaN, false)]
    [InlineData("seconds=300\nwhole=1\nstatus=1\ncommit=abc1234\nfinished=2026-12-31T04:00:00Z\n", double.NaN, false)]
    [InlineData(null, double.NaN, false)]
    public void Only_a_whole_run_that_passed_counts_and_it_holds_within_fifteen_minutes(
        string? file,
        double minutes,
        bool holds
    )
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("pravu-test-time-").FullName, "test-time.txt");
        if (file is not null)
            File.WriteAllText(path, file);

        var figure = TestRunBenchmark.FromFile(path);

        // NaN counts as equal to NaN here, so the cases without a figure need no branch of their
        // own.
        Assert.Equal(minutes, figure.Value, 3);
        Assert.Equal(15, figure.Limit);
        Assert.Equal(holds, figure.Holds);
    }

    /// <summary>
    /// The status plays no part here: the second case failed with status=1 and is still recorded,
    /// while another commit or whole=0 is not.
    /// </summary>
    [Theory]
    [InlineData("seconds=540\nwhole=1\nstatus=0\ncommit=abc1234\n", "abc1234", true)]
    [InlineData("seconds=540\nwhole=1\nstatus=1\ncommit=abc1234\n", "abc1234", true)]
    [InlineData("seconds=540\nwhole=1\nstatus=0\ncommit=abc1234\n", "def5678", false)]
    [InlineData("seconds=60\nwhole=0\nstatus=0\ncommit=abc1234\n", "abc1234", false)]
    [InlineData("seconds=540\nwhole=1\nstatus=0\ncommit=\n", "", false)]
    [InlineData(null, "abc1234", false)]
    public void The_bench_runs_the_tests_itself_unless_a_whole_run_of_this_commit_is_recorded(
        string? file,
        string commit,
        bool recorded
    )
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("pravu-test-time-").FullName, "test-time.txt");
        if (file is not null)
            File.WriteAllText(path, file);

        Assert.Equal(recorded, TestRunBenchmark.IsOf(path, commit));
    }
}
