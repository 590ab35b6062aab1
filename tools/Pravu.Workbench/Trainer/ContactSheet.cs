using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>A row of frames for each clip: through its own camera, or closer and from all round.</summary>
public sealed class ContactSheet(bool fromAllSides)
{
    public const int ClipsPerSheet = 5;
    const int Frames = 5;
    const int Width = 400;
    const int Height = 300;
    const int Caption = 26;

    readonly Dictionary<QUILLA_MODEL, TrainerSkin> skins = [];

    public void Save(IReadOnlyList<TrainerClip> clips, string path)
    {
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
                using var picture = Rasterizer.Render(ShotOf(clip, frame), Width - 2, Height);
                surface.Canvas.DrawImage(picture, frame * Width, top + Caption, SKSamplingOptions.Default);
            }
        }

        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    Shot ShotOf(TrainerClip clip, int frame)
    {
        var pose = new Pose();
        var figure = new PosedBody(pose);
        clip.Sample(fromAllSides ? clip.Length : clip.Length * frame / (Frames - 1), pose, figure);

        var staging = clip.Staging;
        if (!skins.TryGetValue(staging.Model, out var skin))
            skins[staging.Model] = skin = new(staging.Model);
        skin.Take(pose, figure);
        List<PlacedMesh> meshes =
        [
            .. StageSetups.Meshes(staging.Stage, staging.Props),
            .. skin.Placed,
            .. MovingParts.Placed(clip, figure),
        ];
        return fromAllSides ? Orbit(skin, frame, meshes) : StageShot.Of(staging.Camera, meshes);
    }

    static Shot Orbit(TrainerSkin skin, int frame, List<PlacedMesh> meshes)
    {
        var (min, max) = (skin.Body.Positions.Aggregate(Vector3.Min), skin.Body.Positions.Aggregate(Vector3.Max));
        var centre = (min + max) / 2 * StageLayout.UnitsPerMetre;
        var direction = frame < 4 ? Turns.Y(90 * frame) * Turns.X(-6) : Turns.Y(20) * Turns.X(-70);
        var distance = 1.9f * Vector3.Distance(min, max) * StageLayout.UnitsPerMetre;
        var shot = StageShot.Of(Viewpoint.Looking(centre + direction.Turn(new(0, 0, distance)), centre), meshes);
        shot.Background = Color.FromHex("E9EDF0");
        return shot;
    }
}
