using static Pravu.Explanation.Finishes;

namespace Pravu.Explanation;

/// <summary>
/// The gym and the clinic, in metres. Most cameras stand in front of her or to her right, so the middle and the -x end
/// of the back wall are kept plain.
/// </summary>
internal static class RoomMeshes
{
    private const float ViewWidth = 5.4f;
    private const float Sill = 0.62f;
    private const float ViewTop = 2.78f;

    private static readonly Color s_cream = Color.FromHex("FAF4E8");

    public static Color GymFloor { get; } = Color.FromHex("F1DEC0");
    public static Color ClinicFloor { get; } = Color.FromHex("EFEAE0");

    public static Mesh GymShell =>
        field ??= new MeshBuilder()
            .Floor(GymFloor, new(2.4f, 0.3f), 0.035f, staggered: true)
            .Walls(s_cream, Color.FromHex("D8E8E0"), Sill - 0.04f)
            .Build();

    public static Mesh GymFurniture =>
        field ??= new MeshBuilder()
            .AtBackWall(wall =>
                wall.WindowFrame(0, ViewWidth, Sill, ViewTop, panes: 3)
                    .Plant(new(-2.45f, 0, 0.35f), 0.75f, Chalk)
                    .Print(-3.4f, Mint, Sky)
                    .Rack(1.9f)
                    .Ball(Sky, new(2.9f, 0.28f, 0.35f), 0.28f, 24)
                    .WallBars(3.6f)
                    .Plant(new(6.4f, 0, 0.6f), 1.55f, Coral)
            )
            .AtSideWalls(wall =>
                wall.WindowFrame(-0.5f, ViewWidth, Sill, ViewTop, panes: 3).Bench(-4.4f, Sky).Print(-4.4f, Mint, Sand)
            )
            .AtFrontWall(wall => wall.Door(2.6f).WallBars(-2.4f).WallBars(-3.4f).Bench(4.8f, Coral))
            .Build()
            .Daylit();

    /// <summary>The view through the gym's three windows.</summary>
    public static IReadOnlyList<Mesh> GymViews =>
        field ??= [
            View(new(ViewWidth / 2, ViewTop, RoomShell.BackZ + 0.01f), -Vector3.UnitX),
            View(new(0.01f - RoomShell.HalfWidth, ViewTop, 0.5f - ViewWidth / 2), Vector3.UnitZ),
            View(new(RoomShell.HalfWidth - 0.01f, ViewTop, 0.5f + ViewWidth / 2), -Vector3.UnitZ),
        ];

    public static Mesh ClinicShell =>
        field ??= new MeshBuilder()
            .Floor(ClinicFloor, new(1, 1), 0.025f, staggered: false)
            .Walls(s_cream, Color.FromHex("F8CFA3"), 1)
            .Build();

    public static Mesh ClinicFurniture =>
        field ??= new MeshBuilder()
            .AtBackWall(wall =>
                wall.Cabinet(2.2f)
                    .Print(1.85f, Coral, Sand)
                    .Print(2.55f, Mint, Sky)
                    // Beyond the bench: nearer, it stood behind her in the chair stand's view along this wall.
                    .Plant(new(-4.6f, 0, 0.4f), 1.1f, Chalk)
                    .Bench(-3.2f, Sky)
                    .Print(-3.2f, Sky, Mint)
                    .Door(3.9f)
            )
            .AtSideWalls(wall => wall.Bench(1.6f, Mint).Print(1.6f, Coral, Sun).Cabinet(-3.6f).Print(-3.6f, Sky, Sand))
            .AtFrontWall(wall => wall.Door(2.6f).Bench(-2.6f, Sky).Print(-2.6f, Mint, Sky))
            .Build()
            .Daylit();

    /// <summary>The clinic's second place: a bare room, since it is only ever seen in a small panel.</summary>
    public static Mesh DemonstrationRoom =>
        field ??= new MeshBuilder()
            .Floor(ClinicFloor, new(2, 2), 0, staggered: false)
            .Walls(Color.FromHex("E6F2F8"), Color.FromHex("CFE5F0"), 0.5f)
            .Build();

    /// <summary>Paints a bright, fixed light on. The trainer's light follows the camera, and would leave a wall's pictures grey.</summary>
    private static Mesh Daylit(this Mesh furniture)
    {
        var light = Lighting.Daylight with { Sky = new(0.9f), Ground = new(0.8f, 0.77f, 0.75f), Key = new(0.15f) };
        var towardsKey = Vector3.Normalize(new(0.35f, 0.55f, 0.75f));
        foreach (var (i, normal) in furniture.Normals.Index())
        {
            var lit = light.Shade(furniture.Colors[i].ToVector().AsVector3(), normal, towardsKey, normal, default);
            furniture.Colors[i] = new(lit.X, lit.Y, lit.Z);
        }
        return furniture;
    }

    private static Mesh View(Vector3 topLeft, Vector3 right) =>
        Mesh.Picture(topLeft, right * ViewWidth, new(0, Sill - ViewTop, 0));
}
