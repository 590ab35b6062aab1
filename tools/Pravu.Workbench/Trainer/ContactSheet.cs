/*
 * Draws clips as rows of five pictures under a caption and saves them as one PNG. For each
 * picture, Save asks ShotOf to pose the body, gather the meshes and choose a view, and renders the
 * result at once. IsHeld decides whether a row shows moments through the clip or one pose from
 * several sides. The skins are kept between pictures and posed afresh for each.
 */
using Pravu.Explanation;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// A row of frames for each clip, through its own camera or close up from her side. A pose that is only held is shown
/// from all round instead.
/// </summary>
public sealed class ContactSheet(bool closeUp)
{
    public const int ClipsPerSheet = 5;
    private const int Frames = 5;
    private const int Width = 400;
    private const int Height = 300;
    private const int Caption = 26;

    private readonly Dictionary<QUILLA_MODEL, TrainerSkin> _skins = [];

    public void Save(IReadOnlyList<TrainerClip> clips, string path)
    {
        // Three clips make a sheet of 5 * 400 = 2000 by 3 * 326 = 978 pixels.
        using var surface = SKSurface.Create(new SKImageInfo(Frames * Width, clips.Count * (Height + Caption)));
        using var face = SKTypeface.FromStream(
            typeof(World).Assembly.GetManifestResourceStream("OpenSans-SemiBold.ttf")
        );
        using var font = new SKFont(face, 17);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.Clear(SKColors.White);
        foreach (var (row, clip) in clips.Index())
        {
            var top = row * (Height + Caption);
            surface.Canvas.DrawText(
                $"{clip.Name}   {clip.Length:0.0#} s   {clip.WrapMode}",
                6,
                top + 19,
                SKTextAlign.Left,
                font,
                ink
            );
            for (var frame = 0; frame < Frames; frame++)
            {
                // Two pixels less than the column leave a white line between frames.
                using var picture = Rasterizer.Render(ShotOf(clip, frame), Width - 2, Height);
                surface.Canvas.DrawImage(picture, frame * Width, top + Caption, SKSamplingOptions.Default);
            }
        }

        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private Shot ShotOf(TrainerClip clip, int frame)
    {
        var pose = new Pose();
        var figure = new PosedBody(pose);
        var isHeld = IsHeld(clip);
        // Dividing by Frames - 1 puts the last frame on the clip's end: a 2 s clip is shown at 0,
        // 0.5, 1, 1.5 and 2 s.
        clip.Sample(isHeld ? 0 : clip.Length * frame / (Frames - 1), pose, figure);

        var staging = clip.Staging;
        if (!_skins.TryGetValue(staging.Model, out var skin))
            _skins[staging.Model] = skin = new(staging.Model);
        // Must come before the skin's meshes are gathered and before Orbit measures its body, or
        // both would show the pose of the picture before.
        skin.Take(pose, figure);
        List<PlacedMesh> meshes =
        [
            .. StageSetups.Meshes(staging.Stage, staging.Props),
            .. skin.Placed,
            .. MovingParts.Placed(clip, figure),
        ];
        var ahead = clip.Keys[0].Pose.Pose[Movement.Heading];
        // Frame 0 of a held pose keeps the usual view; frames 1 to 4 go round at 0, 90, 180 and
        // 270 degrees from her heading.
        if (isHeld && frame > 0)
            return Orbit(skin, ahead + 90 * (frame - 1), meshes);
        // The sign of the first key's body roll picks the side that the close-up is taken from.
        return closeUp
            ? Orbit(skin, ahead + (clip.Keys[0].Pose.Pose[Movement.BodyRoll] < 0 ? -75 : 75), meshes)
            : StageShot.Of(staging.Camera, meshes, staging.Stage);
    }

    /// <summary>
    /// A clip that plays once is never held, even if its keys look alike. Any other clip is held
    /// when every key is close to the first.
    /// </summary>
    private static bool IsHeld(TrainerClip clip) =>
        clip.WrapMode != WrapMode.Once && clip.Keys.All(key => LooksAlike(key.Pose, clip.Keys[0].Pose));

    // A head that turns hardly moves any joint.
    private static bool LooksAlike(KeyPose a, KeyPose b) =>
        ClipCheck.Gap(a, b) < 0.03f
        && new[] { Movement.NeckFlexion, Movement.NeckRotation, Movement.NeckSideBend }.All(neck =>
            Math.Abs(a.Pose[neck] - b.Pose[neck]) < 10
        );

    /// <summary>
    /// Frames the body by its bounding box, so the skin must be posed already. The camera stands
    /// back 1.9 times the box's diagonal: 3.8 m for a diagonal of 2 m.
    /// </summary>
    private static Shot Orbit(TrainerSkin skin, float around, List<PlacedMesh> meshes)
    {
        var (min, max) = (skin.Body.Positions.Aggregate(Vector3.Min), skin.Body.Positions.Aggregate(Vector3.Max));
        var centre = (min + max) / 2 * StageLayout.UnitsPerMetre;
        var direction = Turns.Y(around) * Turns.X(-8);
        var distance = 1.9f * Vector3.Distance(min, max) * StageLayout.UnitsPerMetre;
        var shot = StageShot.Of(Viewpoint.Looking(centre + direction.Turn(new(0, 0, distance)), centre), meshes);
        shot.Background = Color.FromHex("E9EDF0");
        return shot;
    }
}
