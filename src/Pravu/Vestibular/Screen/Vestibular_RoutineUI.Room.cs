namespace Pravu.Vestibular;

// The clinic room stays behind the games. Its picture is taken afresh at every frame that draws the screen, and without
// a graphics card its samples hold tens of megabytes: while the grass hides it whole, the room's camera rests.
public sealed partial class Vestibular_RoutineUI
{
    private Camera? Room => field = field.Alive() ?? Camera.Main;

    protected override void OnUpdate()
    {
        if (Room is not { } room || room.Enabled != RoomIsHidden())
            return;
        room.Enabled = !room.Enabled;
        if (!room.Enabled)
            Housekeeping.ScreenReplaced();
    }

    private bool RoomIsHidden()
    {
        var grass = BackgroundUI_Grass.Object;
        return grass.IsActiveInHierarchy
            && grass.Get<Image>() is { Enabled: true, Alpha: >= 1 }
            && CanvasGroup.AlphaAt(grass) >= 1
            && Covers(grass.WorldRect, Screen.CanvasRect);
    }

    private static bool Covers(Rect outer, Rect inner) =>
        outer.Left <= inner.Left
        && outer.Right >= inner.Right
        && outer.Bottom <= inner.Bottom
        && outer.Top >= inner.Top;
}
