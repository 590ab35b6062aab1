namespace Pravu.Explanation;

/// <summary>
/// Floors and walls in metres, with their light painted on. The trainer's spot is the origin, and the room leaves
/// enough space round it for every camera.
/// </summary>
internal static class RoomShell
{
    public const float HalfWidth = StageLayout.RoomHalfWidth;
    public const float BackZ = StageLayout.RoomBackZ;
    public const float FrontZ = StageLayout.RoomFrontZ;
    private const float Height = 5;

    /// <summary>Stands things against a wall: x runs along it, z comes out into the room.</summary>
    public static MeshBuilder AtBackWall(this MeshBuilder room, Action<MeshBuilder> add) =>
        room.At(new Vector3(0, 0, BackZ), add);

    /// <summary>Cameras look at the side walls too, and x = 0 is then straight behind her.</summary>
    public static MeshBuilder AtSideWalls(this MeshBuilder room, Action<MeshBuilder> add) =>
        room.BothSides(side => side.At(new(-HalfWidth, 0, 0), new(0, 90, 0), add));

    public static MeshBuilder AtFrontWall(this MeshBuilder room, Action<MeshBuilder> add) =>
        room.At(new(0, 0, FrontZ), new(0, 180, 0), add);

    /// <summary>A stretch of wall with a band of colour up to waist height, darkening a little towards the floor.</summary>
    public static MeshBuilder Wall(this MeshBuilder room, float from, float to, Color upper, Color lower, float band)
    {
        (float Y, Color Color)[] stops =
        [
            (0, Finishes.Chalk),
            (0.1f, Finishes.Chalk),
            (0.1f, Shaded(lower, 0.95f)),
            (band, lower),
            (band, Finishes.Chalk),
            (band + 0.04f, Finishes.Chalk),
            (band + 0.04f, Shaded(upper, 0.975f)),
            (2.2f, upper),
            (Height, upper),
        ];
        return room.Sheet(
            1,
            stops.Length - 1,
            (end, row) => (new(end == 0 ? from : to, stops[row].Y, 0), Vector3.UnitZ, stops[row].Color)
        );
    }

    public static MeshBuilder Walls(this MeshBuilder room, Color upper, Color lower, float band) =>
        room.AtBackWall(wall => wall.Wall(-HalfWidth, HalfWidth, upper, lower, band))
            .AtFrontWall(wall => wall.Wall(-HalfWidth, HalfWidth, upper, lower, band))
            .AtSideWalls(wall => wall.Wall(-FrontZ, -BackZ, Shaded(upper, 0.975f), Shaded(lower, 0.975f), band));

    /// <summary>Boards or tiles that differ just enough to show depth, with no fine pattern to trouble a dizzy patient.</summary>
    public static MeshBuilder Floor(this MeshBuilder room, Color color, Vector2 board, float variety, bool staggered)
    {
        var shades = new Random(7);
        // It runs on under the back wall, for the cameras that look in from behind her, and past the front wall, for
        // the wide shots that look in over it, which would otherwise see the floor end short of the screen's foot.
        for (var z = BackZ - 1.5f; z < FrontZ + 4; z += board.Y)
        {
            var start = -HalfWidth - (staggered ? shades.NextSingle() * board.X : 0);
            for (var x = start; x < HalfWidth; x += board.X)
            {
                // Each board reaches a hair under the next, or the background would glint through the joints.
                var (left, right) = (Math.Max(x, -HalfWidth), Math.Min(x + board.X, HalfWidth) + 0.001f);
                var (back, shade) = (z, 1 - variety * shades.NextSingle());
                room.Sheet(
                    1,
                    1,
                    (column, row) =>
                    {
                        var corner = new Vector3(column == 0 ? left : right, 0, back + row * (board.Y + 0.001f));
                        return (corner, Vector3.UnitY, Shaded(color, shade * Daylight(corner)));
                    }
                );
            }
        }
        return room;
    }

    public static Color Shaded(Color color, float light) => new(color.R * light, color.G * light, color.B * light);

    /// <summary>Brightest where she stands, which draws the eye to her.</summary>
    private static float Daylight(Vector3 point) => 0.95f + 0.07f / (1 + point.LengthSquared() / 6);
}
