namespace Pravu.Engine;

/// <summary>A sound. Its length is known at once; its samples are made on a worker thread, and only for a device.</summary>
public sealed class AudioClip : IAsset
{
    public const string ScoreExtension = ".score";
    public const string RecordingExtension = ".wav";

    private static readonly Dictionary<string, AudioClip> s_byPath = [];

    private readonly Func<Waveform>? _render;

    private AudioClip(string name, float length, Func<Waveform>? render) =>
        (Name, Length, _render) = (name, length, render);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal Task<Waveform>? Sound => field ??= _render is null ? null : Background.Run(_render);

    public static AudioClip Silent(string name, float seconds) => new(name, seconds, null);

    public static AudioClip From(string name, Waveform waveform) => new(name, waveform.Seconds, () => waveform);

    /// <summary>The recording or score of this resource name. Null, and a miss, when there is none.</summary>
    public static AudioClip? Load(string name)
    {
        var clip = Find(name);
        if (clip is null)
            Diagnostics.Miss(MissKind.Sound, name);
        return clip;
    }

    /// <summary>As <see cref="Load"/>, for a caller that has its own answer to a missing clip.</summary>
    public static AudioClip? Find(string name)
    {
        if ((Resources.FindFile(name, RecordingExtension) ?? Resources.FindFile(name, ScoreExtension)) is not { } path)
            return null;
        if (!s_byPath.TryGetValue(path, out var clip) && (clip = Read(path)) is not null)
            s_byPath[path] = clip;
        return clip;
    }

    /// <summary>Lets go of the clips of a folder. One that is playing plays on.</summary>
    public static void Unload(string folder)
    {
        if (Resources.FindFolder(folder) is not { } root)
            return;
        foreach (var path in s_byPath.Keys)
        {
            if (path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                s_byPath.Remove(path);
        }
    }

    private static AudioClip? Read(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        try
        {
            if (path.EndsWith(RecordingExtension, StringComparison.Ordinal))
                return From(name, Waveform.FromWav(File.ReadAllBytes(path)));
            var score = Score.Parse(File.ReadAllText(path));
            return new(name, score.Seconds, score.Render);
        }
        catch (Exception exception) when (exception is FormatException or IOException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read: {exception.Message}");
            return null;
        }
    }
}
