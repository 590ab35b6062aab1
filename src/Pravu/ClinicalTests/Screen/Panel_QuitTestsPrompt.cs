using Pravu.Core;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>
/// Asks before she leaves the tests. Back stays; Main Menu ends the scene, and the test she is on is not kept, unless it
/// has ended and sent her answers already.
/// </summary>
public sealed class Panel_QuitTestsPrompt : UIElement
{
    public const string TemplateName = "QuitTestsPrompt";

    private static Panel_QuitTestsPrompt? s_instance;

    private ButtonPanel? _backButton;
    private ButtonPanel? _mainMenuButton;
    private RichText? _upperText;
    private RichText? _warningText;
    private RichText? _lowerText;

    public static Panel_QuitTestsPrompt? Instance => s_instance.Alive();

    private ButtonPanel BackButton => _backButton ??= Child<ButtonPanel>("BackButton");
    private ButtonPanel MainMenuButton => _mainMenuButton ??= Child<ButtonPanel>("MainMenuButton");

    public void BringIn()
    {
        ShowTexts();
        Display(true);
        BackButton.EnableButton(true);
        MainMenuButton.EnableButton(true);
        BackButton.Display(true);
        MainMenuButton.Display(true);
    }

    public void BackDelegate()
    {
        if (!BackButton.IsInteractable)
            return;
        BackButton.EnableButton(false);
        Dismiss();
        SkipTestConfirmation.IsShowing = false;
    }

    public void MainMenuDelegate()
    {
        if (!MainMenuButton.IsInteractable || Context.Instance is not { } scene)
            return;
        MainMenuButton.EnableButton(false);

        // The scene's end would otherwise go on to whatever else was ticked, and she asked for the main menu.
        ActivityTaskTracker.Instance.ClearList();
        ActivitiesMenuPage.ForgetOpenPage();
        Loader.ClearLevels();
        Loader.AddLevel("MainMenu");
        scene.Run(scene.End());
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error(
                "Tried to instantiate a Panel_QuitTestsPrompt of the type already instantiated. Destroying this object."
            );
            Object.DestroyNow();
            return;
        }
        s_instance = this;

        // The banner that announces an activity lifts itself over the HUD; the question of leaving, pressed while it
        // is up, stands over it.
        var canvas = GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, BaseBanner.LAYER_ORDER + 1);
    }

    protected override void OnStart()
    {
        (_upperText, _warningText, _lowerText) = (
            Child<RichText>("UpperThirdText"),
            Child<RichText>("Text"),
            Child<RichText>("BelowCenterText")
        );
        ShowTexts();
        BackButton.SetPressActions(BackDelegate);
        MainMenuButton.SetText(Texts.Get("quit_prompt_main_menu_button_text"));
        MainMenuButton.SetPressActions(MainMenuDelegate);
        base.OnStart();
    }

    // After the last test there is no test to lose, and nothing left to do another day.
    private void ShowTexts()
    {
        if (_upperText is null || _warningText is null || _lowerText is null)
            return;
        var phase = ActivityRoutine_Phase.Instance;
        var afterTheTests = phase?.HasReachedResults == true;
        // At a test's closing words its answers are already sent; with no test after it, none is left for another day.
        var kept = ExplanationBase.CurrentExplanation is ExplanationTest { AnswersKept: true };
        var nothingLeft = afterTheTests || (kept && phase?.NextActivity is null);
        _upperText.Text = SeriesWords.OfSeries("quit_prompt_upper_text");
        _warningText.Text =
            afterTheTests ? Texts.Get("quit_prompt_all_saved_text")
            : kept ? Texts.Get("quit_prompt_test_saved_text")
            : SeriesWords.OfCurrent("quit_prompt_warning_text");
        _lowerText.Text = nothingLeft ? "" : SeriesWords.OfSeries("quit_prompt_lower_text");
        _lowerText.Object.Active = !nothingLeft;
        BackButton.SetText(
            afterTheTests ? Texts.Get("global_button_text_back") : SeriesWords.OfCurrent("quit_prompt_back_button_text")
        );
    }

    // The question held the script; the next scene's scripts must not be held by it.
    protected override void OnDestroy()
    {
        if (s_instance != this)
            return;
        s_instance = null;
        if (Showing)
            SkipTestConfirmation.IsShowing = false;
    }

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Dialog<Panel_QuitTestsPrompt>(
            Kit.IconHeading("UpperThirdText", "ExitToApp"),
            Kit.Body("Text"),
            Kit.Body("BelowCenterText").Muted(),
            // Her first Return on the question, as it opens under her keys, takes her back to the test; the arrows go
            // from one answer to the other and stop at either end, so that Right once too often never lands on Back.
            Kit.ButtonRow(
                    Kit.QuietButton("BackButton", "ArrowLeft")
                        .With<FocusOnArrival>(safe => (safe.InFront, safe.BackToOpener) = (true, true)),
                    Kit.MainButton("MainMenuButton", "Home")
                )
                .With<FocusGroup>(answers => answers.OneAnswer = true)
        );
}
