using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// Two faces breathing out, one through pursed lips and one through an open mouth. Each plays or stops by its own
/// button, and every change is told to the owner.
/// </summary>
public sealed partial class PursedAnimSelector : AdaptiveUIPanel
{
    public const string IdleState = "Idle";
    public const string PursedState = "varnoquil_airflow_pursed";
    public const string UnpursedState = "varnoquil_airflow_unpursed";

    public bool PlayingPursed { get; private set; }
    public bool PlayingUnpursed { get; private set; }
    public bool LockControls { get; private set; } = true;
    public Action<ANIM_ID, bool>? OnToggleClick { get; private set; }

    public void Init(Action<ANIM_ID, bool> onToggleClick)
    {
        OnToggleClick = onToggleClick;
        foreach (var name in new[] { "PursedButton", "PursedFrame" })
            SetButtonDelegate(name, ToggleAnimPursed);
        foreach (var name in new[] { "UnpursedButton", "UnpursedFrame" })
            SetButtonDelegate(name, ToggleAnimUnpursed);
        foreach (var name in new[] { "PursedButton", "UnpursedButton" })
        {
            var button = GetChild<ButtonPanel>(name)!;
            (button.SoundOnPressClipName, button.SoundOnReleaseClipName) = (
                "sfx_button_press_on",
                "sfx_button_press_off"
            );
        }
    }

    public void ToggleAnimPursed()
    {
        if (LockControls)
            return;
        ToggleAnim(true, PlayingPursed);
        PlayingPursed = !PlayingPursed;
        OnToggleClick?.Invoke(ANIM_ID.pursed, PlayingPursed);
    }

    public void ToggleAnimUnpursed()
    {
        if (LockControls)
            return;
        ToggleAnim(false, PlayingUnpursed);
        PlayingUnpursed = !PlayingUnpursed;
        OnToggleClick?.Invoke(ANIM_ID.unpursed, PlayingUnpursed);
    }

    /// <param name="isPlaying">Whether it plays now, before the press.</param>
    public void ToggleAnim(bool isPursed, bool isPlaying)
    {
        var animator = GetChild<Animator>(isPursed ? "AnimPursed" : "AnimUnpursed")!;
        animator.Play(
            isPlaying ? IdleState
                : isPursed ? PursedState
                : UnpursedState,
            restart: true
        );
        TogglePlayArrow(isPursed, isPlaying);
        var button = GetChild<ButtonPanel>(isPursed ? "PursedButton" : "UnpursedButton")!;
        button.SetText(Texts.Get(isPlaying ? "plb_selector_play" : "plb_selector_stop"));
        button.Child<Image>("Icon").Sprite = Sprite.Load(isPlaying ? "icon:Play" : "icon:Stop");
    }

    public void TogglePlayArrow(bool isPursed, bool showArrow) =>
        Find(isPursed ? "PlayArrowPursed" : "PlayArrowUnpursed", includeInactive: true)!.Active = showArrow;

    /// <summary>Each animation that plays is stopped as by its button, so the owner hears of it; then none can start.</summary>
    public void LockControlsAndStopAnimations()
    {
        LockControls = false;
        if (PlayingPursed)
            ToggleAnimPursed();
        if (PlayingUnpursed)
            ToggleAnimUnpursed();
        LockControls = true;
    }

    public void UnlockControls() => LockControls = false;
}
