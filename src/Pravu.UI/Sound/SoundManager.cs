namespace Pravu.UI;

/// <summary>
/// All of the scene's sound: the music, ambient and speech channels, and the effects, which play on the objects
/// that ask for them. It ends with the scene.
/// </summary>
public sealed partial class SoundManager : Component
{
    private const float FadeTime = 2;
    private const float DefaultPreference = 0.5f;

    // Preferences of this device. Renaming one loses what patients have stored under it.
    private const string AmbientVolumeKey = "AmbientVolume";
    private const string SpeechVolumeKey = "SpeechVolume";
    private const string SoundVolumeKey = "SoundVolume";
    private static readonly string[] s_volumeKeys = ["MusicVolume", AmbientVolumeKey, SpeechVolumeKey, SoundVolumeKey];

    private static SoundManager? s_instance;

    public static SoundManager Instance => s_instance ?? new SceneObject(nameof(SoundManager)).Add<SoundManager>();

    /// <summary>The patient's own volumes, which the app keeps with the account and sets as it starts.</summary>
    public static IVolumes Volumes { get; set; } = new FullVolumes();

    public bool GlobalPause { get; set; }
    public bool GlobalMute { get; set; }

    public float MusicBaseVolume => Volumes.MusicVolume;
    public float AmbientBaseVolume => Preferences.GetFloat(AmbientVolumeKey);
    public float SpeechBaseVolume => Preferences.GetFloat(SpeechVolumeKey);
    public float SfxBaseVolume => Preferences.GetFloat(SoundVolumeKey);

    /// <summary>At rest it equals the base volume, so music and ambient sound play at the square of their settings.</summary>
    public float DynamicMusicVolume
    {
        get;
        set => MusicSource.Volume = (field = value) * MusicBaseVolume;
    }

    public float DynamicAmbientVolume
    {
        get;
        set => AmbientSource.Volume = (field = value) * AmbientBaseVolume;
    }

    public float DynamicSpeechVolume
    {
        get;
        set => SpeechSource.Volume = field = value;
    }

    public AudioSource MusicSource => field ??= Object.Add<AudioSource>();
    public AudioSource AmbientSource => field ??= Object.Add<AudioSource>();
    public AudioSource SpeechSource => field ??= Object.Add<AudioSource>();

    private AudioSource[] Channels => [MusicSource, AmbientSource, SpeechSource];

    /// <summary>Applies the patient's volume settings to everything that plays.</summary>
    public void UpdateAllVolumeValues()
    {
        DynamicMusicVolume = MusicBaseVolume;
        DynamicAmbientVolume = DynamicAmbientVolume;
        DynamicSpeechVolume = Volumes.VoiceVolume;
        foreach (var effect in LiveEffects())
            effect.Source.Volume = Volumes.SoundVolume;
    }

    public void FadeAll(float fadeTo)
    {
        FadeMusic(fadeTo);
        FadeAmbient(fadeTo);
        FadeSpeech(fadeTo);
        FadeSfx(fadeTo);
    }

    public void MuteAllSounds()
    {
        Log.Info("MuteAllSounds");
        foreach (var channel in Channels)
            channel.Mute = true;
        foreach (var effect in LiveEffects())
            (effect.WasMuted, effect.Source.Mute) = (effect.Source.Mute, true);
        GlobalMute = true;
    }

    public void UnMuteAllSounds()
    {
        Log.Info("UnMuteAllSounds");
        foreach (var channel in Channels)
            channel.Mute = false;
        foreach (var effect in LiveEffects().Where(effect => !effect.WasMuted))
            effect.Source.Mute = false;
        GlobalMute = false;
    }

    public void PauseAllSounds()
    {
        Halt(source => source.Pause());
        GlobalPause = true;
    }

    public void StopAllSounds() => Halt(source => source.Stop());

    /// <summary>A channel that had ended starts its clip again; of the effects, only those that were playing go on.</summary>
    public void ResumeAllSounds()
    {
        foreach (var channel in Channels)
            channel.Play();
        foreach (var effect in LiveEffects().Where(effect => effect.WasPlaying))
            effect.Source.Play();
        GlobalPause = false;
    }

    protected override void OnCreate()
    {
        if (s_instance is null)
            s_instance = this;
        else
            Object.Destroy();
        foreach (var key in s_volumeKeys.Where(key => !Preferences.HasKey(key)))
            Preferences.SetFloat(key, DefaultPreference);
    }

    protected override void OnStart() => UpdateAllVolumeValues();

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    private static AudioClip? FindBuiltIn(string clipName) => AudioClip.Find("Sounds/" + clipName);

    private static void ReportMissing(string clipName, string message, LogLevel level = LogLevel.Warning) =>
        Diagnostics.Miss(MissKind.Sound, clipName, message, level);

    private void Fade(string channel, float from, float to, Action<float> update) =>
        this.TweenValue(from, to, FadeTime, update, Ease.OutExpo, channel);

    private void Halt(Action<AudioSource> halt)
    {
        foreach (var channel in Channels)
            halt(channel);
        foreach (var effect in LiveEffects())
        {
            effect.WasPlaying = effect.Source.IsPlaying;
            if (effect.WasPlaying)
                halt(effect.Source);
        }
    }
}
