/*
 * Tests how a remembered shot is compared with a new one, to decide whether a picture can stand,
 * needs one area drawn anew, or must be drawn whole. Take builds the usual scene of room and body,
 * Drawn remembers it at 640 by 480, and Change alters one thing by name. DrawnShot then answers
 * through Draws with yes or no, or through Changes with an area, which PictureArea.Of predicts
 * from a mesh's place on the picture. The shots share the mesh and material fields, so a shot must
 * be remembered before those are edited. The last two tests check the bounds of a mesh and the
 * drawing order without a DrawnShot.
 */
using Pravu.Desktop;

namespace Pravu.Tests;

/// <summary>A picture is drawn again only when its shot has changed, which a stale one would show as a frozen trainer.</summary>
public sealed class DrawnShotTests
{
    private readonly Mesh _body = new MeshBuilder().Box(Color.White, default, new(1)).Build();
    private readonly Mesh _room = new MeshBuilder().Box(Color.White, default, new(4)).Build();
    /// <summary>
    /// Change edits this material and _body in place. xUnit builds a new instance of the class for
    /// each test case, so an edit does not reach the next one.
    /// </summary>
    private readonly MeshMaterial _skin = new() { Texture = new Texture(2, 2) };
    private Viewpoint _view = new(new(0, 1, -5), Quaternion.Identity, 40);
    private Matrix4x4 _pose = Matrix4x4.Identity;

    private const int Width = 640;
    private const int Height = 480;

    /// <summary>
    /// Each name needs its own case in Change. One without a case would give an unchanged shot, and
    /// the test below would fail.
    /// </summary>
    public static TheoryData<string> Changes =>
        [
            "pose",
            "mesh",
            "colour",
            "outline",
            "texture",
            "painted",
            "unlit",
            "blended",
            "view",
            "light",
            "background",
            "one more",
            "part",
        ];

    [Fact]
    public void The_same_shot_taken_again_draws_the_same_picture()
    {
        var drawn = Drawn(Take());
        // Every Take builds a new Shot, so this holds only if shots are compared by what they
        // contain, not by reference.
        Assert.True(drawn.Draws(Take(), [.. Take().InDrawingOrder]));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_draws_it_anew(string change)
    {
        // Remembering comes before Change: the old shot and the new one hold the same _skin and
        // _body, so an edit shows only against what was noted down earlier.
        var drawn = Drawn(Take());
        var shot = Change(change);
        Assert.False(drawn.Draws(shot, [.. shot.InDrawingOrder]));
    }

    [Fact]
    public void A_picture_remembered_in_the_place_of_another_forgets_that_one()
    {
        var drawn = Drawn(Take());
        var moved = Take(pose: Matrix4x4.CreateRotationY(0.01f));
        drawn.Remember(moved, [.. moved.InDrawingOrder], Width, Height);

        Assert.True(drawn.Draws(moved, [.. moved.InDrawingOrder]));
        // One shot is remembered at a time, so going back to the first pose counts as a change
        // again.
        Assert.False(drawn.Draws(Take(), [.. Take().InDrawingOrder]));
    }

    [Fact]
    public void Where_she_moves_in_a_still_room_only_where_she_was_and_is_is_drawn_anew()
    {
        var drawn = Drawn(Take());
        // The cast keeps the aspect at 1.33; whole-number division would make it 1.
        var toClip = Take().ToClip((float)Width / Height);
        var before = PictureArea.Of(new(_body, _pose, _skin), toClip, Width, Height);
        var step = Matrix4x4.CreateTranslation(0.5f, 0, 0);
        var after = PictureArea.Of(new(_body, step, _skin), toClip, Width, Height);
        var moved = Take(pose: step);

        var changed = drawn.Changes(moved, [.. moved.InDrawingOrder], Width, Height);
        // Both places are needed: without the old one her former image would stay on the picture,
        // and without the new one she would be cut off.
        Assert.Equal(before.Union(after), changed);
        // The room around her is left as it was.
        Assert.True(changed.Right - changed.Left < Width / 2, $"{changed}");
        // Changes only compares and remembers nothing, so the first shot is still the one held and
        // taking it again leaves nothing to draw.
        Assert.Equal(PictureArea.None, drawn.Changes(Take(), [.. Take().InDrawingOrder], Width, Height));
    }

    [Fact]
    public void A_shadow_painted_over_in_one_corner_is_drawn_anew_in_that_corner_alone()
    {
        var shadow = new MeshMaterial { Texture = new Texture(32, 32), Blended = true };
        var floor = Mesh.Picture(new(-3, -1, 6), new(6, 0, 0), new(0, 0, -4));
        var shot = new Shot(_view).Add(floor, material: shadow);
        var drawn = Drawn(shot);
        Paint(shadow.Texture, 0);
        // Takes the first dab into memory. If it still counted, texels 0 and 30 of a 32-texel row
        // would span nearly the full width and fail the check below.
        drawn.Remember(shot, [.. shot.InDrawingOrder], Width, Height);

        Paint(shadow.Texture, 30);
        var changed = drawn.Changes(shot, [.. shot.InDrawingOrder], Width, Height);
        var whole = PictureArea.Of(
            new(floor, Matrix4x4.Identity, shadow),
            shot.ToClip((float)Width / Height),
            Width,
            Height
        );
        // An empty area would pass the width check too, so it is ruled out first.
        Assert.False(changed.IsEmpty);
        Assert.True(
            (changed.Right - changed.Left) * 4 < whole.Right - whole.Left
                && changed.Top - changed.Bottom < whole.Top - whole.Bottom,
            $"{changed} of {whole}"
        );
    }

    [Fact]
    public void A_shadow_painted_before_its_first_picture_and_painted_over_in_one_corner_is_drawn_anew_in_that_corner_alone()
    {
        var shadow = new MeshMaterial { Texture = new Texture(32, 32), Blended = true };
        var floor = Mesh.Picture(new(-3, -1, 6), new(6, 0, 0), new(0, 0, -4));
        var shot = new Shot(_view).Add(floor, material: shadow);
        Paint(shadow.Texture, 0);
        // The texture already carries a change when it is first remembered; that earlier dab must
        // not count as new later.
        var drawn = Drawn(shot);

        Paint(shadow.Texture, 30);
        var changed = drawn.Changes(shot, [.. shot.InDrawingOrder], Width, Height);
        var whole = PictureArea.Of(
            new(floor, Matrix4x4.Identity, shadow),
            shot.ToClip((float)Width / Height),
            Width,
            Height
        );
        Assert.False(changed.IsEmpty);
        Assert.True((changed.Right - changed.Left) * 4 < whole.Right - whole.Left, $"{changed} of {whole}");
    }

    private static void Paint(Texture texture, int texel)
    {
        // A texel takes four bytes and its last one is written: texel 30 is byte 123, in the first
        // row near its end. The write goes straight into the array, so MarkChanged has to announce
        // it.
        texture.Pixels[texel * 4 + 3] = 200;
        texture.MarkChanged();
    }

    [Theory]
    [InlineData("view")]
    [InlineData("light")]
    [InlineData("one more")]
    [InlineData("size")]
    public void More_than_a_mesh_changed_draws_the_whole_picture_anew(string change)
    {
        var drawn = Drawn(Take());
        var shot = change == "size" ? Take() : Change(change);
        // Change has no case for "size": the same shot is asked for at 320 by 480 instead, and the
        // whole of that new size is expected, not of the remembered one.
        var width = change == "size" ? Width / 2 : Width;
        Assert.Equal(PictureArea.Whole(width, Height), drawn.Changes(shot, [.. shot.InDrawingOrder], width, Height));
    }

    [Fact]
    public void A_mesh_that_reaches_behind_the_lens_may_cover_the_whole_picture()
    {
        var toClip = Take().ToClip((float)Width / Height);
        // Moves the room to the lens's own z of -5, so that part of it lies behind the lens, where
        // projected corners give no usable bounds.
        var aroundTheLens = new PlacedMesh(_room, Matrix4x4.CreateTranslation(0, 0, -5), _skin);
        Assert.Equal(PictureArea.Whole(Width, Height), PictureArea.Of(aroundTheLens, toClip, Width, Height));
    }

    [Fact]
    public void A_renderer_puts_the_meshes_in_view_in_drawing_order_in_a_list_of_its_own()
    {
        var glass = new MeshMaterial { Color = Color.White.WithAlpha(0.5f) };
        var aside = Matrix4x4.CreateTranslation(400, 0, 0);
        var shot = Take().Add(_body, material: glass).Add(_room).Add(_body, aside).Add(_body, aside, glass);
        // Starts with a leftover entry, which must go: four meshes are in view, the two at x = 400
        // are not, and a list that was only added to would hold five.
        List<PlacedMesh> meshes = [new(_body, Matrix4x4.Identity, glass)];
        shot.PutInDrawingOrder(meshes, shot.ToClip(1));

        Assert.Equal(shot.InDrawingOrder.Where(placed => placed.ToWorld != aside), meshes);
        // The half-transparent body comes last although an opaque room was added after it.
        Assert.Equal(glass, meshes[^1].Material);
    }

    private Shot Change(string change)
    {
        var shot = change switch
        {
            "pose" => Take(pose: Matrix4x4.CreateRotationY(0.01f)),
            "view" => Take(view: _view with { FieldOfView = 41 }),
            _ => Take(),
        };
        switch (change)
        {
            case "mesh":
                // Marking is enough here and for "painted": no vertex or pixel differs, yet the
                // picture must be drawn anew.
                _body.MarkChanged();
                break;
            case "colour":
                _skin.Color = new(1, 0.9f, 0.8f);
                break;
            case "outline":
                _skin.OutlineColor = new(0, 0, 0, 0.5f);
                break;
            case "texture":
                _skin.Texture = new Texture(2, 2);
                break;
            case "painted":
                _skin.Texture!.MarkChanged();
                break;
            case "unlit":
                _skin.Unlit = true;
                break;
            case "blended":
                _skin.Blended = true;
                break;
            case "light":
                shot.Lighting = Lighting.Daylight with { Key = new(0.3f) };
                break;
            case "background":
                shot.Background = Color.White;
                break;
            case "one more":
                shot.Add(_room);
                break;
            case "part":
                shot.Part = new(new(0.1f, 0), Vector2.One);
                break;
        }
        return shot;
    }

    private Shot Take(Matrix4x4? pose = null, Viewpoint? view = null) =>
        new Shot(view ?? _view).Add(_room).Add(_body, pose ?? _pose, _skin);

    private static DrawnShot Drawn(Shot shot) =>
        new DrawnShot().Remember(shot, [.. shot.InDrawingOrder], Width, Height);
}
