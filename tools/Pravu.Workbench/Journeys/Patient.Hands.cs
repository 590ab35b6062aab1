namespace Pravu.Workbench;

public sealed partial class Patient
{
    private const int DragFrames = 8;
    private const int MostWheelTurns = 2000;

    /// <summary>A demo patient's password is their user name, which is no secret.</summary>
    private string _typedUsername = "";

    /// <summary>Waits until it is enabled and uncovered, scrolls to it, clicks it and lets the screen settle.</summary>
    public Patient Press(string what, float within = Patience) =>
        KeysOnly
            ? PressWithKeys(what, focused => HasFocus(what, focused), within, () => IsBoxWithin(what))
            : PressAt(Reach(what, within, mustBeEnabled: true));

    public Patient Press(SceneItem target, float within = Patience) =>
        KeysOnly
            ? PressWithKeys(
                target.Object.Path,
                focused => target.Object.IsWithin(focused),
                within,
                () => IsBox(target.Object)
            )
            : PressAt(
                Reach(
                    target.Object.Path,
                    sight => sight.Items.FindAll(item => item.Object == target.Object),
                    within,
                    true
                )
            );

    /// <summary>Clicks where it is now, even if it is disabled, covered or hidden.</summary>
    public Patient PressOver(SceneItem target) => PressAt(target.Object.WorldRect.Center);

    /// <summary>Waits for it to be on the screen, seen or not, and clicks where it is.</summary>
    public Patient PressOver(string what) =>
        Poll(() => Sight.Now().Find(what).Count > 0, Patience, FramesBetweenLooks)
            ? PressOver(Sight.Now().Find(what)[0].Object)
            : throw Failure($"\"{what}\" is not on the screen at all.");

    public Patient PressAt(Vector2 canvasPoint)
    {
        WaitOutAQuickRun(canvasPoint);
        return TapAt(canvasPoint).Settle();
    }

    /// <summary>
    /// A press where the last one was, soon after it, is one more click of a quick run, which takes nothing that has
    /// come in there since: she looks at what came before she presses it. The same control pressed again, still drawn,
    /// is a double click, which a journey may mean.
    /// </summary>
    private void WaitOutAQuickRun(Vector2 point)
    {
        for (var frames = FramesIn(Pointer.LongestRunSeconds); Pointer.RefusesAsRepeatAt(point) && frames > 0; frames--)
            Step();
    }

    /// <summary>A click in two frames and no more, for when timing matters.</summary>
    public Patient TapAt(Vector2 canvasPoint) => HoldAt(canvasPoint).Release();

    public Patient Hold(string what) => HoldAt(PointOf(what));

    public Patient HoldAt(Vector2 canvasPoint)
    {
        Pointer.MoveTo(canvasPoint);
        Pointer.Press();
        Acted();
        return Step();
    }

    public Patient Release()
    {
        Pointer.Release();
        return Step();
    }

    public Patient Hover(string what) => MoveTo(PointOf(what)).Settle();

    public Patient MoveTo(Vector2 canvasPoint)
    {
        Pointer.MoveTo(canvasPoint);
        return Step();
    }

    /// <summary>In canvas units, y up.</summary>
    public Patient Drag(string what, float byX, float byY)
    {
        var from = PointOf(what);
        return Drag(from, from + new Vector2(byX, byY));
    }

    /// <summary>Comes to rest before letting go, so that nothing is flung.</summary>
    public Patient Drag(Vector2 from, Vector2 to)
    {
        HoldAt(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));
        return Step(DragFrames).Release().Settle();
    }

    /// <summary>Positive notches are away from the patient, which scrolls up.</summary>
    public Patient Wheel(string what, int notches)
    {
        MoveTo(PointOf(what));
        for (var turn = 0; turn < Math.Abs(notches); turn++)
        {
            Pointer.Scroll(new Vector2(0, Math.Sign(notches)));
            Acted();
            Step();
        }
        return Settle();
    }

    /// <summary>Types into whatever has the focus.</summary>
    public Patient Type(string text)
    {
        Keyboard.Type(text);
        Acted();
        return Step();
    }

    /// <summary>Clicks a field and replaces what it holds. What a patient answers or keeps secret is never logged.</summary>
    public Patient Type(string field, string text)
    {
        if (field.Contains("UsernameField"))
            _typedUsername = text;
        else if (!field.Contains("SearchInput") && text != _typedUsername)
            Sandbox.Current.KeepOutOfLog(text);
        return Press(field).PressKeys(Key.Control, Key.A).PressKeys(Key.Backspace).Type(text).Settle();
    }

    /// <summary>Presses the keys together, as in <c>PressKeys(Key.Control, Key.V)</c>.</summary>
    public Patient PressKeys(params Key[] keys)
    {
        Array.ForEach(keys, Keyboard.Press);
        Acted();
        Step();
        Array.ForEach(keys, Keyboard.Release);
        return Step();
    }

    /// <summary>Where a press reaches it, after scrolling to it.</summary>
    public Vector2 PointOf(string what) => Reach(what, Patience, mustBeEnabled: false);

    /// <summary>Looks once, without waiting or scrolling.</summary>
    public bool CanPress(string what) =>
        Sight.Now() is var sight && sight.Find(what).Exists(item => CanPress(sight, item));

    /// <summary>Enabled, seen (unless it is clear, to be pressed anywhere), and hit where it is.</summary>
    private static bool CanPress(Sight sight, Shown item) => item.IsEnabled && IsWithinReach(sight, item);

    private static bool IsWithinReach(Sight sight, Shown item) =>
        (sight.IsSeen(item) || sight.IsClear(item)) && item.PressPoint() != null;

    private Vector2 Reach(string what, float within, bool mustBeEnabled) =>
        Reach(what, sight => sight.Find(what), within, mustBeEnabled);

    private Vector2 Reach(string what, Func<Sight, List<Shown>> find, float within, bool mustBeEnabled)
    {
        Shown? Choose(Sight sight) =>
            find(sight)
                .Where(item => !mustBeEnabled || item.IsEnabled)
                // A button is meant rather than a heading that says the same.
                .OrderBy(item => HitTest.HandlerOf<ISelectHandler>(item.Object) == null && item.Graphic is RichText)
                .FirstOrDefault(item => IsWithinReach(sight, item) || WheelPoint(item) != null);

        Vector2? point = null;
        bool IsReached()
        {
            if (Choose(Sight.Now()) is not { } chosen)
                return false;
            ScrollTo(chosen.Object);
            Settle();
            var sight = Sight.Now();
            point =
                sight.Items.Find(item => item.Object == chosen.Object) is { } now && IsWithinReach(sight, now)
                    ? now.PressPoint()
                    : null;
            return point != null;
        }

        return Poll(IsReached, within, FramesBetweenLooks)
            ? point!.Value
            : throw Failure($"Could not press \"{what}\".");
    }

    private static Shown? Look(SceneObject target) => Sight.Now().Items.Find(item => item.Object == target);

    private void ScrollTo(SceneObject target)
    {
        for (var turn = 0; turn < MostWheelTurns && Look(target) is { } item && WheelPoint(item) is { } point; turn++)
        {
            var away = item.Area.Center - item.Window!.Value.Center;
            var isBeside = Math.Abs(away.X) > item.Window.Value.Width / 2;
            Pointer.MoveTo(point);
            Pointer.Scroll(new Vector2(0, isBeside ? -Math.Sign(away.X) : Math.Sign(away.Y)));
            Step(FramesBetweenLooks);
            if (target.WorldRect == item.Area)
                return;
        }
    }

    /// <summary>Where to turn the wheel for something that is scrolled out of view; null when it is not.</summary>
    private static Vector2? WheelPoint(Shown item)
    {
        if (item.Window is not { } window || window.Contains(item.Area.Center))
            return null;

        var list = HitTest.HandlerOf<IWheelHandler>(item.Object.Parent?.FindInParents<Clipper>()?.Object);
        return list == null
            ? null
            : (item with { Area = window }).PointWhere(hit => HitTest.HandlerOf<IWheelHandler>(hit) == list);
    }
}
