/*
 * Moves the scroll view's content by drag and wheel, and lets it coast and spring back afterwards.
 * A drag places the content directly, while Glide, run in each late update once layout is flushed,
 * only measures its speed; when the drag ends, Glide carries on from that Velocity. Moves are
 * checked by Overshoot, which says how much of them lies past the ends.
 */
namespace Pravu.Engine;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.05f;
    private const float SpringRate = 14;
    private const float RestingSpeed = 8;
    private const float PullResistance = 0.65f;

    private Vector2 _dragOrigin;
    private Vector2 _positionLastFrame;

    public bool Inertia { get; set; } = true;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, _positionLastFrame) = (true, Content.AnchoredPosition);
        _dragOrigin = Content.AnchoredPosition - Viewport.ToLocal(pointer.Position - pointer.Delta);
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        // Measured from where the drag began, so resistance does not build up between events: 100
        // units past an end show as 35 when elastic, 0 when clamped.
        var move = (_dragOrigin + Viewport.ToLocal(pointer.Position) - Content.AnchoredPosition) * Axes;
        var resistance = Movement == ScrollMovement.Elastic ? PullResistance : 1;
        Content.AnchoredPosition += move - Overshoot(move) * resistance * Axes;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        // A mouse has one wheel, which serves whichever way the view scrolls.
        var notches = Vertical ? pointer.Wheel : new(pointer.Wheel.X + pointer.Wheel.Y, 0);
        StopMovement();
        MoveWithinEnds(notches * new Vector2(1, -1) * Sensitivity * Axes);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    private void MoveWithinEnds(Vector2 move) => Content.AnchoredPosition += move - Overshoot(move) * Axes;

    /// <summary>How far past its ends the content would be after this move.</summary>
    private Vector2 Overshoot(Vector2 move)
    {
        var offset = ContentRect.Min + move - Viewport.Rect.Min;
        // Content 60 high in a view of 100 with pivot 1 has Hidden -40, so its only allowed offset
        // is 40, at the top. Content 300 high may range from -200 to 0.
        var rest = Vector2.Max(-Hidden, Vector2.Zero) * Content.Pivot;
        return offset - Vector2.Clamp(offset, rest - Vector2.Max(Hidden, Vector2.Zero), rest);
    }

    private void Glide(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsDragging)
        {
            var speed = (Content.AnchoredPosition - _positionLastFrame) / seconds;
            // Blends over several frames, a quarter of the way at 60 a second, so one uneven frame
            // does not decide the throw.
            Velocity = Inertia ? Vector2.Lerp(Velocity, speed, Math.Min(1, seconds * 15)) : Vector2.Zero;
            _positionLastFrame = Content.AnchoredPosition;
            return;
        }

        // The power makes the decay independent of frame rate: 1000 falls to 50 after one second.
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptPerSecond, seconds);
        var move = Velocity * seconds * Axes;
        var overshoot = Overshoot(move) * Axes;
        if (overshoot.Length() > 0.01f)
        {
            var springs = Movement == ScrollMovement.Elastic && overshoot.Length() > 1;
            // The share of the overshoot left after this frame; 0 puts the content exactly on its
            // end, when clamped or within one unit.
            var kept = springs ? MathF.Exp(-SpringRate * seconds) : 0;
            move -= overshoot * (1 - kept);
            Velocity *= new Vector2(overshoot.X == 0 ? 1 : kept * kept, overshoot.Y == 0 ? 1 : kept * kept);
        }
        if (move != Vector2.Zero)
            Content.AnchoredPosition += move;
    }
}
