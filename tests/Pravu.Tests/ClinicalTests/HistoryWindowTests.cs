/*
 * Builds a HistoryWindow from one or two series of dated points and reads back the lined-up
 * points, the slots shown, the offset into older dates and the share of the axis at which a slot
 * lies. The last test asks a GraphScale for the share of a value instead. Points come from At,
 * which counts days from one fixed UTC morning, so equal day numbers mean the same moment.
 */
using Pravu.ClinicalTests;

namespace Pravu.Tests;

/// <summary>How a graph lines its two series up by date and which dates it shows.</summary>
public class HistoryWindowTests
{
    private static readonly DateTime s_day = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private static DataPoint At(int day, float value, bool skipped = false) =>
        new(value, s_day.AddDays(day), DataColor.DARKBLUE, GraphColor.BLUE, skipped);

    [Fact]
    public void The_dates_of_both_series_are_lined_up_in_time_with_the_first_and_the_last_point_of_a_date_kept()
    {
        // The same moment as day 2, written in local time: it must fall on that date and not open
        // a fourth one.
        var sameTimeElsewhere = At(2, 9) with { Date = s_day.AddDays(2).ToLocalTime() };
        var window = new HistoryWindow([
            [At(2, 5), sameTimeElsewhere, At(0, 1)],
            [At(1, 7), At(2, 3), At(2, 4)],
        ]);

        // For day 2 the first series keeps its first point (5, not 9) and the second its last (4,
        // not 3). A date that only the other series has gives null.
        Assert.Equal([1, null, 5], window.First.Select(point => point?.Value));
        Assert.Equal([null, 7, 4], window.Second.Select(point => point?.Value));
    }

    [Fact]
    public void A_skipped_result_keeps_its_date_but_has_nothing_to_draw()
    {
        var window = new HistoryWindow([
            [At(0, 1), At(1, 2, skipped: true), At(2, 3)],
        ]);

        Assert.Equal([1, null, 3], window.First.Select(point => point?.Value));
        // Slot 2 of three lies at the far end, so the skipped day still takes up its place.
        Assert.Equal(1, window.Share(2));
    }

    [Fact]
    public void Seven_results_show_the_newest_six_and_go_back_one_date_at_a_time()
    {
        var window = new HistoryWindow([
            [.. Enumerable.Range(0, 7).Select(day => At(day, day))],
        ]);
        // Seven dates less the six shown give offset 1, the newest position; offset 0 is the
        // oldest.
        Assert.Equal((1, true, false), (window.HistoryOffset, window.HasOlder, window.HasNewer));
        Assert.Equal([1, 2, 3, 4, 5, 6], window.Slots);

        window.HistoryOffset -= 1;
        Assert.Equal((0, false, true), (window.HistoryOffset, window.HasOlder, window.HasNewer));
        // A step past either end is held there: 0 - 1 stays 0, and 0 + 5 becomes 1.
        window.HistoryOffset -= 1;
        Assert.Equal(0, window.HistoryOffset);
        window.HistoryOffset += 5;
        Assert.Equal(1, window.HistoryOffset);
    }

    [Fact]
    public void A_single_result_stands_in_the_middle()
    {
        var window = new HistoryWindow([
            [At(0, 4)],
        ]);
        Assert.Equal((0.5f, false, false), (window.Share(0), window.HasOlder, window.HasNewer));
    }

    /// <summary>
    /// On 0 to 10, 5 lies at 0.5 and 14 is held at 1, but -5 goes below the axis to -0.5. Inverted,
    /// 2 lies at 1 - 0.2 = 0.8. With bottom and top both 3 there is no span to divide by, and 7
    /// stands at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 5, 0.5f)]
    [InlineData(0, 10, false, 14, 1)]
    [InlineData(0, 10, false, -5, -0.5f)]
    [InlineData(0, 10, true, 2, 0.8f)]
    [InlineData(3, 3, false, 7, 1)]
    public void A_value_lies_along_the_axis_and_one_above_the_last_mark_stands_at_it(
        float bottom,
        float top,
        bool inverted,
        float value,
        float share
    ) => Assert.Equal(share, new GraphScale(bottom, top, inverted).Share(value), 3);
}
