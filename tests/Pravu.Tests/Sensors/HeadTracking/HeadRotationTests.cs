/*
 * Tests how head turns are measured, gathered into runs and summed up as speed, direction and
 * beats. Two poses make an update, a VorProtoHeadRotationHistory collects the updates, and a
 * VorProtoHeadRotationAnalyzer works on that history when Refresh is called. HistoryOf and Add
 * build histories 10 ms apart, and they must add the oldest turn first. Timestamps are in
 * microseconds.
 */
using Pravu.Records;
using Pravu.Sensors;
using static Pravu.Records.HeadTracking;

namespace Pravu.Tests;

public class HeadRotationTests
{
    [Theory]
    [InlineData(359.5f, 0.5f, 1, ROTATION_DIRECTION.CLOCKWISE)]
    [InlineData(0.5f, 359.5f, -1, ROTATION_DIRECTION.COUNTER_CLOCKWISE)]
    [InlineData(10, 30, 20, ROTATION_DIRECTION.CLOCKWISE)]
    [InlineData(30, 30, 0, ROTATION_DIRECTION.NEUTRAL)]
    public void A_turn_is_measured_the_shorter_way_round(
        float from,
        float to,
        float change,
        ROTATION_DIRECTION direction
    )
    {
        // From 359.5 to 0.5 is 1 degree clockwise across the zero, not 359 back. Without a length
        // given, Poses.Turn makes a turn of 10 ms.
        var turn = Poses.Turn(from, to, 1_000_000);

        Assert.Equal(change, turn.TrackedAxisDiffRotation, 0.01f);
        Assert.Equal(direction, turn.RotationDirection);
        Assert.Equal(10_000, turn.TimeDifference);
    }

    [Fact]
    public void A_nod_at_least_as_large_as_the_turn_counts_as_no_turn()
    {
        // A turn of 5 with a nod of 6 is dropped to zero, while a turn of 6 with a nod of 5 keeps
        // its full size.
        var nodding = new VorProtoHeadRotationUpdate(HEAD_AXIS.LeftRight, Poses.At(5, 20, pitch: 6), Poses.At(0, 10));
        var turning = new VorProtoHeadRotationUpdate(HEAD_AXIS.LeftRight, Poses.At(6, 20, pitch: 5), Poses.At(0, 10));

        Assert.Equal(0, nodding.TrackedAxisDiffRotation);
        Assert.Equal(ROTATION_DIRECTION.NEUTRAL, nodding.RotationDirection);
        Assert.Equal(6, turning.TrackedAxisDiffRotation, 0.01f);
        // A yaw of 335 is past the half circle, so it wraps to 335 - 360 = -25.
        Assert.Equal(-25, Poses.Turn(0, 335, 10).TrackedAxisRotationWrapped, 0.01f);
    }

    /// <summary>
    /// In the first case the lone N is left out of the count, which gives CW3 from four samples. In
    /// the second the two Ns split the run into 1 and 2, both below the minimum of 3. Clockwise
    /// blocks are expected first, even where the newest samples turn the other way.
    /// </summary>
    [Theory]
    // Newest first: one sample the other way does not break a run, two in a row do.
    [InlineData("CW,N,CW,CW", 3, "CW3")]
    [InlineData("CW,N,N,CW,CW", 3, "")]
    [InlineData("CW,N,N,CW,CW", 1, "CW1,CW2,N2")]
    [InlineData("CCW,CCW,CW,CW,CW", 2, "CW3,CCW2")]
    public void Runs_of_one_direction_make_blocks(string newestFirst, int minLength, string expected)
    {
        var history = HistoryOf(newestFirst.Split(','));

        var blocks = history.GetAllUpdateBlocks().Where(block => block.Length >= minLength);

        Assert.Equal(expected, string.Join(",", blocks.Select(block => Short(block.RotationDirection) + block.Length)));
    }

    [Fact]
    public void The_speed_is_the_plain_mean_of_the_valid_blocks_and_marks_what_it_used()
    {
        // Oldest first: one step right, too short to count, three slow steps left, two quick ones right.
        var history = new VorProtoHeadRotationHistory(HEAD_AXIS.LeftRight, 1_000_000);
        Add(history, (0, 3), (3, 2), (2, 1), (1, 0), (0, 5), (5, 10));
        // Blocks need at least two samples, which rules out the first single step.
        var analyzer = new VorProtoHeadRotationAnalyzer(2);

        analyzer.Refresh(history);

        // Left: 3 degrees in 30 ms is 100 a second; right: 10 degrees in 20 ms is 500. Left has more samples.
        Assert.Equal(300, analyzer.DPS, 0.5f);
        Assert.Equal(ROTATION_DIRECTION.COUNTER_CLOCKWISE, analyzer.MostFrequentRotationDirection);
        // Skips the oldest sample, the single step that belongs to no valid block.
        Assert.All(history.UpdatesArchive.Skip(1), update => Assert.True(update.UsedToCalculateDPS));
    }

    [Theory]
    [InlineData("CW,CW,CCW,CCW", ROTATION_DIRECTION.CLOCKWISE)]
    [InlineData("CCW,CCW,N,N", ROTATION_DIRECTION.COUNTER_CLOCKWISE)]
    [InlineData("N,N,N", ROTATION_DIRECTION.NEUTRAL)]
    [InlineData("", ROTATION_DIRECTION.CLOCKWISE)]
    public void Ties_go_to_clockwise_then_counter_clockwise(string newestFirst, ROTATION_DIRECTION expected)
    {
        // Splitting an empty text would otherwise give one empty word, which HistoryOf would turn
        // into a neutral sample instead of no samples.
        var history = HistoryOf(newestFirst.Split(',', StringSplitOptions.RemoveEmptyEntries));
        var analyzer = new VorProtoHeadRotationAnalyzer(1);

        analyzer.Refresh(history);

        Assert.Equal(expected, analyzer.MostFrequentRotationDirection);
        // Cases without a C contain no turn, so the speed must be 0, also for an empty history.
        if (!newestFirst.Contains('C'))
            Assert.Equal(0, analyzer.DPS);
    }

    [Fact]
    public void The_window_keeps_the_samples_of_its_length_and_the_archive_keeps_all()
    {
        var history = new VorProtoHeadRotationHistory(HEAD_AXIS.LeftRight, 20_000);
        var previous = Poses.At(0, 0);
        for (var i = 1; i <= 5; i++)
        {
            var pose = Poses.At(i, i * 10_000);
            history.AddRotationUpdate(pose, previous);
            previous = pose;
        }

        // The sample exactly at the cut-off stays.
        Assert.Equal([30_000, 40_000, 50_000], history.UpdatesWithinSamplingWindow.Select(update => update.Timestamp));
        Assert.Equal(5, history.UpdatesArchive.Count);
        // The three samples left in the window turn just 3 degrees, so Rotation must not be a sum
        // over the window.
        Assert.Equal(5, history.Rotation, 0.01f);
    }

    /// <summary>
    /// One turn counts as one beat: 12 degrees in 0.5 seconds is 60 / 0.5 = 120. Ten degrees fall
    /// short of the 11 asked for and give 0, however quick the turn.
    /// </summary>
    [Theory]
    [InlineData(10, 0.05f, 0)]
    [InlineData(12, 0.5f, 120)]
    [InlineData(12, 0.25f, 240)]
    public void Beats_a_minute_count_only_a_turn_wide_enough(float degrees, float seconds, int bpm)
    {
        var block = new VorProtoHeadRotationUpdateBlock(ROTATION_DIRECTION.CLOCKWISE);
        block.RotationUpdates.Add(Poses.Turn(0, degrees, 1_000_000, (long)(seconds * 1_000_000)));

        Assert.Equal(bpm, block.CalculateBPM(11));
    }

    private static VorProtoHeadRotationHistory HistoryOf(string[] newestFirst)
    {
        // A window of ten seconds is far longer than these histories, so no sample drops out of
        // it.
        var history = new VorProtoHeadRotationHistory(HEAD_AXIS.LeftRight, 10_000_000);
        var step = newestFirst
            .Reverse()
            .Select(word =>
                word switch
                {
                    "CW" => 2f,
                    "CCW" => -2f,
                    _ => 0f,
                }
            );
        // Starts half a circle from zero, so steps of 2 degrees stay clear of the wrap.
        var yaw = 180f;
        // The tuple is evaluated from left to right, so it takes the yaw before and after the
        // step. CW then CCW gives (180, 182) and (182, 180). ToArray runs this changing lambda
        // exactly once per step.
        Add(history, step.Select(change => (yaw, yaw += change)).ToArray());
        return history;
    }

    /// <summary>Adds turns, oldest first, 10 ms apart.</summary>
    private static void Add(VorProtoHeadRotationHistory history, params (float From, float To)[] turns)
    {
        // The newer pose is passed first, and each turn starts at the time the one before it
        // ended.
        for (var i = 0; i < turns.Length; i++)
            history.AddRotationUpdate(Poses.At(turns[i].To, (i + 1) * 10_000), Poses.At(turns[i].From, i * 10_000));
    }

    /// <summary>
    /// Gives back the words that HistoryOf reads, so expected blocks can be written in the same
    /// shorthand.
    /// </summary>
    private static string Short(ROTATION_DIRECTION direction) =>
        direction switch
        {
            ROTATION_DIRECTION.CLOCKWISE => "CW",
            ROTATION_DIRECTION.COUNTER_CLOCKWISE => "CCW",
            _ => "N",
        };
}
