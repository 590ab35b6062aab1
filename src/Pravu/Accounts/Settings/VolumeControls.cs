/*
 * Builds one row for each entry of a static channel table and ties its slider to the shared volume
 * settings. Build lays out the rows and, through the With callback, runs Bind for each channel,
 * after which moving a slider writes its setting and rewrites its percentage. The sliders take up
 * the stored volumes only in ShowVolumes, so it has to run before the block is seen.
 */
namespace Pravu.Accounts;

/// <summary>The three volume sliders. Each plays a sample while it is held, even when the scene is muted.</summary>
public sealed class VolumeControls : Component
{
    private const float SliderWidth = 520;

    private static readonly Channel[] s_channels =
    [
        new(
            "Voice",
            "AccountVoice",
            () => Volumes.VoiceVolume,
            volume => Volumes.VoiceVolume = volume,
            () => VoiceOver.Synthesise("volume_sample")
        ),
        new(
            "Music",
            "MusicNote",
            () => Volumes.MusicVolume,
            volume => Volumes.MusicVolume = volume,
            () => AssetBundleUtil.GetAssetBundle(AssetBundleUtil.Music)?.FindClip("music_calm")
        ),
        new(
            "Sound",
            "BellRingOutline",
            () => Volumes.SoundVolume,
            volume => Volumes.SoundVolume = volume,
            () => AssetBundleUtil.GetAssetBundle(AssetBundleUtil.Effects)?.FindClip("sfx_CorrectAnswerSound")
        ),
    ];

    private static KYVPlayerSettings Volumes => KYVPlayerSettings.Instance;

    /// <summary>Call it whenever the block comes into view.</summary>
    public void ShowVolumes()
    {
        foreach (var channel in s_channels)
        {
            // Set without notifying, since ValueChanged would write the volume straight back to
            // the settings and update the sound manager.
            Child<Slider>(channel.Slider).SetWithoutNotify(channel.Read());
            ShowLevel(channel);
        }
    }

    public static Node Build() =>
        Kit.Column(
                nameof(VolumeControls),
                [Kit.Body("VolumeHint").Reads("settings_volume_hint").Muted(), .. s_channels.Select(Row)]
            )
            .Spaced(20)
            .With<VolumeControls>(controls => Array.ForEach(s_channels, controls.Bind));

    private static Node Row(Channel channel) =>
        Kit.Row(
            channel.Name,
            Kit.Icon("Icon", channel.Icon),
            Kit.Label("Label").Reads("settings_volume_" + channel.Name.ToLowerInvariant()).Grows(),
            Kit.Slider(channel.Slider).Fixed(SliderWidth, 88),
            Kit.Body(channel.Level).Aligned(TextAlignment.Right).Wide(130),
            new Node(channel.Source).Floats().With<AudioSource>(source => source.Loop = true)
        );

    private void Bind(Channel channel)
    {
        var (slider, source) = (Child<Slider>(channel.Slider), Child<AudioSource>(channel.Source));
        slider.ValueChanged += volume =>
        {
            // The new volume goes to the sample's source, so a playing sample follows the drag,
            // and to the setting, which must be written before ShowLevel reads it back.
            channel.Write(source.Volume = volume);
            SoundManager.Instance.UpdateAllVolumeValues();
            ShowLevel(channel);
        };
        // The clip is looked up at each press, not when binding, and may be null if its bundle is
        // not there.
        UIHelper.UIElementAddEventCallback(slider, PointerEventType.PointerDown, PlaySample);
        UIHelper.UIElementAddEventCallback(slider, PointerEventType.PointerUp, _ => source.Stop());

        void PlaySample(PointerEvent pointer)
        {
            (source.Clip, source.Volume) = (channel.Sample(), channel.Read());
            source.Play();
        }
    }

    /// <summary>
    /// Shows a whole percentage read from the setting: 0.456 gives 46, and 0.125 gives 12, as
    /// MathF.Round takes halves to the even number.
    /// </summary>
    private void ShowLevel(Channel channel) =>
        Child<RichText>(channel.Level).Text = string.Format(
            Texts.Get("slider_volume_level"),
            MathF.Round(channel.Read() * 100)
        );

    private sealed record Channel(
        string Name,
        string Icon,
        Func<float> Read,
        Action<float> Write,
        Func<AudioClip?> Sample
    )
    {
        /// <summary>
        /// Row names its nodes with these and Bind and ShowLevel find them by the same names, such
        /// as Slider_VoiceVolume, VoiceLevel and TestVoice.
        /// </summary>
        public string Slider => $"Slider_{Name}Volume";
        public string Level => Name + "Level";
        public string Source => "Test" + Name;
    }
}
