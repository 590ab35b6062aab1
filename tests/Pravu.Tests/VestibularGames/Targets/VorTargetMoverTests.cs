/*
 * Checks the two steps that turn a head angle into a target position: the angle becomes a share of
 * the travel, and the share becomes an offset from the screen's centre.
 */
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Tests;

public class VorTargetMoverTests
{
    /// <summary>
    /// Half movement allows 240, half of a quarter of the width, reached at 30 degrees and held
    /// beyond it. A yaw of 350 wraps to -10, a third of the way, giving 80.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0)]
    [InlineData(-30, 0.5f, 240)]
    [InlineData(-45, 0.5f, 240)]
    [InlineData(30, 0.5f, -240)]
    [InlineData(350, 0.5f, 80)]
    [InlineData(-30, 0, 0)]
    public void Across_the_target_moves_against_the_head_within_its_share_of_the_screen(
        float yaw,
        float movement,
        float x
    )
    {
        var t = VorTargetMover.HeadAngleToTargetPosNormalized(
            VorTargetMover.WrapAngleNegative(yaw),
            HEAD_AXIS.LeftRight
        );

        var position = VorTargetMover.GetTargetPosition(HEAD_AXIS.LeftRight, movement, t, new Vector2(1920, 1080));

        Assert.Equal(new Vector3(x, 0, 0), position, new Vector3Comparer(0.01f));
    }

    [Fact]
    public void Up_and_down_the_target_follows_the_nod()
    {
        var t = VorTargetMover.HeadAngleToTargetPosNormalized(20, HEAD_AXIS.UpDown);

        var position = VorTargetMover.GetTargetPosition(HEAD_AXIS.UpDown, 1, t, new Vector2(1920, 1080));

        Assert.Equal(new Vector3(0, 270, 0), position);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash code; a constant is
        /// sure to do that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
