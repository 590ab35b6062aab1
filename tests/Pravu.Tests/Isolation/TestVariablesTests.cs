/*
 * Checks how TestVariables reads seeds and name filters, and that a value which picks nothing
 * throws. Each test sets its variable first, because Seeds and Matching read it when called. The
 * last goes through a catalogue journey, whose caller must see the same kind of failure.
 */
namespace Pravu.Tests;

/// <summary>Each test runs in a process of its own, so these may set the variables that they read.</summary>
public class TestVariablesTests
{
    [Theory]
    [InlineData(null, "1,2,3")]
    [InlineData("", "1,2,3")]
    [InlineData("2", "1,2")]
    [InlineData("11-13", "11,12,13")]
    [InlineData("5-5", "5")]
    public void Seeds_are_a_count_or_a_range(string? value, string seeds)
    {
        Environment.SetEnvironmentVariable("PRAVU_TRIAL", value);
        Assert.Equal(seeds, string.Join(',', TestVariables.Seeds("PRAVU_TRIAL", 3)));
    }

    /// <summary>
    /// 0 gives the range 1 to 0, and 20-10 ends before it starts. 1-2-3 has three bounds, so both
    /// ends are null, and comparisons with null are false.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("20-10")]
    [InlineData("ten")]
    [InlineData("1-2-3")]
    [InlineData("-4")]
    public void Seeds_that_name_no_run_fail(string value)
    {
        Environment.SetEnvironmentVariable("PRAVU_TRIAL", value);
        // Seeds throws at the call because it is no iterator; with yield it would throw only once
        // enumerated.
        var failure = Assert.Throws<InvalidOperationException>(() => TestVariables.Seeds("PRAVU_TRIAL", 3));
        Assert.Contains($"PRAVU_TRIAL={value}", failure.Message);
    }

    [Theory]
    [InlineData(null, "bridging,bridging_hold,tai_chi")]
    [InlineData("tai", "tai_chi")]
    [InlineData("bridg, tai", "bridging,bridging_hold,tai_chi")]
    public void Names_are_kept_when_they_contain_a_word(string? value, string kept)
    {
        Environment.SetEnvironmentVariable("PRAVU_TRIAL", value);
        var names = TestVariables.Matching("PRAVU_TRIAL", ["bridging", "bridging_hold", "tai_chi"], name => name);
        Assert.Equal(kept, string.Join(',', names));
    }

    /// <summary>
    /// One matching word does not excuse another that matches nothing. A comma alone leaves no
    /// words, so the message quotes an empty name.
    /// </summary>
    [Theory]
    [InlineData("no_such_exercise", "no_such_exercise")]
    [InlineData("bridging,no_such_exercise", "no_such_exercise")]
    [InlineData(",", "")]
    public void A_word_that_matches_nothing_fails(string value, string unmatched)
    {
        Environment.SetEnvironmentVariable("PRAVU_TRIAL", value);
        var failure = Assert.Throws<InvalidOperationException>(() =>
            TestVariables.Matching("PRAVU_TRIAL", ["bridging", "tai_chi"], name => name)
        );
        Assert.Contains($"\"{unmatched}\"", failure.Message);
    }

    [Fact]
    public void The_catalogue_journeys_fail_when_no_exercise_is_named_so()
    {
        Environment.SetEnvironmentVariable("PRAVU_EXERCISES", "no_such_exercise");
        Assert.Throws<InvalidOperationException>(() =>
            new CatalogueJourneyTests().Every_exercise_is_taught_and_recorded(0, handsFreeInSpanish: false)
        );
    }
}
