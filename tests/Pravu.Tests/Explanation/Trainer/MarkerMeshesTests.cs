using Pravu.Explanation;

namespace Pravu.Tests;

/// <summary>A mark is asked for its mesh at every picture, so one that has stopped changing must not be built anew.</summary>
public sealed class MarkerMeshesTests
{
    [Fact]
    public void A_mark_that_has_stopped_changing_is_built_once_and_a_moving_one_as_it_moves()
    {
        Assert.Same(MarkerMeshes.TapeRollingOut(5), MarkerMeshes.TapeRollingOut(9));
        Assert.Same(MarkerMeshes.CourseEnd(0), MarkerMeshes.CourseEnd(0));

        var (rolling, further) = (MarkerMeshes.TapeRollingOut(1), MarkerMeshes.TapeRollingOut(1.5f));
        Assert.NotEqual(rolling.Positions.Max(p => p.Z), further.Positions.Max(p => p.Z));
        var (low, high) = (MarkerMeshes.CourseEnd(0), MarkerMeshes.CourseEnd(0.5f));
        Assert.NotEqual(low.Positions.Max(p => p.Y), high.Positions.Max(p => p.Y));
    }
}
