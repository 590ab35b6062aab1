/*
 * Projects a point to the viewport and back, in perspective when the orthographic size is null and
 * in parallel projection when it is 9.
 */
namespace Pravu.Engine.Tests;

public class ViewpointTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(9f)]
    public void A_point_is_found_again_from_where_it_shows(float? orthographicSize)
    {
        var view = Viewpoint.Looking(new(3, 20, -40), new(0, 12, 0), 35) with { OrthographicSize = orthographicSize };
        var point = new Vector3(2, 15, 1);

        var place = view.ToViewport(point, 4f / 3);

        // The point lies right of and above the target, so both coordinates fall in the upper half
        // of their range.
        Assert.InRange(place.X, 0.5f, 1);
        Assert.InRange(place.Y, 0.5f, 1);
        Assert.InRange(Vector3.Distance(point, view.FromViewport(place, 4f / 3)), 0, 0.001f);
    }
}
