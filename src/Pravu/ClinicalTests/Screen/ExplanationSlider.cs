/*
 * Ties one slider to the music, voice or sound volume in the player settings. Setup finds the
 * volume by name and puts its level on the slider; after that, presses and changes write the
 * slider's value back and have SoundManager update. CurrentType, set while the level is read,
 * decides which volume the writes reach.
 */
using Pravu.Accounts;

namespace Pravu.ClinicalTests;

/// <summary>Sets one of the patient's volumes during a test.</summary>
public class ExplanationSlider : UIElement
{
    public Slider Slider => field ??= Child<Slider>();
    public SoundSliderTypes CurrentType { get; private set; }

    private static KYVPlayerSettings Volumes => KYVPlayerSettings.Instance;

    public virtual void Setup(string? soundType)
    {
        Display(true);
        // Were it reported, the 0 of an unknown type would silence the volume that was set up last.
        Slider.SetWithoutNotify(GetVolumeSlider(soundType));
        // A press writes the value even when it does not move the slider, which is how a sound
        // volume zeroed by ReleaseZero comes back.
        UIHelper.UIElementAddEventCallback(Slider, PointerEventType.PointerDown, OnSoundSliderChange);
        Slider.ValueChanged += _ => OnSoundSliderChange(null);
    }

    /// <summary>Also makes it the volume that later changes go to.</summary>
    public virtual float GetVolumeSlider(string? soundType)
    {
        // The match is exact: "Music" passes, while "music", null or a numeric string such as "1",
        // which Enum.Parse would accept, gives 0 and leaves CurrentType as it was.
        if (!Enum.GetNames<SoundSliderTypes>().Contains(soundType))
        {
            Log.Warning($"{soundType} is not a valid slider type");
            return 0;
        }

        CurrentType = Enum.Parse<SoundSliderTypes>(soundType!);
        return CurrentType switch
        {
            SoundSliderTypes.Music => Volumes.MusicVolume,
            SoundSliderTypes.Voice => Volumes.VoiceVolume,
            _ => Volumes.SoundVolume,
        };
    }

    public virtual void SetVolumeSlider(float volume)
    {
        if (CurrentType == SoundSliderTypes.Music)
            Volumes.MusicVolume = volume;
        else if (CurrentType == SoundSliderTypes.Voice)
            Volumes.VoiceVolume = volume;
        else
            Volumes.SoundVolume = volume;
    }

    public void OnSoundSliderChange(PointerEvent? eventData)
    {
        SetVolumeSlider(Slider.Value);
        SoundManager.Instance.UpdateAllVolumeValues();
    }

    /// <summary>Makes the sound audible only while the slider is held.</summary>
    public void SetupRelease()
    {
        // The sound volume starts at 0 and returns to 0 on release; raising it is left to the
        // press handler from Setup, with CurrentType on the sound volume.
        ReleaseZero(null);
        UIHelper.UIElementAddEventCallback(Slider, PointerEventType.PointerUp, ReleaseZero);
    }

    public void ReleaseZero(PointerEvent? eventData) => Volumes.SoundVolume = 0;

    public void DismissEvent(PointerEvent? data) => Dismiss();

    [Template("ExplanationSlider")]
    private static Node Build() =>
        Kit.Slider("ExplanationSlider")
            .Add(
                End("Quieter", "VolumeLow", "slider_volume_quieter", -510),
                End("Louder", "VolumeHigh", "slider_volume_louder", 510)
            )
            .Size(760, 88)
            .At(0, -100)
            .Element<ExplanationSlider>();

    private static Node End(string name, string icon, string textKey, float x) =>
        new Node(
            name,
            Kit.Icon("Icon", icon, size: 64),
            Kit.Body("Label").Reads(textKey).Centered().Size(200, 48).At(0, -60)
        ).At(x, 0);
}
