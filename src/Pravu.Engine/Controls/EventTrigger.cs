namespace Pravu.Engine;

/// <summary>
/// Calls listeners for its object's pointer events, in the order they were added, whether or not a control on the
/// object is interactable. Drags and the wheel pass by it, to the list that it may sit in.
/// </summary>
public sealed class EventTrigger : Component, IPointerHandler, IHoverHandler
{
    private readonly List<Listener> _listeners = [];

    public void Add(PointerEventType type, Action<PointerEvent> callback) => _listeners.Add(new(type, callback));

    public void Remove(Action<PointerEvent> callback) =>
        _listeners.RemoveAll(listener => listener.Callback == callback);

    public void Clear(PointerEventType type) => _listeners.RemoveAll(listener => listener.Type == type);

    public void Clear() => _listeners.Clear();

    /// <summary>Whether a press does anything here, beyond a look under the pointer.</summary>
    public bool TakesPresses =>
        _listeners.Exists(listener =>
            listener.Type is not (PointerEventType.PointerEnter or PointerEventType.PointerExit)
        );

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.PointerDown, pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.PointerUp, pointer);

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.PointerClick, pointer);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Raise(PointerEventType.PointerEnter, pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Raise(PointerEventType.PointerExit, pointer);

    // Listeners rewire their own button: what they remove is not called any more, and what they add waits for the
    // next event.
    private void Raise(PointerEventType type, PointerEvent pointer)
    {
        foreach (var listener in _listeners.FindAll(listener => listener.Type == type))
        {
            if (_listeners.Contains(listener))
                listener.Callback(pointer);
        }
    }

    // Not a record: the same callback added again is another listener.
    private sealed class Listener(PointerEventType type, Action<PointerEvent> callback)
    {
        public PointerEventType Type => type;
        public Action<PointerEvent> Callback => callback;
    }
}
