/*
 * Keeps the callbacks in an EventTrigger on the element itself, which the first binding adds. The
 * removing methods only look for an existing trigger, so on an element that has none they do
 * nothing and add nothing.
 */
namespace Pravu.UI;

/// <summary>Binds callbacks to the pointer events of any control or graphic. They fire even when it is disabled.</summary>
public static class UIHelper
{
    public static void UIElementAddEventCallback(
        SceneItem? element,
        PointerEventType type,
        Action<PointerEvent>? callback
    )
    {
        // Checked before GetOrAdd, so that a null callback leaves no idle trigger on the element.
        if (element.IsAlive() && callback is not null)
            element.GetOrAdd<EventTrigger>().Add(type, callback);
    }

    public static void UIElementAddMultipleEventCallback(
        SceneItem? element,
        Action<PointerEvent>? callback,
        params PointerEventType[] types
    )
    {
        foreach (var type in types)
            UIElementAddEventCallback(element, type, callback);
    }

    public static void UIElementRemoveEventCallback(SceneItem? element, Action<PointerEvent> callback) =>
        element?.Get<EventTrigger>()?.Remove(callback);

    public static void UIElementRemoveEventCallbackForTrigger(SceneItem? element, PointerEventType trigger) =>
        element?.Get<EventTrigger>()?.Clear(trigger);

    public static void UIElementRemoveAllCallbacks(SceneItem? element) => element?.Get<EventTrigger>()?.Clear();

    /// <summary>
    /// An object without a parent gives null before any search, even if it carries a Canvas itself.
    /// </summary>
    public static Canvas? GetParentCanvas(SceneObject obj) => obj.Parent is null ? null : obj.FindInParents<Canvas>();
}
