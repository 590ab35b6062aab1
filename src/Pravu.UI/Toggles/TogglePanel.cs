/*
 * Couples a toggle's pointer callbacks with its press and release sounds. BringIn binds the
 * callbacks through SetDelegates and then displays the panel; with dismissAfter, DismissEvent
 * joins them, and clears the callbacks as it dismisses the panel. A panel that dismissed itself so
 * needs another BringIn or SetDelegates before it responds again.
 */
namespace Pravu.UI;

/// <summary>A toggle with its label and sounds. Its pointer callbacks run even while it is disabled.</summary>
public class TogglePanel : UIElement
{
    public const string DefaultPressSound = "sfx_button_press_on";
    public const string DefaultReleaseSound = "sfx_button_press_off";

    public Toggle Toggle => field ??= Child<Toggle>();
    public RichText ToggleText => field ??= Child<RichText>();
    /// <summary>
    /// Gathered once, at first use, and kept from then on.
    /// </summary>
    public List<Image> Images => field ??= FindAll<Image>();

    public string SoundOnPressClipName { get; set; } = "";
    public bool PlaySoundOnPress { get; set; }
    public string SoundOnReleaseClipName { get; set; } = "";
    public bool PlaySoundOnRelease { get; set; }

    /// <summary>The toggle's own flag; groups above it do not count.</summary>
    public bool IsInteractable
    {
        get => Toggle.Interactable;
        set => Toggle.Interactable = value;
    }

    public bool IsSelected => Toggle.IsOn;

    public void SetText(string newText) => ToggleText.Text = newText;

    public void SetSelected(bool selected) => Toggle.IsOn = selected;

    public void EnableButton(bool enable) => Toggle.Interactable = enable;

    /// <summary>Disabling also turns it off and greys it out.</summary>
    public void SetEnabled(bool value)
    {
        // Enabling again restores the response and the full alpha, but not the earlier selection.
        EnableButton(value);
        if (!value)
            SetSelected(false);
        Images.ForEach(image => image.Alpha = value ? 1 : 0.5f);
    }

    /// <summary>
    /// Adds to the earlier listeners, where the shorter SetDelegates overloads replace the pointer
    /// callbacks.
    /// </summary>
    public void SetOnValueChangedMethod(Action<bool> callback) => Toggle.ValueChanged += callback;

    /// <summary>Makes these the only pointer callbacks, on the click. The toggle has switched by then.</summary>
    public void SetDelegates(params Action<PointerEvent>[] callbacks) =>
        SetDelegates(PointerEventType.PointerClick, callbacks);

    public void SetDelegates(PointerEventType type, params Action<PointerEvent>[] callbacks) =>
        SetDelegates(callbacks, type, clearPreviousCallbacks: true);

    public void SetDelegates(
        IEnumerable<Action<PointerEvent>> callbacks,
        PointerEventType type,
        bool clearPreviousCallbacks
    )
    {
        if (clearPreviousCallbacks)
            UIHelper.UIElementRemoveAllCallbacks(Toggle);
        // The sounds are pointer callbacks too, so they are bound after the clearing, which would
        // otherwise take them away.
        BindSound(PointerEventType.PointerDown, PressEvent);
        BindSound(PointerEventType.PointerUp, ReleaseEvent);
        foreach (var callback in callbacks)
            UIHelper.UIElementAddEventCallback(Toggle, type, callback);
    }

    public void BringIn(bool dismissAfter, params Action<PointerEvent>[] callbacks) =>
        BringIn(dismissAfter, PointerEventType.PointerClick, callbacks);

    public void BringIn(bool dismissAfter, PointerEventType type, params Action<PointerEvent>[] callbacks)
    {
        // DismissEvent is added after the caller's own: one callback A with dismissAfter becomes
        // [A, DismissEvent], both on the same pointer event.
        SetDelegates(type, dismissAfter ? [.. callbacks, DismissEvent] : callbacks);
        Display(true);
    }

    public void DismissEvent(PointerEvent? data)
    {
        UIHelper.UIElementRemoveAllCallbacks(Toggle);
        Dismiss();
        if (PlaySoundOnRelease)
            Play(SoundOnReleaseClipName, DefaultReleaseSound);
    }

    public void PressEvent(PointerEvent? data)
    {
        // The callback runs on a disabled toggle as well, so this check is what keeps such a press
        // silent.
        if (PlaySoundOnPress && Toggle.IsInteractable)
            Play(SoundOnPressClipName, DefaultPressSound);
    }

    public void ReleaseEvent(PointerEvent? data)
    {
        if (PlaySoundOnRelease && Toggle.IsInteractable)
            Play(SoundOnReleaseClipName, DefaultReleaseSound);
    }

    private void BindSound(PointerEventType type, Action<PointerEvent> sound)
    {
        // Removed before it is added, so that a call which keeps the earlier callbacks does not
        // leave the sound bound twice and heard twice at one press.
        UIHelper.UIElementRemoveEventCallback(Toggle, sound);
        UIHelper.UIElementAddEventCallback(Toggle, type, sound);
    }

    /// <summary>
    /// An empty clip name, which both sound properties start with, selects the default sound.
    /// </summary>
    private void Play(string clipName, string defaultClipName) =>
        SoundManager.Instance.PlaySoundEffect(clipName == "" ? defaultClipName : clipName, this);
}
