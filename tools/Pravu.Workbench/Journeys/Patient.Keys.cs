namespace Pravu.Workbench;

/// <summary>A patient who cannot aim the pointer, and uses only the keyboard.</summary>
public sealed partial class Patient
{
    /// <summary>More stops than any screen has: Tab has gone round once without finding it.</summary>
    private const int MostTabs = 80;

    /// <summary>Every press of a road is made with Tab and Enter: the pointer is never used.</summary>
    public bool KeysOnly { get; set; }

    /// <summary>Presses a key and lets it go, with Shift held if asked.</summary>
    public Patient PressKey(Key key, bool shift = false)
    {
        if (key is Key.Enter or Key.Space)
            LookAtTheRing();
        if (shift)
            Keyboard.Press(Key.Shift);
        Keyboard.Press(key);
        Acted();
        Step();
        Keyboard.Release(key);
        if (shift)
            Keyboard.Release(Key.Shift);
        return Step().Settle();
    }

    /// <summary>
    /// Presses Space as the window reports it: the letter it types comes in the same frame just ahead of the key, and
    /// the key is let go in a later frame.
    /// </summary>
    public Patient PressSpace()
    {
        LookAtTheRing();
        Keyboard.Type(" ");
        return PressKey(Key.Space);
    }

    /// <summary>
    /// She looks where the ring has come before she presses Return or Space, as the app asks: a ring that has only just
    /// come by itself takes no press.
    /// </summary>
    private void LookAtTheRing() => Poll(() => !KeyFocus.RingIsNew, 2, framesBetween: 1);

    /// <summary>
    /// Presses each key (with Shift held where it says so) and types each text, in turn, before the next frame looks,
    /// as on a slow frame of a busy or an old computer.
    /// </summary>
    public Patient PressInOneFrame(params Keystroke[] strokes)
    {
        Acted();
        foreach (var stroke in strokes)
        {
            if (stroke.Key == Key.None)
            {
                Keyboard.Type(stroke.Text);
                continue;
            }
            if (stroke.Shift)
                Keyboard.Press(Key.Shift);
            Keyboard.Press(stroke.Key);
            Keyboard.Release(stroke.Key);
            if (stroke.Shift)
                Keyboard.Release(Key.Shift);
        }
        return Step().Settle();
    }

    /// <summary>Tabs (or Shift+Tabs) until the focus shows on what is named.</summary>
    public Patient TabTo(string what, bool backward = false) =>
        TabTo(focused => HasFocus(what, focused), backward)
            ? this
            : throw Failure($"Tab never reached \"{what}\"; it went round {string.Join(", ", TabStops())}.");

    /// <summary>Tabs to it and presses it with Enter, or with Space.</summary>
    public Patient KeyPress(string what, Key key = Key.Enter) => TabTo(what).PressKey(key);

    /// <summary>Whether the focus shows on what is named, or on the control that it is part of.</summary>
    public bool HasFocus(string what) => KeyFocus.Shown is { } focused && HasFocus(what, focused);

    /// <summary>The names of the controls that Tab visits now, in order.</summary>
    public List<string> TabStops() => [.. KeyFocus.Order().Select(control => control.Name)];

    /// <summary>
    /// A control named is focused only itself: the row that holds a checkbox is not the checkbox, and Return on it
    /// does what a press on the row does.
    /// </summary>
    private static bool HasFocus(string what, SceneObject focused) =>
        Sight.Now().Find(what).Exists(item => StopAround(item.Object) == focused);

    /// <summary>The Tab stop that a press on it reaches: itself, or the control that it is part of.</summary>
    private static SceneObject? StopAround(SceneObject item)
    {
        for (SceneObject? above = item; above is not null; above = above.Parent)
        {
            if (KeyFocus.IsControl(above) && above.Get<TabPasses>() is null)
                return above;
        }
        return null;
    }

    /// <summary>
    /// A tick box that Tab passes over, within the row that is its stop, as a task's box: Space on the row presses it.
    /// </summary>
    private static bool IsBox(SceneObject item) => item.Get<Toggle>() is not null && item.Get<TabPasses>() is not null;

    private static bool IsBoxWithin(string what) => Sight.Now().Find(what).Exists(item => IsBox(item.Object));

    /// <summary>Waits until Tab reaches it, and presses Enter, or Space for a box within its row.</summary>
    private Patient PressWithKeys(string what, Func<SceneObject, bool> isIt, float within, Func<bool> isBox)
    {
        bool IsFocused() => KeyFocus.Shown is { } focused && isIt(focused);
        bool Reached()
        {
            if (IsFocused() || TabTo(isIt, backward: false))
                return true;
            // A tip that came up meanwhile is closed as she would close it.
            if (PopoversUI.IsShowing)
                PressKey(Key.Escape);
            return false;
        }
        // A field takes the typing once it has the focus: Enter would send it.
        return Poll(Reached, within, FramesBetweenLooks)
            ? (
                KeyFocus.Shown?.Get<InputField>() is not null ? this
                : isBox() ? PressKey(Key.Space)
                : PressKey(Key.Enter)
            )
            : throw Failure($"Tab never reached \"{what}\"; it went round {string.Join(", ", TabStops())}.");
    }

    /// <summary>One round of Tab at most.</summary>
    private bool TabTo(Func<SceneObject, bool> isIt, bool backward)
    {
        var stops = Math.Min(MostTabs, KeyFocus.Order().Count + 1);
        for (var tabs = 0; tabs <= stops; tabs++)
        {
            // A ring that only her Return showed, on a control that her Return may not press so, she takes a round
            // of Tab to put there.
            if (KeyFocus.Shown is { } focused && !KeyFocus.WaitsForHerTab && (isIt(focused) || ArrowTo(focused, isIt)))
                return true;
            if (tabs < stops)
                PressKey(Key.Tab, shift: backward);
        }
        return false;
    }

    /// <summary>Within a group that Tab stops in once, as a calendar's days, the arrows go on to what is wanted.</summary>
    private bool ArrowTo(SceneObject focused, Func<SceneObject, bool> isIt)
    {
        if (focused.FindInParents<FocusGroup>() is not { OneStop: true } group)
            return false;
        var members = KeyFocus.Reachable().FindAll(control => control.FindInParents<FocusGroup>() == group);
        if (!members.Exists(member => isIt(member)))
            return false;
        // Answers stop at either end: she goes right to the last, and then left.
        foreach (var arrow in new[] { Key.Right, Key.Left })
        {
            for (var step = 0; step < members.Count; step++)
            {
                var from = KeyFocus.Shown;
                PressKey(arrow);
                if (KeyFocus.Shown is { } now && isIt(now))
                    return true;
                if (KeyFocus.Shown == from)
                    break;
            }
        }
        return false;
    }
}
