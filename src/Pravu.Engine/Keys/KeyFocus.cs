namespace Pravu.Engine;

/// <summary>
/// The keyboard's way through the controls of the top screen. It shares the pointer's focus,
/// <see cref="Pointer.Selected"/>: Tab goes on from what was last pressed. Tab and Shift+Tab move through the controls
/// in reading order, Enter and Space press the one with the focus, the arrows move within its group, and Escape
/// presses the screen's Back, Cancel or Close.
/// </summary>
public static partial class KeyFocus
{
    private static readonly Key[] s_arrows = [Key.Left, Key.Right, Key.Up, Key.Down];
    private static readonly Key[] s_keys = [Key.Tab, Key.Enter, Key.Space, Key.Escape, .. s_arrows];

    private static SceneObject? s_ring;

    /// <summary>Makes the mark that follows the focus while it shows, in the app's look.</summary>
    public static Func<SceneObject>? MakeRing { get; set; }

    /// <summary>Whether the focus is drawn: a key has moved or used it since the pointer last pressed.</summary>
    public static bool Shows { get; private set; }

    /// <summary>The control with the focus, while it shows.</summary>
    public static SceneObject? Shown => Shows ? Pointer.Selected : null;

    /// <summary>Moves the focus to the next control, or the one before, as Tab and Shift+Tab do; false if there is none.</summary>
    public static bool Move(bool backward)
    {
        var order = Order();
        if (order.Count == 0)
            return false;
        var at = order.IndexOf(Pointer.Selected!);
        var next =
            at < 0 ? (backward ? order.Count - 1 : 0)
            : backward ? (at + order.Count - 1) % order.Count
            : (at + 1) % order.Count;
        FocusOn(order[next]);
        return true;
    }

    internal static void Dispatch()
    {
        if (Pointer.WentDown)
            Shows = false;
        if (!Array.Exists(s_keys, Keyboard.WasPressed))
            return;

        var keepers = Keepers();
        bool IsFree(Key key) => Keyboard.WasPressed(key) && !keepers.Exists(keeper => keeper.KeepsKey(key));

        if (IsFree(Key.Escape))
            Escape();
        // A field takes what is typed, and hands Tab on itself.
        if (InputField.Editing is not null)
            return;
        if (IsFree(Key.Tab))
        {
            Keyboard.Take(Key.Tab);
            Move(backward: Keyboard.IsHeld(Key.Shift));
        }
        else if ((IsFree(Key.Enter) || IsFree(Key.Space)) && Shown is { } focused && Order().Contains(focused))
        {
            Keyboard.Take(Key.Enter);
            Keyboard.Take(Key.Space);
            Shows = true;
            Press(focused);
        }
        else if (Array.Find(s_arrows, IsFree) is var arrow and not Key.None)
            MoveInGroup(backward: arrow is Key.Left or Key.Up);
    }

    internal static void Reset() => Shows = false;

    private static void FocusOn(SceneObject control)
    {
        Shows = true;
        s_ring = s_ring.Alive() ?? MakeRing?.Invoke();
        Pointer.Selected = control;
        control.Parent?.FindInParents<ScrollView>()?.Reveal(control);
        control.Get<InputField>()?.SelectAll();
    }

    /// <summary>As a click on it would, but where the pointer is not.</summary>
    private static void Press(SceneObject control)
    {
        if (control.Get<TrackControl>() is not null)
            return;
        var press = new PointerEvent
        {
            Position = control.WorldRect.Center,
            PressPosition = control.WorldRect.Center,
            Hit = control,
            Pressed = control,
        };
        Send(control, handler => handler.OnPointerDown(press));
        Send(control, handler => handler.OnPointerUp(press));
        Send(control, handler => handler.OnPointerClick(press));
    }

    private static void Send(SceneObject control, Action<IPointerHandler> call)
    {
        foreach (var component in control.ComponentList.ToArray())
        {
            if (component is IPointerHandler handler && component.IsActiveAndEnabled)
                World.Guard(handler, call);
        }
    }

    private static void MoveInGroup(bool backward)
    {
        if (Shown is not { } focused || GroupOf(focused) is not { } isMember)
            return;
        var members = Order().FindAll(isMember);
        var at = members.IndexOf(focused);
        if (at < 0 || members.Count < 2)
            return;
        foreach (var arrow in s_arrows)
            Keyboard.Take(arrow);
        FocusOn(members[(at + (backward ? members.Count - 1 : 1)) % members.Count]);
    }

    private static Predicate<SceneObject>? GroupOf(SceneObject control)
    {
        if (control.Get<Toggle>()?.Group is { } toggles)
            return other => other.Get<Toggle>()?.Group == toggles;
        return control.FindInParents<FocusGroup>() is { } group ? other => other.IsWithin(group.Object) : null;
    }

    /// <summary>The first of the screen's ways back that can be pressed now, unless the screen keeps Escape.</summary>
    private static void Escape()
    {
        var backs = Order().FindAll(control => control.Get<EscapeKey>() is { IsActiveAndEnabled: true });
        if (backs.Count == 0 || backs.Exists(back => back.Get<EscapeKey>()!.LeftToScreen))
            return;
        Keyboard.Take(Key.Escape);
        Press(backs[0]);
    }
}
