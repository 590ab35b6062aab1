/*
 * Binds pointer callbacks to the inner Button through UIHelper, apart from the click actions in
 * ClickInvocationList. The button's sounds are pointer callbacks as well, so clearing removes them
 * and SetDelegates has to bind them again. BringIn binds and then shows the button, and
 * DismissEvent undoes both.
 */
namespace Pravu.UI;

public partial class ButtonPanel
{
    /// <summary>Makes these the only pointer callbacks, on the click.</summary>
    public void SetDelegates(params Action<PointerEvent>[] callbacks) =>
        SetDelegates(callbacks, PointerEventType.PointerClick, true);

    public void SetDelegates(
        IEnumerable<Action<PointerEvent>> callbacks,
        PointerEventType type,
        bool clearPreviousCallbacks
    )
    {
        if (clearPreviousCallbacks)
            ClearPreviousDelegates();
        // Must follow the clearing, which would take the sounds away again. It is also right
        // without clearing, because BindSounds removes its own two callbacks before adding them.
        BindSounds();
        foreach (var callback in callbacks)
            On(type, callback);
    }

    public void SetPressDelegates(bool clearPrevious, params Action<PointerEvent>[] callbacks) =>
        SetDelegates(callbacks, PointerEventType.PointerDown, clearPrevious);

    public void SetReleaseDelegates(bool clearPrevious, params Action<PointerEvent>[] callbacks) =>
        SetDelegates(callbacks, PointerEventType.PointerUp, clearPrevious);

    public void SetDelegateForTrigger(PointerEventType type, Action<PointerEvent> callback, bool removePrevious)
    {
        // Clears one kind of event and leaves the others bound. The sounds are not bound again
        // here, unlike in SetDelegates.
        if (removePrevious)
            UIHelper.UIElementRemoveEventCallbackForTrigger(Button, type);
        On(type, callback);
    }

    /// <summary>Removes every pointer callback, the sounds too.</summary>
    public void ClearPreviousDelegates() => UIHelper.UIElementRemoveAllCallbacks(Button);

    public void BringIn(bool dismissAfter, bool clearPrevious, params Action<PointerEvent>[] callbacks) =>
        BringIn(dismissAfter, PointerEventType.PointerClick, clearPrevious, callbacks);

    public void BringIn(
        bool dismissAfter,
        PointerEventType type,
        bool clearPrevious,
        params Action<PointerEvent>[] callbacks
    )
    {
        // DismissEvent is added after the caller's callbacks and for the same event type, so with
        // PointerDown the button goes away on the press.
        SetDelegates(dismissAfter ? [.. callbacks, DismissEvent] : callbacks, type, clearPrevious);
        Display(true);
    }

    /// <summary>A callback that unbinds and hides the button, unless it is disabled.</summary>
    public void DismissEvent(PointerEvent? data)
    {
        if (!IsInteractable)
            return;
        // The click actions stay in their list, but pointer callbacks must be set again before the
        // button is next shown.
        ClearPreviousDelegates();
        Dismiss();
        if (PlaySoundOnRelease)
            PlayReleaseSound();
    }

    protected void On(PointerEventType type, Action<PointerEvent> callback) =>
        UIHelper.UIElementAddEventCallback(Button, type, callback);
}
