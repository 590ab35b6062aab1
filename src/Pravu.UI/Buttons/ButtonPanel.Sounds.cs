/*
 * Plays the button's press and release sounds by binding two handlers as pointer callbacks, press
 * on PointerDown and release on PointerClick. The SFX setters switch a sound on and bind it at
 * once. A flag set directly takes effect at the next BindSounds, which SetDelegates also runs.
 * Clip names are read when the sound plays, so changing one needs no new binding.
 */
namespace Pravu.UI;

public partial class ButtonPanel
{
    public const string DefaultPressSound = "sfx_button_press_on";
    public const string DefaultReleaseSound = "sfx_button_press_off";

    public string SoundOnPressClipName { get; set; } = "";
    public bool PlaySoundOnPress { get; set; }
    public string SoundOnReleaseClipName { get; set; } = "";
    public bool PlaySoundOnRelease { get; set; }

    /// <summary>
    /// The button's own flag, the canvas groups around it and the tutorial lock must all allow a
    /// press before it sounds.
    /// </summary>
    private bool Responds => IsInteractable && CanvasGroup.IsInteractableAt(Button.Object) && !IsLocked;

    public void SetPressSFX(string pressSound)
    {
        (PlaySoundOnPress, SoundOnPressClipName) = (true, pressSound);
        BindSounds();
    }

    public void SetReleaseSFX(string releaseSound)
    {
        (PlaySoundOnRelease, SoundOnReleaseClipName) = (true, releaseSound);
        BindSounds();
    }

    public void SetPressAndReleaseSFX(string pressSound, string releaseSound)
    {
        SetPressSFX(pressSound);
        SetReleaseSFX(releaseSound);
    }

    /// <summary>
    /// Each call adds one more callback, which BindSounds does not remove and which plays without
    /// asking Responds.
    /// </summary>
    public void SetEventSFX(string eventSound, PointerEventType trigger) => On(trigger, _ => PlaySound(eventSound));

    public void PlayPressSound() => PlaySound(SoundOnPressClipName is "" ? DefaultPressSound : SoundOnPressClipName);

    public void PlayReleaseSound() =>
        PlaySound(SoundOnReleaseClipName is "" ? DefaultReleaseSound : SoundOnReleaseClipName);

    public void SoundEvent(string sfxName) => PlaySound(sfxName);

    public void PressSoundEvent(PointerEvent? data)
    {
        if (Responds)
            PlayPressSound();
    }

    public void ReleaseSoundEvent(PointerEvent? data)
    {
        if (Responds)
            PlayReleaseSound();
    }

    private void BindSounds()
    {
        // Removing both first keeps repeated calls from doubling a sound, and silences one whose
        // flag was switched off.
        UIHelper.UIElementRemoveEventCallback(Button, PressSoundEvent);
        UIHelper.UIElementRemoveEventCallback(Button, ReleaseSoundEvent);
        if (PlaySoundOnPress)
            On(PointerEventType.PointerDown, PressSoundEvent);
        if (PlaySoundOnRelease)
            On(PointerEventType.PointerClick, ReleaseSoundEvent);
    }
}
