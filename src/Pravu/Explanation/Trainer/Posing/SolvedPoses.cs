using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Pravu.Explanation;

/// <summary>
/// The key poses of a bundle as they were worked out the last time, kept in the cache folder. Working out a key pose
/// takes about a millisecond, and an exercise's bundles hold hundreds; so without this every exercise would begin with
/// a stall. A pose is found by everything its stance says, and only by the same build of the code that solved it.
/// </summary>
public sealed class SolvedPoses
{
    private const int FootValues = 6;

    [ThreadStatic]
    private static SolvedPoses? t_reading;

    private readonly Dictionary<string, float[]> _stored;
    private readonly Dictionary<string, float[]> _used = [];
    private bool _hasNew;

    private SolvedPoses(Dictionary<string, float[]> stored) => _stored = stored;

    /// <summary>Reads a bundle with the poses stored for it, and stores them again if some had to be worked out.</summary>
    public static T Around<T>(string bundle, Func<T> read)
    {
        var path = Path.Combine(Folder, SafeFile.Name(bundle) + ".bin");
        var (outer, poses) = (t_reading, new SolvedPoses(Load(path)));
        t_reading = poses;
        try
        {
            return read();
        }
        finally
        {
            t_reading = outer;
            if (poses._hasNew || poses._used.Count != poses._stored.Count)
                poses.Store(path);
        }
    }

    /// <summary>Fills in the pose and the feet as they were solved for this stance before, if they were.</summary>
    internal static bool TryRecall(Stance stance, Pose pose, out string? key)
    {
        key = null;
        if (t_reading is not { } poses)
            return false;
        key = KeyOf(stance);
        if (!poses._stored.TryGetValue(key, out var values) && !poses._used.TryGetValue(key, out values))
            return false;

        poses._used[key] = values;
        values.AsSpan(0, Pose.Count).CopyTo(pose.Values);
        foreach (var side in BodySides.Both)
            stance.Feet[(int)side] = FootFrom(values.AsSpan(Pose.Count + (int)side * FootValues, FootValues));
        return true;
    }

    internal static void Keep(string? key, Stance stance, Pose pose)
    {
        if (key == null || t_reading is not { } poses)
            return;
        var values = new float[Pose.Count + 2 * FootValues];
        pose.Values.CopyTo(values, 0);
        foreach (var side in BodySides.Both)
            FootInto(stance.Feet[(int)side], values.AsSpan(Pose.Count + (int)side * FootValues, FootValues));
        poses._used[key] = values;
        poses._hasNew = true;
    }

    /// <summary>One folder a build. When a new one is made, those of builds unused for a day are cleared away.</summary>
    private static DateTime Yesterday => Clock.UtcNow.AddDays(-1);

    /// <summary>Where this build's poses are kept: a new build works them all out again.</summary>
    public static string Folder =>
        field ??= Path.Combine(
            Platform.CacheFolder,
            "poses",
            $"{typeof(SolvedPoses).Module.ModuleVersionId:N}{typeof(Platform).Module.ModuleVersionId:N}"
        );

    private static Dictionary<string, float[]> Load(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            var poses = new Dictionary<string, float[]>();
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var key = reader.ReadString();
                var values = new float[Pose.Count + 2 * FootValues];
                var bytes = MemoryMarshal.AsBytes(values.AsSpan());
                if (reader.Read(bytes) != bytes.Length)
                    throw new EndOfStreamException();
                poses[key] = values;
            }
            return poses;
        }
        // A file cut short or spoilt is only worked out again.
        catch (Exception error) when (SafeFile.IsFileError(error) || error is FormatException)
        {
            return [];
        }
    }

    private void Store(string path)
    {
        try
        {
            if (!Directory.Exists(Folder))
                ClearEarlierBuilds();
            using var bytes = new MemoryStream();
            using (var writer = new BinaryWriter(bytes))
            {
                writer.Write(_used.Count);
                foreach (var (key, values) in _used)
                {
                    writer.Write(key);
                    writer.Write(MemoryMarshal.AsBytes(values.AsSpan()));
                }
            }
            SafeFile.Write(path, bytes.ToArray());
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // They are only worked out again next time.
        }
    }

    private static void ClearEarlierBuilds()
    {
        var all = new DirectoryInfo(SafeFile.CreateFolder(Path.GetDirectoryName(Folder)!));
        foreach (var earlier in all.EnumerateDirectories().Where(folder => folder.LastWriteTimeUtc < Yesterday))
            earlier.Delete(recursive: true);
    }

    /// <summary>Everything that working out a key pose reads.</summary>
    private static string KeyOf(Stance stance)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            writer.Write(MemoryMarshal.AsBytes(stance.Angles.Values.AsSpan()));
            writer.Write((int)stance.Support);
            Write(writer, stance.Anchor);
            Write(writer, stance.Spot);
            writer.Write(stance.Facing);
            Span<float> foot = stackalloc float[FootValues];
            foreach (var pin in stance.Feet)
            {
                FootInto(pin, foot);
                writer.Write(MemoryMarshal.AsBytes(foot));
            }
            foreach (var hand in stance.Hands)
                Write(writer, hand);
        }
        return Convert.ToBase64String(SHA256.HashData(bytes.ToArray()));
    }

    private static void Write(BinaryWriter writer, HandPin? hand)
    {
        writer.Write(hand == null);
        if (hand == null)
            return;
        writer.Write(hand.Bone is { } bone ? (int)bone : -1);
        writer.Write((int)hand.BoneSide);
        Write(writer, hand.Point);
        Write(writer, hand.Palm);
        Write(writer, hand.Fingers);
        writer.Write(hand.IsOnSurface);
    }

    private static void Write(BinaryWriter writer, Vector3? vector)
    {
        writer.Write(vector == null);
        Write(writer, vector ?? default);
    }

    private static void Write(BinaryWriter writer, Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }

    private static void FootInto(FootPin? pin, Span<float> values)
    {
        values.Clear();
        if (pin == null)
            return;
        (values[0], values[1], values[2]) = (1, (float)pin.Contact, pin.Heading);
        (values[3], values[4], values[5]) = (pin.Point.X, pin.Point.Y, pin.Point.Z);
    }

    private static FootPin? FootFrom(ReadOnlySpan<float> values) =>
        values[0] == 0
            ? null
            : new FootPin((FootContact)(int)values[1], new Vector3(values[3], values[4], values[5]), values[2]);
}
