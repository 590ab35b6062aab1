/*
 * Shows and hides the warnings, the backdrop and the screen-distance pictures of a vestibular
 * routine. The warnings, the test area and the question box are asked of Hud at each use, while
 * the two backgrounds are children of this screen, found on first use and then kept. The set-up's
 * script events drive the warnings, and a skip of the set-up hides the blink and break ones again.
 */
using Pravu.ClinicalTests;

namespace Pravu.Vestibular;

// The pictures and screens that the routine's scripts bring up.
public sealed partial class Vestibular_RoutineUI
{
    public UIElement WarningUI_Blink => Hud.Get<UIElement>("WarningUI_Blink");
    public UIElement WarningUI_Soreness => Hud.Get<UIElement>("WarningUI_Soreness");
    public UIElement WarningUI_TakeBreaks => Hud.Get<UIElement>("WarningUI_TakeBreaks");

    public UIElement BackgroundUI_Grass => field ??= Child<UIElement>("BackgroundUI_Grass");
    public UIElement BackgroundUI_Screen => field ??= Child<UIElement>("BackgroundUI_Screen");
    public UIImageHelper BackgroundUI_ScreenImageHelper => BackgroundUI_Screen.Child<UIImageHelper>();

    public VOR_TestArea VOR_TestArea => Hud.Get<VOR_TestArea>();
    public VOR_PositionBacking PositionBacking => Hud.Get<VOR_PositionBacking>();
    public RadioQuestionBox RadioQuestionUI => Hud.Get<RadioQuestionBox>("VOR_RadioQuestionBox Variant");

    public void DisplayBlinkWarning(bool show) => WarningUI_Blink.Display(show);

    public void DisplaySorenessWarning(bool show) => WarningUI_Soreness.Display(show);

    public void DisplayBreakWarning(bool show) => WarningUI_TakeBreaks.Display(show);

    /// <summary>
    /// Both pictures share one image, so a second call replaces the first; the sprite is loaded
    /// before the display, so that an earlier call's picture is not seen first.
    /// </summary>
    public void DisplayGardenScreen(bool tutorialScreen)
    {
        BackgroundUI_ScreenImageHelper.LoadSprite(tutorialScreen ? "Tutorial Screen Asset VOR" : "Screen Asset VOR");
        BackgroundUI_Screen.Display(true);
    }

    public void HideGardenScreen() => BackgroundUI_Screen.Display(false);

    public void BringInGameDistanceGraphic() => VOR_TestArea.ShowGameScreenDistanceGraphic();

    public void BringInGameDistanceUI(Action onDonePressed) => VOR_TestArea.SetupGameScreenDistanceUI(onDonePressed);

    public void CloseInGameDistanceUI()
    {
        var distance = VOR_TestArea.GameDistanceFromScreen;
        distance.Show(false);
        distance.HideInputWidget();
    }
}
