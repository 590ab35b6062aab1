/*
 * Tests the harness itself: rows share no statics or preferences, a run fails on mishaps nobody
 * expected, and a restart clears statics but keeps stored data. The counter s_runs is the static
 * that shows whether a run started afresh.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class IsolationTests
{
    private static int s_runs;

    /// <summary>
    /// Both rows raise the same counter, so with shared statics the second would return 2.
    /// </summary>
    public static TheoryData<Key, Func<int>> RowsOfOurOwnTypes =>
        new() { { Key.A, () => ++s_runs }, { Key.C, () => ++s_runs } };

    [Theory]
    [MemberData(nameof(RowsOfOurOwnTypes))]
    public void Every_row_has_its_own_statics_and_data_folder(Key key, Func<int> countRun)
    {
        // The checks come before the write: a key left by the other row would be found here.
        Assert.Equal(1, countRun());
        Assert.False(Preferences.HasKey("key"));
        Preferences.SetString("key", key.ToString());
    }

    [Theory]
    [InlineData("error", "Logged error: oops")]
    [InlineData("miss", "Missing picture: oops")]
    [InlineData("exception", "InvalidOperationException: oops")]
    [InlineData("silence", "never reported: oops")]
    public void A_run_fails_on_what_it_did_not_expect(string mishap, string verdict)
    {
        var failure = Assert.ThrowsAny<Exception>(() =>
            FreshStatics.Run(() => Sandbox.Run("inner", () => Cause(mishap)))
        );

        Assert.Contains(verdict, failure.Message);
    }

    [Fact]
    public void A_restart_keeps_the_files_and_nothing_else()
    {
        var patient = Patient.OnEmptyScreen();
        var kept = "kept";
        // A value other than the default, so that the 0 read after the restart proves the statics
        // were made anew.
        s_runs = 7;
        Preferences.SetString("key", kept);
        patient.Portal.SetKey("demo", "key", kept);

        patient.Restart(again =>
        {
            Assert.Equal(0, s_runs);
            Assert.Equal(kept, Preferences.GetString("key"));
            // Copies the value read inside the restarted app to a second key, which the outer
            // patient then reads, so data must pass both ways.
            again.Portal.SetKey("demo", "answer", again.Portal.Keys("demo")["key"]);
        });

        Assert.Equal(kept, patient.Portal.Keys("demo")["answer"]);
    }

    /// <summary>
    /// "silence" causes nothing and only expects "oops", which must fail as well. The step at the
    /// end gives the posted throw a chance to run.
    /// </summary>
    private static void Cause(string mishap)
    {
        if (mishap == "error")
            Log.Error("oops");
        else if (mishap == "miss")
            Diagnostics.Miss(MissKind.Picture, "oops");
        else if (mishap == "exception")
            World.Post(() => throw new InvalidOperationException("oops"));
        else
            Sandbox.Expect("oops");
        World.Step(0);
    }
}
