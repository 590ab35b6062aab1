/*
 * Plays short sounds on the objects they belong to and keeps their sources in one list, so that
 * volume and fades reach them together. The name-based calls look up a clip and pass it to
 * PlaySoundEffect, which registers the host's source and starts it through PlayOn. Clips are
 * remembered by name once played, and IsSoundEffectPlaying relies on that.
 */
namespace Pravu.UI;

// An effect plays on its host's one audio source, so a second effect on the same host replaces the first.
public sealed partial class SoundManager
{
    private const string EffectFailure = "SoundManager.PlaySoundEffect() - Failure! ";

    /// <summary>
    /// The first clip played under a name wins: a different clip with the same name is not stored,
    /// and the stored one plays.
    /// </summary>
    private readonly Dictionary<string, AudioClip> _clips = [];
    private readonly List<AudioNode> _effects = [];

    /// <summary>
    /// A clip that is not found arrives as null in the other overload, which then does nothing.
    /// </summary>
    public void PlaySoundEffect(string clipName, SceneItem hostObject, bool loop = false) =>
        PlaySoundEffect(BuiltInEffect(clipName, "||| "), hostObject, loop);

    public void PlaySoundEffect(AudioClip? audioClip, SceneItem hostObject, bool loop = false)
    {
        if (audioClip is null)
            return;
        // Drops sources that are destroyed or finished, but keeps those marked as playing or muted
        // earlier.
        _effects.RemoveAll(effect => effect.IsSpent);
        _clips.TryAdd(audioClip.Name, audioClip);

        var source = hostObject.GetOrAdd<AudioSource>();
        source.Mute = false;
        // Registering sets the volume, so it comes before the start.
        RegisterSoundEffect(source);
        PlayOn(source, _clips[audioClip.Name], loop);
    }

    public void PlaySoundEffectFromAssetBundle(string clipName, SceneItem hostObject, bool loop = false)
    {
        if (AssetBundleUtil.GetAssetBundle(AssetBundleUtil.Effects) is not { } bundle)
            return;
        if (bundle.FindClip(clipName) is { } clip)
            PlaySoundEffect(clip, hostObject, loop);
        else
            ReportMissing(clipName, NoVoiceOver + clipName);
    }

    /// <summary>Plays the effect now and every <paramref name="duration"/> seconds, until the host is destroyed.</summary>
    public void LoopSoundEffect(string clipName, SceneItem hostObject, float duration)
    {
        if (BuiltInEffect(clipName, "") is not { } clip)
            return;
        PlaySoundEffect(clip, hostObject);
        // Repeat replays whatever clip the source holds by then, so a later effect on this host is
        // repeated instead. StopSoundEffect brings silence only until the next round.
        Run(Repeat(hostObject.GetOrAdd<AudioSource>(), duration));
    }

    /// <summary>
    /// A name that has not been played gives false at once. Otherwise a host without a source is
    /// given one.
    /// </summary>
    public bool IsSoundEffectPlaying(string clipName, SceneItem hostObject) =>
        _clips.TryGetValue(clipName, out var clip)
        && hostObject.GetOrAdd<AudioSource>() is { IsPlaying: true } source
        && source.Clip == clip;

    public void StopSoundEffect(SceneItem hostObject) => hostObject.Get<AudioSource>()?.Stop();

    /// <summary>Puts a source under the effects' volume, pause and mute.</summary>
    public void RegisterSoundEffect(AudioSource source)
    {
        // Set even for a source already in the list, which undoes an earlier fade on it.
        source.Volume = Volumes.SoundVolume;
        if (!_effects.Exists(effect => effect.Source == source))
            _effects.Add(new(source));
    }

    /// <summary>Starts from the effect farthest from the goal; the others join as the fade passes their volume.</summary>
    public void FadeSfx(float fadeTo)
    {
        // With volumes 0.2 and 0.8 and a goal of 0, the fade starts at 0.8 and Min holds the
        // quieter source at 0.2 until the fade drops below that. Without effects it starts at the
        // goal.
        var from = LiveEffects().MaxBy(effect => Math.Abs(effect.Source.Volume - fadeTo))?.Source.Volume ?? fadeTo;
        Func<float, float, float> join = fadeTo > from ? Math.Max : Math.Min;
        Fade(
            nameof(FadeSfx),
            from,
            fadeTo,
            volume => LiveEffects().ForEach(effect => effect.Source.Volume = join(effect.Source.Volume, volume))
        );
    }

    private static Routine Repeat(AudioSource source, float interval)
    {
        while (source.IsAlive())
        {
            source.Play();
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>
    /// Returns the list itself, silent sources included. The fade asks for it at each step, so a
    /// source destroyed midway is dropped.
    /// </summary>
    private List<AudioNode> LiveEffects()
    {
        _effects.RemoveAll(effect => effect.Source.IsDestroyed);
        return _effects;
    }

    /// <summary>
    /// Looks among the played clips first. A clip found elsewhere is stored only when
    /// PlaySoundEffect plays it.
    /// </summary>
    private AudioClip? BuiltInEffect(string clipName, string logMark)
    {
        if ((_clips.GetValueOrDefault(clipName) ?? FindBuiltIn(clipName)) is { } clip)
            return clip;
        Log.Info($"{EffectFailure}{clipName} could not be loaded");
        ReportMissing(clipName, $"{logMark}{EffectFailure}{clipName} is missing", LogLevel.Info);
        return null;
    }
}
