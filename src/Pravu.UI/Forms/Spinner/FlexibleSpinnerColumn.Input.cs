namespace Pravu.UI;

// A wheel turns by its arrows, a tap on a row, a drag and the mouse wheel, and always comes to rest on a value.
public sealed partial class FlexibleSpinnerColumn : IPointerHandler, IDragHandler, IWheelHandler
{
    private const float DISCREET_SCROLL_TIME = 0.12f;
    private const float SCROLL_RAMP_UP_TIME = 2;
    private const float SCROLL_RELEASE_SETTLE_TIME = 0.25f;

    /// <summary>Long enough that a slow, stiff press still moves exactly one row.</summary>
    private const float RepeatDelay = 0.6f;
    private const float SlowestRowsPerSecond = 4;
    private const float FastestRowsPerSecond = 25;

    /// <summary>A flung wheel coasts as far as it would get in this time.</summary>
    private const float CoastSeconds = 0.2f;

    private RoutineHandle? _held;
    private float _notches;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!Locked && !pointer.IsDragging)
            ScrollToIndex(
                Nearest(_position - Object.ToLocal(pointer.Position).Y / FlexibleSpinnerOption.Height),
                SCROLL_RELEASE_SETTLE_TIME
            );
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!Locked && pointer.Pressed == Object)
            Hold(FollowPointer(pointer.PressPosition.Y));
    }

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (Locked)
            return;

        // A touchpad sends fractions of a notch.
        _notches += pointer.Wheel.Y;
        var rows = (int)_notches;
        _notches -= rows;
        ScrollToIndex(ClosestItemIndex - rows, DISCREET_SCROLL_TIME);
    }

    private static int Nearest(float position) => (int)MathF.Round(position);

    private void BindArrow(string name, int direction) =>
        Child<ButtonPanel>(name).SetPressDelegates(true, _ => Hold(StepWhileHeld(direction)));

    private void Hold(Routine gesture)
    {
        _held?.Stop();
        _held = Run(gesture);
    }

    private Routine StepWhileHeld(int direction)
    {
        var nextStep = 0f;
        for (var held = 0f; !Locked && (held == 0 || Pointer.IsDown); held += Time.Delta)
        {
            if (held >= nextStep)
            {
                var speed = float.Lerp(
                    SlowestRowsPerSecond,
                    FastestRowsPerSecond,
                    Math.Min(1, (held - RepeatDelay) / SCROLL_RAMP_UP_TIME)
                );
                var pause = held == 0 ? RepeatDelay : 1 / speed;
                ScrollToIndex(ClosestItemIndex + direction, Math.Min(pause, DISCREET_SCROLL_TIME));
                nextStep = held + pause;
            }
            yield return Wait.Frame;
        }
    }

    private Routine FollowPointer(float pressedAt)
    {
        ScrollTween.StopTween();
        var (start, rowsPerSecond) = (_position, 0f);
        while (Pointer.IsDown && !Locked)
        {
            var position = Math.Clamp(
                start + (Pointer.Position.Y - pressedAt) / FlexibleSpinnerOption.Height,
                -0.4f,
                _values.Length - 0.6f
            );
            if (Time.Delta > 0)
                rowsPerSecond = float.Lerp(
                    rowsPerSecond,
                    (position - _position) / Time.Delta,
                    Math.Min(1, 15 * Time.Delta)
                );
            ShowPosition(position);
            Choose(Nearest(position));
            yield return Wait.Frame;
        }

        if (!Locked)
            ScrollToIndex(Nearest(_position + rowsPerSecond * CoastSeconds), SCROLL_RELEASE_SETTLE_TIME);
    }
}
