using Pravu.VestibularGames;

namespace Pravu.Vestibular;

// The screens that the script brings up: splash, menu, castle choice and the castle's end.
public sealed partial class Explanation_VestibularExercise_RememberedTarget
{
    /// <summary>Her menu says the distance she gave last time, as the gaze-stabilisation menu does.</summary>
    public void ShowReturningUserScreen()
    {
        UI.LabelNext(Texts.Get("vestibular_setup_next"));
        UI.BringInNextButton(ContinueExplanation, true);
        RememberedTargetMenu.BringIn(
            UsesEyeTracker,
            CastleSelection.SelectedCastleID is { Length: > 0 } chosen
                ? chosen
                : RememberedTarget_GameplayUI.DefaultCastleID,
            EnteredDistanceInches ?? VestibularPersistentData.Instance.VestibSetupScreenDistance,
            PositionStatus,
            OnRememberedTargetSetupButtonClick
        );
        JumpForwardTo(PlaysTrackerLines ? "tr_gp_instructions" : "man_gp_instructions");
    }

    public void HideReturningUserScreen()
    {
        Log.Info("||| HideReturningUserScreen() - running...");
        RememberedTargetMenu.Dismiss();
    }

    public void ShowSplashScreen() => Hud.Get<RememberedTarget_SplashScreen>().Display(true);

    public void HideSplashScreen() => Hud.Existing<RememberedTarget_SplashScreen>()?.Dismiss();

    /// <summary>The castle is hidden by the game screen itself; the script's event is kept for its lines.</summary>
    public void HideTheCastle() { }

    /// <summary>
    /// Her first press on a castle chooses it; Back goes to the page before, her position or her menu. There is no Next,
    /// which would choose a castle that she never pressed.
    /// </summary>
    public void BringInCastleSelection() =>
        CastleSelection.BringInCastles(
            OnCastleSelected,
            CastleDamageInfo,
            IsReturningUser ? BackToMenu : GoBackOneLine
        );

    public void HideCastleSelection() => CastleSelection.Dismiss();

    private void BackToMenu()
    {
        LoopBackToMenu();
        ContinueExplanation();
    }

    /// <summary>The damage is kept before she sees it, so that a skip after this loses nothing.</summary>
    public void BringInCastleclusion()
    {
        VestibularExerciseRoutine.InGameMode = false;
        if (MainGameplay.GameUI.Castle is { } castle && GameDataRT.Castle == castle)
            CastleDamageInfo.SaveCastleDamage(castle.CastleID, castle.PercentageDestroyed);
        Hud.Get<RememberedTarget_Conclusion>()
            .BringInConclusion(() => UI.BringInNextButton(ContinueExplanation, true), GameDataRT.RegisterResultShown);
    }

    public void HideCastleclusion()
    {
        HideButtons();
        if (Hud.Existing<RememberedTarget_Conclusion>() is { } conclusion)
            conclusion.HideConclusion(DismissTheGame);
        else
            DismissTheGame();
    }

    private void DismissTheGame()
    {
        MainGameplay.GameUI.Dismiss();
        MainGameplay.Display(false);
    }

    private void OnRememberedTargetSetupButtonClick()
    {
        Log.Info("||| OnRememberedTargetSetupButtonClick() - running...");
        JumpForwardTo(
            RememberedTargetMenu.SelectedConfigType switch
            {
                RememberedTargetConfigMenu.ConfigType.Castle => "select_castle",
                RememberedTargetConfigMenu.ConfigType.Practice => "start_of_practice",
                RememberedTargetConfigMenu.ConfigType.Distance => "screen_distance_instructions",
                _ => "position_setup",
            }
        );
        ContinueExplanation();
    }

    private void OnCastleSelected()
    {
        GameDataRT.ChosenCastleID = CastleSelection.SelectedCastleID;
        GameDataRT.ChosenCastleName = RememberedTarget_Castle.VisibleNameOf(CastleSelection.SelectedCastleID);
        if (IsReturningUser)
            LoopBackToMenu();
        ContinueExplanation();
        HideCastleSelection();
    }
}
