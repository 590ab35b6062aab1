namespace Pravu.Games;

/// <summary>
/// Rest during a search: go on searching, start the search again, or stop it. Starting again and stopping are each
/// asked once more, since either loses what is in the bag. Over the results the same choices keep her score: starting
/// again is the results' play again, and stopping goes on with the lesson.
/// </summary>
public sealed partial class is_PauseMenu : AdaptiveUIPanel
{
    private static readonly string[] s_pauseButtons = ["ContinueButton", "RestartButton", "QuitButton"];

    public is_Attempt? CurrentAttempt { get; private set; }
    public Action<bool, bool>? OnFinishAttempt { get; private set; }

    private AdaptiveUIPanel ExitGameDialog => field ??= GetChild<AdaptiveUIPanel>("ExitGameDialog")!;

    /// <summary>The results the menu was opened over; null during the search.</summary>
    private ResultsScreen_ItemSearch? _results;

    private string Over => _results == null ? "" : "_results";

    /// <summary>Where the pointer rested when the choices came back from the question; null once it has moved.</summary>
    private Vector2? _restingPointer;

    public void Init(is_Attempt attempt, Action<bool, bool> onFinishAttempt)
    {
        (CurrentAttempt, OnFinishAttempt) = (attempt, onFinishAttempt);
        SetButtonDelegate("ContinueButton", ClosePauseMenu);
        SetButtonDelegate("RestartButton", () => ShowExitGameDialog(true));
        SetButtonDelegate("QuitButton", () => ShowExitGameDialog(false));
        foreach (var button in (string[])[.. s_pauseButtons, "Button_Right", "Button_Left"])
            GetChild<ButtonPanel>(button)!.SetPressAndReleaseSFX("sfx_button_press_on", "sfx_button_press_off");
        SetDisplaySFX("sfx_drawer_open");
        SetDismissSFX("sfx_drawer_close");
    }

    public void OpenPauseMenu()
    {
        _results = null;
        ShowChoices();
    }

    /// <summary>Rest from the results: they lie under the menu, and the menu bar stays locked.</summary>
    public void OpenOverResults(ResultsScreen_ItemSearch results)
    {
        _results = results;
        Object.BringToFront();
        ShowChoices();
    }

    public void ClosePauseMenu()
    {
        if (_results == null)
            CurrentAttempt!.MenuBar.Locked = false;
        Display(false);
    }

    public void TogglePauseMenuButtons(bool show)
    {
        foreach (var button in s_pauseButtons)
            DisplayButton(button, show);
        Child("PauseText").Active = show;
    }

    private void ShowChoices()
    {
        Child("Card").Size = new(CardWidth, CardHeight);
        TogglePauseMenuButtons(true);
        SetText("PauseTitle", Texts.Get("is_pause_menu_title"));
        SetText("PauseText", Texts.Get("is_pause_menu_text" + Over));
        SetButtonText("ContinueButton", Texts.Get("is_pause_menu_continue" + Over));
        SetButtonText("RestartButton", Texts.Get("is_pause_menu_restart" + Over));
        Display(true);
        ExitGameDialog.Display(false);
    }

    // The menu goes as the blackout comes, so that no question is left waiting under it.
    private void EndAttempt(bool restartGame)
    {
        Display(false);
        if (_results is { } results)
            results.FinishResultsSequence(restartGame);
        else
            OnFinishAttempt!(restartGame, true);
    }

    /// <summary>Asks whether to start again or to stop; the answer ends the attempt, or goes back to the menu.</summary>
    public void ShowExitGameDialog(bool restartGame)
    {
        TogglePauseMenuButtons(false);
        Child("Card").Size = new(CardWidth, QuestionCardHeight);
        var word = restartGame ? "restart" : "quit";
        ExitGameDialog.SetText("ExitGameLabel", Texts.Get("is_pause_menu_message_" + word + Over));
        ExitGameDialog.SetButtonDelegateAndText(
            "Button_Right",
            Texts.Get("is_pause_menu_confirm_" + word + (restartGame ? Over : "")),
            () => EndAttempt(restartGame)
        );
        ExitGameDialog.SetButtonDelegateAndText("Button_Left", Texts.Get("is_pause_menu_back"), BackToChoices);
        ExitGameDialog.Display(true);
    }

    // Back leaves the pointer over the choice that comes up where Back was, most often Start again, which would then
    // look chosen. The choices look plain until the pointer moves or presses.
    private void BackToChoices()
    {
        ShowChoices();
        _restingPointer = Pointer.Position;
        HoldPlainLook(true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_restingPointer is not { } resting || (Pointer.Position == resting && !Pointer.IsDown))
            return;
        _restingPointer = null;
        HoldPlainLook(false);
    }

    private void HoldPlainLook(bool hold)
    {
        foreach (var button in s_pauseButtons)
            GetChild<ButtonPanel>(button)!.Button.HeldLook = hold ? ControlState.Normal : null;
    }
}
