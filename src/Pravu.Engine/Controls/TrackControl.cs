namespace Pravu.Engine;

/// <summary>
/// A control whose handle is dragged along a track, which is the handle's parent. With the focus on it, the arrows move
/// it a step.
/// </summary>
public abstract class TrackControl : Selectable, IDragHandler, IKeepsKeys
{
    private static readonly Key[] s_arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    private float _grip;

    /// <summary>Values grow upwards, or else to the right.</summary>
    public bool IsVertical { get; set; }

    public SceneObject? Handle { get; set; }

    /// <summary>
    /// Whether a pointer has taken hold of it since this was last cleared. A value set by code does not count, and a
    /// press that leaves the value where it stood does.
    /// </summary>
    public bool IsTouched { get; set; }

    /// <summary>Raised at each press that takes hold of it.</summary>
    public event Action? Touched;

    private protected int Axis => IsVertical ? 1 : 0;
    private protected SceneObject Track => Handle?.Parent ?? Object;

    /// <summary>The handle's place, from 0 to 1.</summary>
    private protected abstract float Fraction { get; set; }

    /// <summary>How much of the track the handle takes up.</summary>
    private protected virtual float HandleShare => 0;

    /// <summary>How far along the track one arrow moves it.</summary>
    private protected virtual float KeyStep => 0.05f;

    private bool IsFocused => KeyFocus.Shown == Object;

    public bool KeepsKey(Key key) => IsFocused && Array.IndexOf(s_arrows, key) >= 0;

    /// <summary>Right and Up move it on, Left and Down back: a press by keys, which she has touched.</summary>
    protected override void OnUpdate()
    {
        if (
            !IsFocused
            || !IsInteractable
            || Array.Find(s_arrows, Keyboard.WasPressed) is not (var key and not Key.None)
        )
            return;
        foreach (var arrow in s_arrows)
            Keyboard.Take(arrow);
        IsTouched = true;
        Touched?.Invoke();
        Fraction = Math.Clamp(Fraction + (key is Key.Right or Key.Up ? KeyStep : -KeyStep), 0, 1);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsPressed)
            return;
        IsTouched = true;
        Touched?.Invoke();

        // A handle that is taken hold of must not jump under the finger.
        var isOnHandle = Handle?.WorldRect.Contains(pointer.Position) == true;
        _grip = isOnHandle ? FractionAt(pointer.Position) - Math.Clamp(Fraction, 0, 1) : 0;
        if (!isOnHandle)
            MoveTo(pointer.Position);
        Run(FollowPointer());
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _grip = 0;
    }

    public void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    protected override void OnCreate() => PlaceParts();

    private protected abstract void PlaceParts();

    private protected void Span(SceneObject? part, float from, float to) =>
        part?.SetAnchors(part.AnchorMin.WithElement(Axis, from), part.AnchorMax.WithElement(Axis, to));

    // Drags begin only past a threshold, which is too coarse for fine adjustments.
    private Routine FollowPointer()
    {
        for (var last = Pointer.Position; IsPressed; )
        {
            if (Pointer.Position != last)
                MoveTo(last = Pointer.Position);
            yield return Wait.Frame;
        }
    }

    private void MoveTo(Vector2 canvasPoint)
    {
        if (IsInteractable)
            Fraction = Math.Clamp(FractionAt(canvasPoint) - _grip, 0, 1);
    }

    private float FractionAt(Vector2 canvasPoint)
    {
        var length = Track.Size[Axis];
        var travel = length * (1 - HandleShare);
        var along = (Track.ToLocal(canvasPoint) - Track.Rect.Min)[Axis] - length * HandleShare / 2;
        return travel > 0 ? along / travel : Fraction;
    }
}
