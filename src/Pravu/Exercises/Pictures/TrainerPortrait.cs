/*
 * Turns a catalogue "picture" element into a painted image, and lends its posing and framing to
 * the film. For a still, Png goes to a background thread, looks for a stored file and otherwise
 * bends a skin, frames it, renders the shot and stores the result. The film calls Framing and
 * Posed itself with a skin that it keeps. Both methods bend the skin they are given, so it holds
 * whichever pose was taken last.
 */
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using Pravu.Explanation;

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

    /// <summary>One repetition of the movement that is pictured.</summary>
    public List<TrainerClip> Round =>
        field ??= Clip is { } clip ? ClipRound.Through(clip, ClipBundle.Named(Bundle)) : [];

    /// <summary>
    /// Without a "bundle" attribute, the bundle's name is made from the exercise's own.
    /// </summary>
    private string Bundle =>
        (string?)picture.Attribute("bundle") ?? "animations_" + Utilities.GetCoreActivityName(exercise);

    public Sprite Sprite(int width, int height) => new DeferredSprite(new(width, height), () => Png(width, height));

    /// <summary>Read, posed and painted on another thread, with a skin of its own.</summary>
    public Task<byte[]> Png(int width, int height) => Background.Run(() => StoredOrPainted(width, height));

    private byte[] StoredOrPainted(int width, int height)
    {
        // The signature is part of the name, so a changed element, clip or edition leads to a new
        // file instead of the old picture.
        var path = Path.Combine(Platform.CacheFolder, "exercises", $"{exercise}-{width}-{Signature()}.png");
        if (File.Exists(path))
            return Stored(path);
        if (Clip is not { } clip)
        {
            Diagnostics.Miss(MissKind.Picture, exercise);
            // An exercise whose clip is missing yields no bytes rather than an error, after the
            // miss has been reported.
            return [];
        }

        var (skin, time) = (new TrainerSkin(clip.Staging.Model), TimeIn(clip));
        var shot = Posed(skin, clip, time, Framing(skin, [(clip, time)], (float)width / height));
        return Paint(shot, width, height, path);
    }

    public Shot Posed(TrainerSkin skin, TrainerClip clip, float time, Viewpoint view)
    {
        // Bending comes first, because the skin's meshes and the moving parts are placed from this
        // pose.
        var figure = Bend(skin, clip, time, out _);
        IEnumerable<PlacedMesh> props =
            (bool?)picture.Attribute("props") == false
                ? []
                : StageSetups.Meshes(clip.Staging.Stage, clip.Staging.Props);
        if ((float?)picture.Attribute("arrow") is { } degrees)
            props = props.Append(TurnArrow.Of(degrees));
        return StageShot.Of(view, [.. props, .. skin.Placed, .. MovingParts.Placed(clip, figure)]);
    }

    /// <summary>Looks at her from a little above, and fills the picture with all that she does at these moments.</summary>
    public Viewpoint Framing(TrainerSkin skin, IEnumerable<(TrainerClip Clip, float Time)> moments, float aspect)
    {
        // In stage units. The camera stays this far off, and the size of the picture is set by the
        // angle of view alone.
        const float Distance = 120;
        const float Margin = 1.12f;
        // Her heading is taken from the pictured moment, whatever moments are passed in, so a film
        // is seen from the same side as the still. Clip must not be null here.
        Bend(skin, Clip!, TimeIn(Clip!), out var pictured);
        var around = pictured[Movement.Heading] + Number("from", 35);
        var toCamera = (Turns.Y(around) * Turns.X(-Number("tilt", 10))).Turn(Vector3.UnitZ);
        var facing = Space.Facing(-toCamera);

        var (above, below) = (Number("above", 0), Number("below", 9));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (clip, time) in moments)
        {
            Bend(skin, clip, time, out _);
            // "above" and "below" are heights in metres. Points outside them don't count towards
            // the framing, which lets a picture close in on part of her.
            foreach (var point in skin.Body.Positions.Where(point => point.Y >= above && point.Y <= below))
            {
                // Undoing the camera's turn puts the point on the camera's axes, so that X and Y
                // measure across and up the picture.
                var seen = Vector3.Transform(point * StageLayout.UnitsPerMetre, Quaternion.Conjugate(facing));
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        var centre = Vector3.Transform((min + max) / 2, facing);
        // The width is divided by the aspect to compare it with the height. At 4:3, a figure 40
        // wide and 20 high needs a height of 30, so half is 1.12 * 30 / 2 = 16.8 and the angle
        // about 16 degrees.
        var halfHeight = Margin / Number("zoom", 1) * Math.Max(max.Y - min.Y, (max.X - min.X) / aspect) / 2;
        return Viewpoint.Looking(
            centre + toCamera * Distance,
            centre,
            2 * float.RadiansToDegrees(MathF.Atan(halfHeight / Distance))
        );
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
            // A failed write costs only the stored copy: the bytes just painted are still
            // returned.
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
        // Six bytes of the hash give twelve hex digits in the file name.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Edition}{picture}{clips}")), 0, 6);
    }

    private float Number(string name, float fallback) => (float?)picture.Attribute(name) ?? fallback;

    /// <summary>
    /// "at" is a fraction of the clip: 0.5 of a 3 second clip is 1.5 seconds, and without it the
    /// end is pictured.
    /// </summary>
    private float TimeIn(TrainerClip clip) => clip.Length * Number("at", 1);

    /// <summary>
    /// Leaves the skin in this pose, so a caller who needs an earlier one must bend it again.
    /// </summary>
    private static PosedBody Bend(TrainerSkin skin, TrainerClip clip, float time, out Pose pose)
    {
        pose = new Pose();
        var figure = new PosedBody(pose);
        clip.Sample(time, pose, figure);
        skin.Take(pose, figure);
        return figure;
    }
}
