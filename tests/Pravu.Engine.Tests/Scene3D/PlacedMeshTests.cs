namespace Pravu.Engine.Tests;

/// <summary>A mesh wholly out of the picture is left out of it, and one with any part in it is not.</summary>
public class PlacedMeshTests
{
    private static readonly Mesh s_cube = new MeshBuilder().Box(Color.White, Vector3.Zero, new(2)).Build();

    /// <summary>From 10 in front of the origin, looking along +z with 40 degrees from bottom to top.</summary>
    private static readonly Matrix4x4 s_toClip = new Viewpoint(new(0, 0, -10), Quaternion.Identity, 40)
    {
        Near = 1,
        Far = 100,
    }.ToClip(1);

    public static TheoryData<string, Vector3, bool> Places =>
        new()
        {
            { "in the middle", Vector3.Zero, false },
            { "across the left edge", new(-4, 0, 0), false },
            { "wholly to the left", new(-6, 0, 0), true },
            { "wholly above", new(0, 6, 0), true },
            { "behind the camera", new(0, 0, -20), true },
            { "across the near plane", new(0, 0, -9.5f), false },
            { "beyond the far plane", new(0, 0, 95), true },
            { "wide of the lens but behind it", new(30, 0, -15), true },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void Only_a_mesh_that_lies_beyond_one_side_of_the_picture_is_outside(
        string place,
        Vector3 at,
        bool outside
    ) =>
        Assert.True(
            new PlacedMesh(s_cube, Matrix4x4.CreateTranslation(at), new()).IsOutside(s_toClip) == outside,
            place
        );

    [Fact]
    public void Its_box_follows_the_mesh_when_it_changes()
    {
        var mesh = new MeshBuilder().Box(Color.White, Vector3.Zero, new(2)).Build();
        var placed = new PlacedMesh(mesh, Matrix4x4.Identity, new());
        Assert.False(placed.IsOutside(s_toClip));

        for (var i = 0; i < mesh.Positions.Length; i++)
            mesh.Positions[i] += new Vector3(0, 50, 0);
        mesh.MarkChanged();
        Assert.True(placed.IsOutside(s_toClip));
    }
}
