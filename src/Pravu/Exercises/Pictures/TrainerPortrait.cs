using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Pravu.Exercises;

/// <summary>The trainer and her props at one moment of a clip, on a transparent ground. docs/exercises.md describes the element.</summary>
public sealed class TrainerPortrait(string exercise, XElement picture)
{
    // Raise it when she, her props or the framing change, so that stored pictures are made again.
    private const int Edition = 1;

    public string Exercise => exercise;

    /// <summary>Null when the bundle has no such clip.</summary>
    public TrainerClip? Clip =>
        ClipBundle.Named(Bundle).Clips.GetValueOrDefault((string?)picture.Attribute("clip") ?? "");

    private string Bundle =>
        (string?)picture.Attribute("bundle") ?? "animations_" + Utilities.GetCoreActivityName(exercise);

    public Sprite Sprite(int width, int height) => new DeferredSprite(new(width, height), () => Png(width, height));

    /// <summary>She is posed at once, because her meshes belong to the frame loop, and painted on another thread.</summary>
    public Task<byte[]> Png(int width, int height)
    {
        var path = Path.Combine(Platform.CacheFolder, "exercises", $"{exercise}-{width}-{Signature()}.png");
        if (File.Exists(path))
            return Task.Run(() => Stored(path));
        if (Clip is not { } clip)
        {
            Diagnostics.Miss(MissKind.Picture, exercise);
            return Task.FromResult<byte[]>([]);
        }

        var shot = Posed(clip, (float)width / height);
        return Task.Run(() => Paint(shot, width, height, path));
    }

    private static byte[] Stored(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return [];
        }
    }

    private static byte[] Paint(Shot shot, int width, int height, string path)
    {
        using var image = Rasterizer.Render(shot, width, height);
        using var encoded = image.Encode();
        var png = encoded.ToArray();
        try
        {
            SafeFile.Write(path, png);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // It is only made again next time.
        }
        return png;
    }

    private string Signature()
    {
        var clips = string.Concat(Resources.FilesIn(Bundle, ClipBundle.Extension).Select(File.ReadAllText));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Edition}{picture}{clips}")), 0, 6);
    }

    private float Number(string name, float fallback) => (float?)picture.Attribute(name) ?? fallback;

    private Shot Posed(TrainerClip clip, float aspect)
    {
        var (pose, skin) = (new Pose(), new TrainerSkin(clip.Staging.Model));
        var figure = new PosedBody(pose);
        clip.Sample(clip.Length * Number("at", 1), pose, figure);
        skin.Take(pose, figure);

        var inFrame = skin.Body.Positions.Where(point =>
            point.Y >= Number("above", 0) && point.Y <= Number("below", 9)
        );
        var view = Framing(
            [.. inFrame.Select(point => point * StageLayout.UnitsPerMetre)],
            pose[Movement.Heading] + Number("from", 35),
            aspect
        );
        IEnumerable<PlacedMesh> props =
            (bool?)picture.Attribute("props") == false
                ? []
                : StageSetups.Meshes(clip.Staging.Stage, clip.Staging.Props);
        return StageShot.Of(view, [.. props, .. skin.Placed, .. MovingParts.Placed(clip, figure)]);
    }

    /// <summary>Looks at the points from a little above, and fills the picture with them.</summary>
    private Viewpoint Framing(Vector3[] points, float around, float aspect)
    {
        const float Distance = 120;
        const float Margin = 1.12f;
        var toCamera = (Turns.Y(around) * Turns.X(-Number("tilt", 10))).Turn(Vector3.UnitZ);
        var facing = Space.Facing(-toCamera);
        var seen = Array.ConvertAll(points, point => Vector3.Transform(point, Quaternion.Conjugate(facing)));
        var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        var centre = Vector3.Transform((min + max) / 2, facing);
        var halfHeight = Margin / Number("zoom", 1) * Math.Max(max.Y - min.Y, (max.X - min.X) / aspect) / 2;
        return Viewpoint.Looking(
            centre + toCamera * Distance,
            centre,
            2 * float.RadiansToDegrees(MathF.Atan(halfHeight / Distance))
        );
    }
}
