using Pravu.Core;

namespace Pravu.Explanation;

/// <summary>Plays, for an animated panel, the sounds that the current script line names in its attributes.</summary>
public sealed class AudioClipPlayer : Component
{
    private bool _startedMusic;
    private bool _startedNarration;

    public bool ShouldPlayAudioClip { get; set; } = true;

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>An animation event. Called again in the same showing, as a looping animation does, it restarts nothing.</summary>
    public void StartAudioLoopFromAttributes()
    {
        var tags = ParamsLoader.Instance.GetExplanationAttributeTags(ExplanationBase.CurrentLineKey);
        if (tags.TryGetValue("sfx_name", out var effect) && !Sounds.IsSoundEffectPlaying(effect, this))
            Sounds.PlaySoundEffectFromAssetBundle(effect, this, loop: true);
        if (tags.TryGetValue("music_name", out var music) && First(ref _startedMusic))
            Sounds.PlayMusicFromAssetBundle(music, loop: true);
        if (tags.TryGetValue("narration_name", out var narration) && First(ref _startedNarration))
            Sounds.PlayAssetBundleSpeech(AssetBundleUtil.Narration, narration);
        if (tags.TryGetValue("music_as_sfx_name", out var musicAsEffect) && First(ref _startedMusic))
            PlayMusicAsSFX(musicAsEffect);
    }

    /// <summary>An animation event.</summary>
    public void StartSoundEffect(string sfxName)
    {
        if (ShouldPlayAudioClip)
            Sounds.PlaySoundEffect(sfxName, this);
    }

    public void PlayMusicAsSFX(string clipName) =>
        Sounds.PlaySoundEffect(
            AssetBundleUtil.FindAssetBundle(AssetBundleUtil.Music)?.FindClip(clipName),
            this,
            loop: true
        );

    /// <summary>
    /// Stops what this panel started and nothing else: the line that takes a panel away is read aloud as it does, and
    /// stopping every channel cut its voice a moment in.
    /// </summary>
    public void StopAudio()
    {
        if (_startedMusic)
            Sounds.MusicSource.Stop();
        if (_startedNarration)
            Sounds.StopSpeech();
        Sounds.StopSoundEffect(this);
        _startedMusic = _startedNarration = false;
    }

    private static bool First(ref bool started) => !started && (started = true);
}
