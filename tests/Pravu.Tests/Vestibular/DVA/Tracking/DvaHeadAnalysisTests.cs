/*
 * Covers the path from head poses to the decision to flash an optotype, and the choice of sides
 * that a level tests. DVA_HeadSampleHistory keeps the recent samples, and DVA_HeadSampleAnalyzer
 * takes such a list, newest first, and derives the speed, the direction and whether the flash is
 * unlocked. The analyzer judges speed on samples a tenth of a second old but direction on the
 * newest ones, so the sample lists are built around that moment. DVA_HeadMovementBucket is tested
 * apart, as a list of directions in shuffled order.
 */
using Pravu.Sensors;
using Pravu.Vestibular;
using static Pravu.Records.HeadTracking;

namespace Pravu.Tests;

public class DvaHeadAnalysisTests
{
    /// <summary>
    /// With a minimum of 120 degrees a second, 25 degrees at 150 unlocks on either side. Opposite
    /// signs mean a head coming back to the middle, 20 degrees is not yet far enough, and 100 is
    /// too slow.
    /// </summary>
    [Theory]
    // Yaw, degrees a second and the turn's direction of the head a tenth of a second ago.
    [InlineData(25, 150, true)]
    [InlineData(25, -150, false)]
    [InlineData(-25, -150, true)]
    [InlineData(-25, 150, false)]
    [InlineData(20, 150, false)]
    [InlineData(25, 100, false)]
    public void The_flash_unlocks_only_well_to_one_side_turning_further_that_way_fast(
        float yaw,
        float speed,
        bool unlocks
    )
    {
        var analyzer = new DVA_HeadSampleAnalyzer(120, 0.1f);

        analyzer.Refresh(Samples(40, yaw, speed), DVA_HeadSampleHistory.MaxHeadSamples);

        Assert.Equal(unlocks, analyzer.UnlockOptotypeFlashing);
        // The speed carries no sign; the side shows only in the angle and the direction.
        Assert.Equal(MathF.Abs(speed), analyzer.CurrentDPS, 0.5f);
    }

    [Fact]
    public void A_head_at_exactly_the_minimum_speed_does_not_unlock()
    {
        var samples = Samples(40, 25, 150);
        // A minimum of 0 lets this analyzer measure the speed as it computes it. Using that very
        // number as the next minimum avoids a rounding difference from 150 and shows that the
        // speed must be above the minimum, not equal to it.
        var measuring = new DVA_HeadSampleAnalyzer(0, 0.1f);
        measuring.Refresh(samples, 40);

        var atTheMinimum = new DVA_HeadSampleAnalyzer(measuring.CurrentDPS, 0.1f);
        atTheMinimum.Refresh(samples, 40);

        Assert.True(measuring.UnlockOptotypeFlashing);
        Assert.False(atTheMinimum.UnlockOptotypeFlashing);
    }

    [Fact]
    public void With_39_samples_the_flash_stays_locked_whatever_the_speed()
    {
        var analyzer = new DVA_HeadSampleAnalyzer(120, 0.1f);

        // One sample short of 40, the speed stays 0 and the flash locked although the head is far
        // out and fast, but the direction is already known.
        analyzer.Refresh(Samples(39, 40, 400), DVA_HeadSampleHistory.MaxHeadSamples);

        Assert.False(analyzer.UnlockOptotypeFlashing);
        Assert.Equal(0, analyzer.CurrentDPS);
        Assert.Equal(RELATIVE_DIRECTIONS.RIGHT, analyzer.CurrentHeadMovementDirection);
    }

    [Fact]
    public void The_speed_comes_from_the_two_newest_samples_a_tenth_of_a_second_old()
    {
        // 2 and 3 degrees over 10 and 15 ms: 200 degrees a second, whatever the head did since.
        List<VorProtoHeadRotationUpdate> newestFirst =
        [
            .. Enumerable.Range(0, 38).Select(i => Poses.Turn(30, 30, 1_000_000 - i * 2_000)),
            Poses.Turn(27, 30, 900_000, 15_000),
            Poses.Turn(25, 27, 885_000, 10_000),
        ];
        // Timestamps are in microseconds. The 38 still samples are at most 74 ms old, so the first
        // to reach 100 ms is the one at 900,000; with the one before it that makes 5 degrees in 25
        // ms.
        var analyzer = new DVA_HeadSampleAnalyzer(120, 0.1f);

        analyzer.Refresh(newestFirst, 40);

        Assert.Equal(200, analyzer.CurrentDPS, 0.5f);
        Assert.True(analyzer.UnlockOptotypeFlashing);
        Assert.Equal(30, analyzer.HeadAngle, 0.01f);
        // The newest samples stand still, so there is no current direction even while the flash is
        // unlocked.
        Assert.Equal(RELATIVE_DIRECTIONS.NONE, analyzer.CurrentHeadMovementDirection);
    }

    [Fact]
    public void The_history_keeps_the_newest_40_samples()
    {
        var history = new DVA_HeadSampleHistory(Pravu.Records.HEAD_AXIS.LeftRight);
        var previous = Poses.At(0, 0);
        for (var i = 1; i <= 45; i++)
        {
            var pose = Poses.At(i, i * 8_000);
            history.AddSample(pose, previous);
            previous = pose;
        }

        // Of the 45 poses the first five have dropped out, so the list runs from pose 45 at index
        // 0 down to pose 6.
        Assert.Equal(40, history.HeadSampleQueue.Count);
        Assert.Equal(45 * 8_000, history.HeadSamplesList[0].Timestamp);
        Assert.Equal(6 * 8_000, history.HeadSamplesList[^1].Timestamp);
        Assert.All(history.HeadSampleQueue, sample => Assert.True(sample.UsedToCalculateDPS));
        Assert.Equal(45, history.Rotation, 0.01f);
    }

    /// <summary>
    /// A side named in the second list is left out, and those that remain come three times over.
    /// The flag has to suit the directions: NONE goes with false, while LEFT and RIGHT with false
    /// give an empty list.
    /// </summary>
    [Theory]
    [InlineData("LEFT,RIGHT", "RIGHT", true, "LEFT,LEFT,LEFT")]
    [InlineData("LEFT,RIGHT", "LEFT,RIGHT", true, "")]
    [InlineData("RIGHT", "", true, "RIGHT,RIGHT,RIGHT")]
    [InlineData("NONE", "", false, "NONE,NONE,NONE")]
    [InlineData("LEFT,RIGHT", "", false, "")]
    public void A_level_tests_three_of_each_side_still_to_test(
        string starting,
        string failed,
        bool horizontal,
        string expected
    )
    {
        var bucket = new DVA_HeadMovementBucket(Directions(starting), Directions(failed), horizontal);

        // Both sides are sorted because the bucket shuffles its directions.
        Assert.Equal(Directions(expected).Order(), bucket.HeadMovementDirections.Order());
    }

    [Fact]
    public void A_level_with_both_sides_comes_in_a_shuffled_order()
    {
        // The fixed seed makes the shuffles repeat from run to run. Three of each side can be
        // arranged in 20 ways, so more than five among 20 draws shows a real shuffle.
        Chance.Source = new Random(3);
        var orders = Enumerable
            .Range(0, 20)
            .Select(_ =>
                string.Join(",", new DVA_HeadMovementBucket(Directions("LEFT,RIGHT"), [], true).HeadMovementDirections)
            )
            .Distinct();

        Assert.True(orders.Count() > 5);
    }

    /// <summary>
    /// Dropping empty entries turns "" into an empty array; otherwise Enum.Parse would throw on it.
    /// </summary>
    private static RELATIVE_DIRECTIONS[] Directions(string names) =>
        [.. names.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<RELATIVE_DIRECTIONS>)];

    /// <summary>Newest first, 5 ms apart, the head turning steadily through the given yaw a tenth of a second ago.</summary>
    private static List<VorProtoHeadRotationUpdate> Samples(int count, float yawThen, float degreesPerSecond)
    {
        const long Step = 5_000;
        var newest = 1_000_000L;
        // Yaw is anchored 100 ms before the newest sample. With 25 degrees and 150 a second, the
        // newest yaw is 40, and a sample turns 0.75 degrees from the pose 5 ms before it.
        float YawAt(long timestamp) => yawThen + degreesPerSecond * (timestamp - (newest - 100_000)) / 1_000_000f;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => newest - i * Step)
                .Select(timestamp => new VorProtoHeadRotationUpdate(
                    Pravu.Records.HEAD_AXIS.LeftRight,
                    Poses.At(YawAt(timestamp), timestamp),
                    Poses.At(YawAt(timestamp - Step), timestamp - Step)
                )),
        ];
    }
}
