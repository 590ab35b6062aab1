namespace Pravu.Engine;

public static partial class KeyFocus
{
    /// <summary>The control that her pointer pressed last, while the focus stays there.</summary>
    private static SceneObject? s_pointerPressed;

    /// <summary>
    /// The pointer and the keys share one focus: a press of the pointer on a control moves the focus there, with no
    /// ring until a key, and her next Tab goes on from it. After a click on an answer, a Return showed the ring on the
    /// control that her keys had reached last, far from where she was.
    /// </summary>
    private static void FollowThePointer()
    {
        s_pointerPressed = null;
        for (var item = Pointer.Hovered; item is not null; item = item.Parent)
        {
            if (!IsControl(item) || item.Get<TabPasses>() is not null)
                continue;
            if (Reachable().Contains(item))
                Pointer.Selected = s_pointerPressed = item;
            return;
        }
    }

    /// <summary>
    /// The control that her pointer pressed, while the focus is still there and it can be pressed again in her sight:
    /// an answer only where it is the one that she chose, not one that her press took back.
    /// </summary>
    private static SceneObject? WhereThePointerPressed() =>
        s_pointerPressed.Alive() is { } clicked
        && Pointer.Selected == clicked
        && Order().Contains(clicked)
        && IsInSight(clicked)
        && !PausesActivity(clicked)
        && (MayComeByItself(clicked) || NeverByItself.Says(clicked) || clicked.Get<Toggle>() is { IsOn: true })
            ? clicked
            : null;
}
