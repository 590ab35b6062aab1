using Pravu.Games;
using Pravu.Records;

namespace Pravu.Tests;

public class TrailsLayoutTests
{
    public static TheoryData<string> Levels => ["TutorialA", "TrailA", "TutorialB", "TrailB"];

    private static Vector2[] Places(string level) => (Vector2[])typeof(TrailsLayouts).GetField(level)!.GetValue(null)!;

    /// <summary>In inches on the 7 by 6 play area, where a circle is a tenth of the width across.</summary>
    private static Vector2 Inches(Vector2 place) => place * new Vector2(7, 6);

    private const float Radius = 0.35f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_two_circles_overlap_and_every_circle_lies_inside_the_play_area(string level)
    {
        var places = Places(level).Select(Inches).ToArray();
        Assert.All(places, place => Assert.InRange(place.X, Radius, 7 - Radius));
        Assert.All(places, place => Assert.InRange(place.Y, Radius, 6 - Radius));
        for (var i = 0; i < places.Length; i++)
        for (var j = i + 1; j < places.Length; j++)
            Assert.True(Vector2.Distance(places[i], places[j]) > 2 * Radius, $"{level}: {i + 1} and {j + 1}");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_path_never_crosses_itself_nor_runs_over_a_circle_that_it_does_not_join(string level)
    {
        var places = Places(level).Select(Inches).ToArray();
        for (var i = 0; i + 1 < places.Length; i++)
        {
            for (var j = i + 2; j + 1 < places.Length; j++)
                Assert.False(
                    Cross(places[i], places[i + 1], places[j], places[j + 1]),
                    $"{level}: {i + 1} and {j + 1}"
                );
            for (var k = 0; k < places.Length; k++)
                if (k != i && k != i + 1)
                    Assert.True(DistanceToSegment(places[k], places[i], places[i + 1]) > Radius, $"{level}: {k + 1}");
        }
    }

    [Fact]
    public void The_levels_are_short_practices_and_long_trails_and_the_practices_leave_room_for_their_words()
    {
        Assert.Equal(
            [8, 25, 8, 25],
            ((string[])["TutorialA", "TrailA", "TutorialB", "TrailB"]).Select(level => Places(level).Length)
        );
        Assert.All(
            TrailsLayouts.TutorialA.Concat(TrailsLayouts.TutorialB),
            place => Assert.True(place.Y * 6 + Radius < (1 - TrailsLayouts.FreeTop) * 6)
        );
    }

    [Theory]
    [InlineData(TrailsLayoutType.A, 0.25f, 0.75f, TrailsQuadrant.TopLeft)]
    [InlineData(TrailsLayoutType.B, 0.25f, 0.25f, TrailsQuadrant.BottomLeft)]
    [InlineData(TrailsLayoutType.C, 0.75f, 0.75f, TrailsQuadrant.TopRight)]
    [InlineData(TrailsLayoutType.D, 0.75f, 0.25f, TrailsQuadrant.BottomRight)]
    public void A_layout_mirrors_the_places_and_so_the_quarter_that_a_tap_lands_in(
        TrailsLayoutType layout,
        float x,
        float y,
        TrailsQuadrant quadrant
    )
    {
        var place = TrailsButtonSpawner.Mirror(new(0.25f, 0.75f), layout);
        Assert.Equal(new Vector2(x, y), place);
        Assert.Equal(quadrant, TrailsTapData.QuadrantOf(place));
    }

    [Fact]
    public void Trail_b_takes_numbers_and_letters_in_turn()
    {
        Assert.Equal(["1", "2", "3", "4"], TrailsLettersGenerator.GenerateLetters(4, trailB: false));
        Assert.Equal(["1", "A", "2", "B", "3", "C", "4"], TrailsLettersGenerator.GenerateLetters(7, trailB: true));
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (r.Y - p.Y) * (q.X - p.X) - (q.Y - p.Y) * (r.X - p.X);
        return Side(a, c, d) > 0 != Side(b, c, d) > 0 && Side(a, b, c) > 0 != Side(a, b, d) > 0;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + along * (b - a));
    }
}
