using Pravu.Records;

namespace Pravu.Games;

// What her buttons, the pause menu and the sensor's popup do to the game.
public sealed partial class TTPanel_Game
{
    private const string RestLabel = "tt_game_button_pause";
    private const string ContinueLabel = "tt_game_button_continue";

    private bool _startingAgain;

    /// <summary>The pause menu is up: the ring holds and posture is not counted.</summary>
    public bool Paused { get; private set; }

    /// <summary>Holds everything and brings in the pause menu.</summary>
    public void PauseGame()
    {
        Paused = true;
        PauseMenu?.BringIn(ResumeGame, RestartGame, QuitGame);
        // A rest in the opening lines, before this game's first item, is nothing of the game's record: the line she
        // was hearing stops, and is said again when she plays on.
        if (_attemptStarted)
        {
            EndSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_PAUSE);
            Record.StartPause();
        }
        else
        {
            _introRests++;
            SoundManager.Instance.StopSpeech();
        }
        PauseButtonIcon.LoadSprite(PlayIconSprite);
        SwitchPauseMode(true);
        Timer.ToggleTimerPause(true);
        Timer.ShowCard(false);
    }

    public void ResumeGame()
    {
        Paused = false;
        if (_attemptStarted)
        {
            Record.EndPause(TreasureTrunk_Pause_Outcome.Resume);
            Record.StartNewSubattempt(InGoodPosture);
            _subAttemptRunning = true;
        }
        PauseMenu?.Animator.SetTrigger(TreasureTrunk_PauseMenu.TopOfScreen);
        PauseButtonIcon.LoadSprite(PauseIconSprite);
        Timer.ToggleTimerPause(false);
        Timer.ShowCard(true);
        SwitchPauseMode(false);
    }

    /// <summary>Ends this game without its ending; the phase then starts a new attempt of the same playthrough.</summary>
    public void RestartGame()
    {
        EndPauseForGood(TreasureTrunk_Pause_Outcome.Restart);
        Record.SetAttemptOutcome(TreasureTrunk_AttemptStatus.ATTEMPT_RESTART);
        _startingAgain = true;
        EndGame(false, true);
    }

    public void QuitGame()
    {
        EndPauseForGood(TreasureTrunk_Pause_Outcome.Exit);
        Record.SetOutcome(TreasureTrunk_Outcome.EXIT);
        Record.SetAttemptOutcome(TreasureTrunk_AttemptStatus.ATTEMPT_QUIT);
        EndGame(false, false);
    }

    /// <summary>The endless mode's way to end.</summary>
    public void FinishButtonAction()
    {
        FinishButtonPressed = true;
        Record.SetAttemptOutcome(TreasureTrunk_AttemptStatus.ATTEMPT_FINISH);
        EndSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_FINISH);
        EndGame(true, false);
    }

    public void PressGo(PointerEvent eventData) => GoButtonPressed = true;

    public void ReleaseGo(PointerEvent eventData) => GoButtonPressed = false;

    /// <summary>Makes the pause button resume (true) or pause (false), and says which.</summary>
    public void SwitchPauseMode(bool pressToResume)
    {
        PauseButton.SetPressActions(pressToResume ? ResumeGame : PauseGame);
        PauseButton.ButtonText.Get<LocalizedText>()!.Key = pressToResume ? ContinueLabel : RestLabel;
        PauseButton.SetText(Texts.Get(pressToResume ? ContinueLabel : RestLabel));
        PauseButton.Child<Image>().Color = pressToResume ? Theme.Success : Theme.Primary;
    }

    // Ending the pause ends the item under way, so the game's end must not end it a second time.
    private void EndPauseForGood(TreasureTrunk_Pause_Outcome outcome)
    {
        Paused = false;
        if (_attemptStarted)
            Record.EndPause(outcome);
        _itemUnderWay = false;
        PauseMenu?.Animator.SetTrigger(TreasureTrunk_PauseMenu.OffScreen);
    }

    private void OnSensorDisconnected(bool disconnected)
    {
        // Without a sensor nothing is known of her posture: the record keeps that time apart, and the first reading
        // after the sensor is back is taken over as a change.
        if (disconnected)
            InGoodPosture = false;
        LostSensorConnection = disconnected;
        Timer.ToggleTimerPause(disconnected);
        if (!disconnected)
            Sensor.StartContinuousPostureChecking();
    }

    private void PrepareButtons()
    {
        SwitchPauseMode(false);
        PauseButtonIcon.LoadSprite(PauseIconSprite);
        Conclusion.Dismiss();
        FinishButton.SetText(Texts.Get("tt_game_button_finish"));
        FinishButton.SetPressActions(FinishButtonAction);
        GoButtonPressed = false;
        if (Platform.IsMobile)
        {
            GoButton.Display(true);
            GoButton.SetPressDelegates(true, PressGo);
            GoButton.SetReleaseDelegates(false, ReleaseGo);
        }
        else
            GoButton.Display(false);
    }

    // With the instructions on, the intro comes first and lets her pause or finish only at its end. Starting again
    // from the rest menu, she has just heard it.
    private void StartOrIntroduce()
    {
        var introduce = TTPanel_Setup.ShowInstructions && !_startingAgain;
        _startingAgain = false;
        var endless = TTPanel_Setup.GameMode == TreasureTrunk_GameMode.Endless;
        FinishButton.Display(endless);
        FinishButton.EnableButton(endless && !introduce);
        if (introduce)
            _intro = Run(IntroSequence());
        else
            StartGameCounter();
        // She may rest in the opening lines too, as on every screen of the game.
        PauseButton.EnableButton(true);
        PauseButton.Display(true);
    }
}
