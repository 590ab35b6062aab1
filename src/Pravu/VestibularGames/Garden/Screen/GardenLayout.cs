namespace Pravu.VestibularGames;

/// <summary>
/// The garden's five sections from left to right: how wide each is, how many spots it has and what stands in it.
/// With 12, 20, 40, 72 and 36 spots, the first four sections hold the 140 plants that open the fifth.
/// </summary>
internal static class GardenLayout
{
    public sealed record Decoration(string Picture, float X, float Y, float Width, float Height);

    public sealed record Section(float Width, int Spots, float LeftMargin, Decoration[] Decorations);

    /// <summary>
    /// The rows of spots, front to back, on the canvas's height. The back row stands well in front of the ornaments'
    /// feet, so that no plant seems to grow out of a bird bath or a pond.
    /// </summary>
    public static readonly float[] RowHeights = [-380, -290, -200, -110];

    public const float Height = 1080;

    /// <summary>How far below the top its sections' ground begins: the hills rise a little below this, and over them is only sky.</summary>
    public const float GroundTop = 440;

    public static readonly Section[] Sections =
    [
        new(
            1920,
            12,
            // Clear of the potting table, where the new plant waits, also in a 4:3 window scrolled to the right.
            840,
            [
                new("garden_fence", 300, 50, 400, 120),
                new("garden_birdbath", 1000, 80, 160, 180),
                new("garden_bench", 1640, 60, 240, 140),
            ]
        ),
        new(1600, 20, 120, [new("garden_shed", 420, 120, 260, 260), new("garden_rocks", 1220, 30, 200, 90)]),
        new(
            2000,
            40,
            120,
            [
                new("garden_lamp", 260, 130, 80, 260),
                new("garden_pond", 1000, 20, 320, 120),
                new("garden_windmill", 1720, 150, 220, 300),
            ]
        ),
        new(
            2800,
            72,
            120,
            [
                new("garden_fence", 420, 50, 400, 120),
                new("garden_bench", 1320, 60, 240, 140),
                new("garden_fence", 2200, 50, 400, 120),
                new("garden_rocks", 2620, 30, 200, 90),
            ]
        ),
        new(
            1600,
            36,
            120,
            [
                new("garden_windmill", 300, 150, 220, 300),
                new("garden_shed", 1000, 120, 260, 260),
                new("garden_lamp", 1480, 130, 80, 260),
            ]
        ),
    ];

    public static int TotalSpots => Sections.Sum(section => section.Spots);

    /// <summary>Where the sections begin, from the left end of the garden.</summary>
    public static float SectionStart(int index) => Sections.Take(index).Sum(section => section.Width);

    /// <summary>The width of the first <paramref name="count"/> sections.</summary>
    public static float WidthOfSections(int count) => SectionStart(Math.Clamp(count, 0, Sections.Length));

    /// <summary>Each spot of a section, in rows from the front; every other row is set off by half a step.</summary>
    public static IEnumerable<Vector2> SpotsOf(int index)
    {
        var section = Sections[index];
        var columns = section.Spots / RowHeights.Length;
        var step = (section.Width - section.LeftMargin - 120) / columns;
        for (var row = 0; row < RowHeights.Length; row++)
        for (var column = 0; column < columns; column++)
        {
            var offset = row % 2 == 0 ? 0.35f : 0.65f;
            yield return new(SectionStart(index) + section.LeftMargin + (column + offset) * step, RowHeights[row]);
        }
    }
}
