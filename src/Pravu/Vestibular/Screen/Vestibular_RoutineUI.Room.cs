namespace Pravu.Vestibular;

// The clinic room stays behind the games. Its picture is taken afresh at every frame that draws the screen, and without
// a graphics card its samples hold tens of megabytes: while the grass hides it whole, the room's camera rests. So does
// the grass while a game's own backdrop hides it: the grass's rendering, as big as the screen, goes until it shows again.
public sealed partial class Vestibular_RoutineUI
{
    private Camera? Room => field = field.Alive() ?? Camera.Main;

    private Image Grass => field ??= BackgroundUI_Grass.Object.Get<Image>()!;

    protected override void OnUpdate()
    {
        var backdrop = GameBackdrop.InUse.Any(HidesTheScreen);
        var rested = Grass.Enabled && backdrop;
        Grass.Enabled = !backdrop;
        if (Room is { } room && room.Enabled == (backdrop || HidesTheScreen(BackgroundUI_Grass.Object)))
        {
            room.Enabled = !room.Enabled;
            rested |= !room.Enabled;
        }
        if (rested)
            Housekeeping.ScreenReplaced();
    }

    private static bool HidesTheScreen(SceneObject picture) =>
        picture.IsActiveInHierarchy
        && picture.Get<Image>() is { Enabled: true, Alpha: >= 1 }
        && CanvasGroup.AlphaAt(picture) >= 1
        && Covers(picture.WorldRect, Screen.CanvasRect);

    private static bool Covers(Rect outer, Rect inner) =>
        outer.Left <= inner.Left
        && outer.Right >= inner.Right
        && outer.Bottom <= inner.Bottom
        && outer.Top >= inner.Top;
}
