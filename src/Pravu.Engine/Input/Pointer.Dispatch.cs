namespace Pravu.Engine;

public static partial class Pointer
{
    private static readonly List<SceneObject> s_entered = [];
    private static SceneObject? s_pressed;
    private static SceneObject? s_dragged;
    private static Vector2 s_pressPosition;
    private static Vector2 s_delta;
    private static Vector2 s_wheel;
    private static bool s_isDragging;
    private static bool s_pressLostItsControl;
    private static (double Began, double At, Vector2 Position, SceneObject? Control, bool TookOne) s_lastPress = (
        double.MinValue,
        double.MinValue,
        default,
        null,
        false
    );

    private static void HandleMove(Vector2 position)
    {
        (s_delta, Position) = (position - Position, position);
        UpdateHover();
        if (s_dragged is null || s_delta == Vector2.Zero)
            return;

        if (!s_isDragging && Vector2.Distance(Position, s_pressPosition) >= DragThreshold)
        {
            s_isDragging = true;
            Send<IDragHandler>(s_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        if (s_isDragging)
            Send<IDragHandler>(s_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void HandlePress()
    {
        if (IsDown)
            return;

        UpdateHover();
        (IsDown, WentDown, s_pressPosition) = (true, true, Position);
        var control = Drawn(HitTest.HandlerOf<IPointerHandler>(Hovered));
        var isRepeat = IsRepeatPress();
        var isTaken = !isRepeat || !s_lastPress.TookOne || control == s_lastPress.Control;
        var (began, at) = (isRepeat ? s_lastPress.Began : Time.RealNow, isRepeat ? s_lastPress.Position : Position);
        s_lastPress =
            isRepeat && s_lastPress.TookOne
                ? (began, Time.RealNow, at, isTaken ? control : null, true)
                : (began, Time.RealNow, at, control, control is not null);
        if (!isTaken)
            return;
        s_pressed = control;
        s_dragged = Drawn(HitTest.HandlerOf<IDragHandler>(Hovered));
        Selected = Drawn(HitTest.HandlerOf<ISelectHandler>(Hovered));
        Send<IPointerHandler>(s_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private static void HandleRelease()
    {
        if (!IsDown)
            return;

        UpdateHover();
        (IsDown, WentUp) = (false, true);
        var isClick =
            HitTest.HandlerOf<IPointerHandler>(Hovered) == s_pressed
            && !s_pressLostItsControl
            && (!s_isDragging || s_dragged == s_pressed);
        Send<IPointerHandler>(s_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
            Send<IPointerHandler>(s_pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (s_isDragging)
            Send<IDragHandler>(s_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        EndPress();
    }

    /// <summary>
    /// A press soon after the last one, in the same place, is one more of a double or triple click: it goes to the
    /// control that the run's first press took, while that stays drawn, and to nothing that came in there since. The
    /// next question's answer, which may come in where the one just given was, takes her press once she has paused. A
    /// run lasts while her presses keep coming, up to <see cref="LongestRunSeconds"/>: presses kept up as by one who
    /// sees nothing happen then reach what is there. A run whose presses took no control has answered nothing, so the
    /// control that comes in where she presses, as Continue after "Getting things ready", takes her next press.
    /// </summary>
    private static bool IsRepeatPress() => IsRepeatPressAt(Position);

    private static bool IsRepeatPressAt(Vector2 position) =>
        Time.RealNow - s_lastPress.At < RepeatPressSeconds
        && Time.RealNow - s_lastPress.Began < LongestRunSeconds
        && Vector2.Distance(position, s_lastPress.Position) < DragThreshold;

    /// <summary>Whether a press here now would be one more of a quick run, and so would not reach what is there.</summary>
    internal static bool RefusesAsRepeatAt(Vector2 position) =>
        IsRepeatPressAt(position)
        && s_lastPress.TookOne
        && Drawn(HitTest.HandlerOf<IPointerHandler>(HitTest.At(position))) != s_lastPress.Control;

    // A control still fading in is pressed as nothing is, and so its release, once it is drawn, is no click either.
    private static SceneObject? Drawn(SceneObject? control) => CanvasGroup.IsDrawnToPressAt(control) ? control : null;

    /// <summary>
    /// A press whose control faded, or went, before its release is no click: the next question's answer may come in
    /// where it was, on the same button, and a slow frame may report the release only with a later press.
    /// </summary>
    private static void FollowPressedControl()
    {
        if (s_lastPress.Control is { } control && !IsStillDrawn(control))
            s_lastPress.Control = null;
        if (s_pressed is { } pressed && !IsStillDrawn(pressed))
            s_pressLostItsControl = true;
    }

    private static bool IsStillDrawn(SceneObject control) =>
        control.IsAlive() && control.IsActiveInHierarchy && CanvasGroup.IsDrawnToPressAt(control);

    private static void HandleWheel(Vector2 notches)
    {
        s_wheel = notches;
        Send<IWheelHandler>(
            HitTest.HandlerOf<IWheelHandler>(Hovered),
            static (handler, pointer) => handler.OnWheel(pointer)
        );
        s_wheel = Vector2.Zero;
    }

    private static void EndPress() =>
        (s_pressed, s_dragged, s_isDragging, s_pressLostItsControl) = (null, null, false, false);

    private static void UpdateHover()
    {
        var hit = HitTest.At(Position);
        if (hit == Hovered)
            return;

        Hovered = hit;
        foreach (var left in s_entered.FindAll(item => Hovered?.IsWithin(item) != true))
        {
            s_entered.Remove(left);
            Send<IHoverHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        for (var item = hit; item is not null; item = item.Parent)
        {
            if (s_entered.Contains(item))
                continue;
            s_entered.Add(item);
            Send<IHoverHandler>(item, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private static void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        foreach (var component in target?.ComponentList ?? [])
        {
            if (component is T handler && component.IsActiveAndEnabled)
                World.Guard(Describe(), pointer => call(handler, pointer));
        }
    }

    private static PointerEvent Describe() =>
        new()
        {
            Position = Position,
            PressPosition = s_pressPosition,
            Delta = s_delta,
            Wheel = s_wheel,
            Hit = Hovered,
            Pressed = s_pressed,
            IsDragging = s_isDragging,
        };
}
