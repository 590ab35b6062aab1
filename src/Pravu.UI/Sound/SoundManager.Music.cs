/*
 * Starts and fades music and ambient sound, each on its own source with its own dynamic volume.
 * The name-based calls find a clip or report it missing; the clip-based ones set the volume to 0,
 * start the source through PlayOn and fade up to the base volume. PlayOn also serves the sound
 * effects.
 */
namespace Pravu.UI;

public sealed partial class SoundManager
{
    private const string NoMusic = "SoundManager.PlayMusic() - unable to find the clip ";

    public void PlayMusic(string clipName, bool loop = true)
    {
        if (FindBuiltIn(clipName) is { } clip)
            PlayMusic(clip, loop);
        else
            ReportMissing(clipName, NoMusic + clipName);
    }

    /// <summary>Starts in silence and fades in.</summary>
    public void PlayMusic(AudioClip? clip, bool loop = true)
    {
        // Whatever is playing goes on, at its present volume.
        if (clip is null)
        {
            Log.Warning(NoMusic);
            return;
        }
        // Has to come before both calls below: the clip would otherwise start aloud, and FadeMusic
        // takes this volume as its starting point.
        DynamicMusicVolume = 0;
        PlayOn(MusicSource, clip, loop);
        FadeMusic(MusicBaseVolume);
    }

    public void PlayMusicFromAssetBundle(string clipName, bool loop = true)
    {
        if (AssetBundleUtil.GetAssetBundle(AssetBundleUtil.Music) is not { } bundle)
            return;
        if (bundle.FindClip(clipName) is { } clip)
            PlayMusic(clip, loop);
        else
            ReportMissing(clipName, $"The music clip could not be found: {clipName}");
    }

    /// <summary>
    /// Ambient sound started by name always loops.
    /// </summary>
    public void PlayAmbientSound(string clipName)
    {
        if (FindBuiltIn(clipName) is { } clip)
            PlayAmbientSound(clip, loop: true);
        else
            ReportMissing(clipName, $"SoundManager.PlayAmbientSound() - unable to find the clip {clipName}");
    }

    /// <summary>
    /// Unlike PlayMusic, this has no check for null, so the caller has to pass a clip.
    /// </summary>
    public void PlayAmbientSound(AudioClip clip, bool loop)
    {
        DynamicAmbientVolume = 0;
        PlayOn(AmbientSource, clip, loop);
        FadeAmbient(AmbientBaseVolume);
    }

    /// <summary>Stops all three channels, speech too. Effects play on.</summary>
    public void StopMusic()
    {
        foreach (var channel in Channels)
            channel.Stop();
    }

    /// <summary>
    /// Starts from the present volume, so a call made during a fade goes on from the level reached.
    /// </summary>
    public void FadeMusic(float fadeTo) =>
        Fade(nameof(FadeMusic), DynamicMusicVolume, fadeTo, volume => DynamicMusicVolume = volume);

    public void FadeAmbient(float fadeTo) =>
        Fade(nameof(FadeAmbient), DynamicAmbientVolume, fadeTo, volume => DynamicAmbientVolume = volume);

    private static void PlayOn(AudioSource source, AudioClip clip, bool loop, float fromSeconds = 0)
    {
        // The old clip is stopped before the source is given a new one, and the position is set
        // after the clip, as it applies to that clip.
        source.Stop();
        (source.Clip, source.Loop, source.Position) = (clip, loop, fromSeconds);
        source.Play();
    }
}
