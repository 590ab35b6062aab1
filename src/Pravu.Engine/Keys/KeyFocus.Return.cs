namespace Pravu.Engine;

public static partial class KeyFocus
{
    /// <summary>How many of the controls that she pressed on a screen are kept: the last few are all that is looked for.</summary>
    private const int MostPressed = 16;

    /// <summary>
    /// The controls that her keys pressed on the screen, the latest last, each with where it stood: back on the screen,
    /// the ring goes to the last of them that is there again, as the task that she started or the tile she went by.
    /// </summary>
    private static List<(SceneObject Control, string Path)> s_pressed = [];

    /// <summary>For each screen she left, the controls she pressed there.</summary>
    private static readonly Dictionary<string, List<(SceneObject, string)>> s_pressedOn = [];

    /// <summary>
    /// She is back on a screen that she left, and has not moved the ring since: the ring goes where she left it, and moves
    /// on to a later one of her presses that comes in afterwards, as her task once the day's list is made afresh.
    /// </summary>
    private static bool s_backFromScreen;

    /// <summary>When she came back on the screen.</summary>
    private static double s_backSince;

    /// <summary>Which of her presses the ring went back to.</summary>
    private static int s_backAt;

    private static void NotePressed(SceneObject control)
    {
        var path = control.Path;
        s_pressed.RemoveAll(pressed => pressed.Control == control || pressed.Path == path);
        s_pressed.Add((control, path));
        if (s_pressed.Count > MostPressed)
            s_pressed.RemoveAt(0);
    }

    /// <summary>Keeps the presses of the screen that she leaves, and takes up those of the screen that she comes to.</summary>
    private static void SwitchPresses(string left, string next)
    {
        s_pressedOn[left] = s_pressed;
        s_backFromScreen = s_pressedOn.Remove(next, out var pressed);
        s_pressed = pressed ?? [];
        (s_backSince, s_backAt) = (Time.Now, -1);
    }

    /// <summary>
    /// Back on a screen, the control that she left it by: the last that she pressed there that can be pressed again,
    /// itself or the one built again in its place. A way out of it that she took, as the start question's Confirm, has
    /// gone; a Start greyed once the task is no longer chosen is passed over for the task before it. A way out is passed
    /// over too.
    /// </summary>
    private static (SceneObject Control, int At)? WhereSheLeft(List<SceneObject> order)
    {
        for (var at = s_pressed.Count - 1; at > s_backAt; at--)
        {
            var (control, path) = s_pressed[at];
            var found = order.Find(reached => reached == control) ?? order.Find(reached => reached.Path == path);
            // A way out, as Exit test or Back, is never where the ring comes back to: on the next test of the day the
            // ring stood on Exit test, where she had left the last one, and her Return asked whether she leaves.
            if (found is not null && found.Get<EscapeKey>() is null)
                return (found, at);
        }
        return null;
    }

    /// <summary>
    /// Back on a screen, the ring goes where she left it, looked for in every few frames only: the screen may wait a
    /// while for what it shows, as the day's tasks. Until one of her presses is there, her first task.
    /// </summary>
    private static SceneObject? BackWhereSheLeft()
    {
        if (s_framesOnScreen % 10 != 0 || Order() is not { Count: > 0 } order)
            return null;
        if (WhereSheLeft(order) is var (control, at))
        {
            s_backAt = at;
            return control;
        }
        return FocusOnArrival.Reached(fallback: true, s_reachedThen);
    }

    /// <summary>
    /// A later one of her presses that has come in since the ring went back, as her task once the day's list is there,
    /// takes it from the earlier one, as long as she has not moved the ring and the screen is still coming in. A tip in
    /// front keeps it.
    /// </summary>
    private static void MoveToALaterPress()
    {
        if (!s_backFromScreen || !Shows || s_inFront)
            return;
        if (Time.Now - s_backSince > GreyedMoment)
        {
            s_backFromScreen = false;
            return;
        }
        if (s_framesOnScreen % 10 == 0 && WhereSheLeft(Order()) is var (control, at))
        {
            s_backAt = at;
            FocusOn(control);
        }
    }
}
