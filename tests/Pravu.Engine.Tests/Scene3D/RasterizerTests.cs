/*
 * Draws small scenes with the software rasterizer and checks single pixels whose values can be
 * worked out by hand. Most tests start from Plan, which builds a new shot at each use, so meshes
 * added in one render do not reach the next. In that view world x falls at column x + 20 and world
 * y at row 20 - y, because rows count downwards. Render turns the shot into a bitmap that the
 * caller disposes.
 */
using SkiaSharp;

namespace Pravu.Engine.Tests;

public class RasterizerTests
{
    private const int Size = 40;

    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_blue = new(0, 0, 1);
    /// <summary>
    /// Without lighting a face keeps its exact colour, so pixels can be compared for equality.
    /// </summary>
    private static readonly MeshMaterial s_flat = new() { Unlit = true };

    /// <summary>Looks along +z and shows x and y from -20 to 20, one unit to the pixel.</summary>
    private static Shot Plan => new(new(new(0, 0, -50), Quaternion.Identity, 60) { OrthographicSize = Size / 2 });

    [Fact]
    public void The_nearer_solid_shows_whatever_the_order_and_x_runs_to_the_right()
    {
        // The near cube covers columns 20 to 30 and rows 10 to 20, the far one 12 to 28 both ways.
        // Pixel (24, 16) lies in both and must be red; (16, 24) lies in the blue one alone.
        var (near, far) = (Cube(s_red, new(5, 5, -10), 10), Cube(s_blue, Vector3.Zero, 16));
        foreach (var (first, second) in new[] { (near, far), (far, near) })
        {
            using var picture = Render(Plan.Add(first, material: s_flat).Add(second, material: s_flat));
            Assert.Equal(SKColors.Red, picture.GetPixel(24, 16));
            Assert.Equal(SKColors.Blue, picture.GetPixel(16, 24));
            Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
        }
    }

    [Fact]
    public void A_mirrored_solid_is_lit_like_its_twin_and_not_turned_inside_out()
    {
        var ball = new MeshBuilder().Ball(s_red, Vector3.Zero, 15).Build();
        using var plain = Render(Plan.Add(ball));
        // A negative scale reverses the winding of the triangles, so culling that ignored it would
        // show the inside of the ball.
        using var mirrored = Render(Plan.Add(ball, Matrix4x4.CreateScale(-1, 1, 1)));

        Assert.True(plain.GetPixel(14, 14).Red > plain.GetPixel(28, 28).Red + 30);
        // The same pixel is compared in both pictures, not its mirror image: the light stays where
        // it is while the mesh is flipped.
        Assert.InRange(mirrored.GetPixel(14, 14).Red - plain.GetPixel(14, 14).Red, -3, 3);
    }

    [Fact]
    public void Edges_are_smooth_and_a_see_through_face_has_no_seam()
    {
        var glass = new MeshMaterial { Unlit = true, Color = Color.White.WithAlpha(0.5f) };
        using var picture = Render(Plan.Add(Cube(s_red, Vector3.Zero, 21), material: glass));

        // The cube's edge is at -10.5, which is column 9.5, so column 9 is half covered: 0.5 × 0.5
        // × 255 is about 64.
        Assert.InRange(picture.GetPixel(9, 20).Alpha, 60, 68);
        // Both diagonals are walked because the two triangles of a square face meet along one of
        // them. A pixel blended twice there would reach an alpha of about 191 instead of 128.
        for (var i = 10; i < 30; i++)
        {
            Assert.InRange(picture.GetPixel(i, i).Alpha, 126, 129);
            Assert.InRange(picture.GetPixel(i, Size - 1 - i).Alpha, 126, 129);
        }
    }

    [Fact]
    public void A_floor_that_passes_under_the_camera_fills_the_picture_up_to_the_horizon()
    {
        // The top of the floor is at y = 0 and reaches 500 behind the camera as well as ahead, so
        // its triangles cross the camera's plane and have to be clipped.
        var floor = new MeshBuilder().Box(s_blue, new(0, -1, 0), new(1000, 2, 1000)).Build();
        using var picture = Render(new Shot(new(new(0, 5, 0), Quaternion.Identity, 60)).Add(floor, material: s_flat));

        Assert.All(
            new[] { (0, 39), (39, 39), (20, 22) },
            at => Assert.Equal(SKColors.Blue, picture.GetPixel(at.Item1, at.Item2))
        );
        // The camera looks level, so the horizon is in the middle, at row 20; row 18 is above it
        // and stays empty.
        Assert.Equal(0, picture.GetPixel(20, 18).Alpha);
    }

    [Fact]
    public void A_shadow_lies_under_its_caster_and_is_darker_where_that_touches()
    {
        // The first cube spans y from 0 to 6 and stands on the ground; the second has its
        // underside at 17.
        var shadow = new SoftShadow(cell: 0.5f).Cast(
            [
                new(Cube(s_red, new(10, 3, 8), 6), Matrix4x4.Identity, s_flat),
                new(Cube(s_red, new(-10, 20, 8), 6), Matrix4x4.Identity, s_flat),
            ],
            Matrix4x4.Identity
        );
        var fromAbove = new Viewpoint(new(0, 50, 0), Angles.ToRotation(new(90, 0, 0)), 60)
        {
            OrthographicSize = Size / 2,
        };
        // The shadow alone is drawn, without its casters, so the alpha read below is that of the
        // shadow. Seen from above, z = 8 falls on row 12.
        using var picture = Render(new Shot(fromAbove).Add(shadow!.Value));

        var (touching, hovering) = (picture.GetPixel(30, 12).Alpha, picture.GetPixel(10, 12).Alpha);
        Assert.InRange(hovering, 10, touching / 2);
        Assert.Equal(0, picture.GetPixel(30, 28).Alpha);
    }

    [Fact]
    public void A_skin_follows_its_bones_by_their_weights_and_leaves_the_rest_mesh_alone()
    {
        var rest = Mesh.Picture(Vector3.Zero, Vector3.UnitX, -Vector3.UnitY);
        // The third vertex takes a quarter of its weight from bone 1, which moves by 8, so it ends
        // at 0.75 × 0 + 0.25 × 8 = 2.
        var skin = new Skin(
            rest,
            [BoneWeights.Only(0), BoneWeights.Only(1), new(0, 0, 0, 1, new(0.75f, 0, 0, 0.25f)), BoneWeights.Only(0)]
        );

        skin.Deform([Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 0, 8)]);

        Assert.Equal([0, 8, 2, 0], skin.Mesh.Positions.Select(position => position.Z));
        // Deforming writes to the skin's own mesh, so the rest mesh must still be flat.
        Assert.All(rest.Positions, position => Assert.Equal(0, position.Z));
    }

    private static Mesh Cube(Color color, Vector3 centre, float size) =>
        new MeshBuilder().Box(color, centre, new(size)).Build();

    [Fact]
    public async Task A_big_picture_painted_on_a_worker_keeps_none_of_its_samples()
    {
        // Full collections before and after leave only what is still reachable, such as a buffer
        // held by the worker thread. Memory may also shrink, hence the open lower bound; growth
        // may reach 4 MiB.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        await Task.Run(() => Rasterizer.Render(Plan.Add(Cube(s_red, Vector3.Zero, 10)), 1000, 1000).Dispose());

        // Its samples alone took 32 MB.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, 4 << 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_part_of_the_picture_is_drawn_as_it_shows_in_the_whole(bool orthographic)
    {
        var view = new Viewpoint(new(4, 6, -60), Quaternion.CreateFromYawPitchRoll(0.1f, 0.15f, 0), 40)
        {
            OrthographicSize = orthographic ? 18 : null,
        };
        // Builds a new shot per call, so that setting the part on one leaves the whole picture's
        // shot as it was.
        Shot Scene() =>
            new Shot(view)
                .Add(Cube(s_blue, new(-6, 0, 10), 20))
                .Add(new MeshBuilder().Ball(s_red, new(8, 4, -4), 9).Build());
        using var whole = SKBitmap.FromImage(Rasterizer.Render(Scene(), 80, 40));
        // Columns 20 to 49 and rows 6 to 25 from the top, which the part counts from the bottom.
        var part = Scene();
        part.Part = new(new(20 / 80f, 14 / 40f), new(50 / 80f, 34 / 40f));
        // The part is 30 by 20 pixels of the 80 by 40 whole, so both are drawn at the same scale
        // and can be compared pixel by pixel.
        using var drawn = SKBitmap.FromImage(Rasterizer.Render(part, 30, 20));

        var (apart, red, blue) = (0, 0, 0);
        for (var y = 0; y < 20; y++)
        for (var x = 0; x < 30; x++)
        {
            var (a, b) = (drawn.GetPixel(x, y), whole.GetPixel(x + 20, y + 6));
            // A pixel counts as different when its red, blue and alpha are off by more than 6 in
            // sum.
            apart += Math.Abs(a.Red - b.Red) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) > 6 ? 1 : 0;
            (red, blue) = (red + (a.Red > 128 ? 1 : 0), blue + (a.Blue > 128 ? 1 : 0));
        }
        Assert.InRange(apart, 0, 3);
        // Guards against two empty pictures passing as equal.
        Assert.True(red > 20 && blue > 20, $"{red} red and {blue} blue pixels");
    }

    private static SKBitmap Render(Shot shot)
    {
        using var image = Rasterizer.Render(shot, Size, Size);
        return SKBitmap.FromImage(image);
    }
}
