/*
 * Turns presses and drags into a caret or selection, and the wheel into scrolling.
 */
namespace Pravu.Engine;

public partial class InputField : IDragHandler, IWheelHandler
{
    private bool _justFocused;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var index = TextComponent.IndexAt(pointer.Position);

        // A number is nearly always replaced, not edited.
        if (_justFocused && IsNumeric)
            SelectAll();
        else
            Select(Keyboard.IsHeld(Key.Shift) ? SelectionAnchor : index, index);
        // Cleared here, so the next press in a number places the caret.
        _justFocused = false;
    }

    public void OnDrag(PointerEvent pointer) => Select(SelectionAnchor, TextComponent.IndexAt(pointer.Position));

    public void OnWheel(PointerEvent pointer)
    {
        // When the text does not scroll, the wheel goes to a handler sought from the parent.
        if (!TextComponent.ScrollLines(-pointer.Wheel.Y))
            HitTest.HandlerOf<IWheelHandler>(Object.Parent)?.Get<IWheelHandler>()?.OnWheel(pointer);
    }
}
