namespace Pravu.Engine;

public static partial class KeyFocus
{
    /// <summary>
    /// Escape was pressed this frame and nothing over the screen took it: no open wheel, tip or dialog stands above the
    /// screen's own use of it, as an activity's Rest. Screens that handle Escape themselves read this, never the key.
    /// </summary>
    public static bool EscapeLeftToScreen { get; private set; }

    /// <summary>
    /// Escape acts on what stands on top: the way back drawn in front of the others is pressed, as a tip's Close over
    /// an activity's Rest. Where that is a control that leaves Escape to its screen, or there is none, the screen has it.
    /// </summary>
    /// <returns>Whether a way back was pressed.</returns>
    private static bool Escape()
    {
        var backs = Order().FindAll(control => control.Get<EscapeKey>() is { IsActiveAndEnabled: true });
        var firsts = backs.FindAll(control => !control.Get<EscapeKey>()!.Last);
        var top = Frontmost(firsts.Count > 0 ? firsts : backs);
        if (top is null || top.Get<EscapeKey>()!.LeftToScreen)
        {
            EscapeLeftToScreen = true;
            // What the screen opens now, as the activity's Rest, is no way back to what a closed tip or dialog had
            // covered: waiting for that still, the ring went to the "Skip this part" that she had pressed in the last
            // Rest, gone with the part, and not to the new Rest's Continue.
            s_toOpener = false;
            return false;
        }
        Keyboard.Take(Key.Escape);
        // Escape on Settings over Rest put the ring on Rest's Continue, where her next Return left Rest; on the tip
        // that choosing a task brought up, it put the ring on Start.
        if (Shows && (top.Get<EscapeKey>()!.BackToOpener || ClosesWhatSheOpened()))
            BackToOpenerOnClose();
        if (top.Get<EscapeKey>()!.Instead is { } instead)
            instead();
        else
            Press(top);
        return true;
    }

    /// <summary>
    /// A tip or a dialog stands in front, and the control that her press opened it from lies under it: Escape gives
    /// the ring back to that control, from wherever in it the ring stands. The activity's Rest is never given it back,
    /// where her next Return would pause what she was doing.
    /// </summary>
    private static bool ClosesWhatSheOpened() =>
        Order().Exists(control => control.Get<FocusOnArrival>() is { InFront: true })
        && s_pressed is [.., var last]
        && !PausesActivity(last.Control)
        && (Opener() == last.Control || OpenedByEscape(last.Control));

    /// <summary>
    /// Her Escape pressed the screen's way back, as Exit test, which opened this: the ring never stood on it, and went
    /// back to where it had, as the safety question's "Yes, show me", as if that had opened it.
    /// </summary>
    private static bool OpenedByEscape(SceneObject pressed)
    {
        if (pressed.Get<EscapeKey>() is null || !pressed.IsActiveInHierarchy || IsReached(pressed))
            return false;
        Visit(pressed);
        return true;
    }

    /// <summary>
    /// The dialog closes as from its safe answer. What she visited in it goes with it, so that what opened it is where
    /// she was before: after a few Tabs in Settings, the ring waited for the volume that she had left.
    /// </summary>
    private static void BackToOpenerOnClose()
    {
        (s_toOpener, s_inFront, s_onArrival) = (true, true, true);
        var inDialog = Reachable().ToHashSet();
        s_visited.RemoveAll(visited => visited != Pointer.Selected && inDialog.Contains(visited));
    }

    /// <summary>The one of them drawn last, over the others: the layers from the back, each from its root down.</summary>
    private static SceneObject? Frontmost(List<SceneObject> controls)
    {
        if (controls.Count < 2)
            return controls.FirstOrDefault();
        var wanted = controls.ToHashSet();
        SceneObject? last = null;
        void Walk(SceneObject item)
        {
            if (wanted.Contains(item))
                last = item;
            foreach (var child in item.ChildList)
            {
                if (CanvasPainter.GoesWithParent(child))
                    Walk(child);
            }
        }
        foreach (var layer in Canvas.Layers().ToList())
            Walk(layer.Object);
        return last ?? controls[0];
    }
}
