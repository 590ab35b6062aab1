/*
 * Shows one HUD element over the scene, brought to the front first so that other elements do not
 * cover it.
 */
namespace Pravu.Play;

/// <summary>Covers an activity scene while it ends.</summary>
public static class FadeScreen
{
    public static void Show()
    {
        var screen = Hud.Get<UIElement>(nameof(FadeScreen));
        screen.Object.BringToFront();
        screen.Display(true);
    }

    [Template(nameof(FadeScreen))]
    private static Node Build() => new Node("").Fill().Ground().Element().Fades(0.8f);
}
