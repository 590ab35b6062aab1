/*
 * Runs the set-up pages of the gaze-stabilisation script: the returning patient's menu, the target
 * demonstration, the practice and the choice after it. Each page puts its own handlers on the
 * shared Next and Back buttons. A handler that leaves the normal order first picks a line with
 * JumpForwardTo, LoopBackTo or LoopBackToMenu, and only then calls ContinueExplanation, which
 * plays it. IsReturningUser and UsesEyeTracker decide which line that is.
 */
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

// The returning patient's menu, the target's demonstration and the practice.
public abstract partial class Explanation_VestibularExercise_VOR_Base
{
    public void ShowReturningUserScreen()
    {
        UI.LabelNext(Texts.Get("vestibular_setup_start"));
        UI.BringInNextButton(ContinueExplanation, true);
        VorConfigMenu.BringIn(
            PositionStatus,
            EnteredDistanceInches ?? UI.VOR_TestArea.GameDistanceFromScreen.PrevScreenDistance,
            PlantStatus,
            UsesEyeTracker,
            OnConfigButtonClick
        );
        // This is where Next leads from the menu, straight to the game's lines. A menu button
        // calls OnConfigButtonClick, which picks another line before going on.
        JumpForwardTo(UsesEyeTracker ? "vor_gameplay_tr" : "vor_gameplay_man");
    }

    public void HideReturningUserScreen()
    {
        VorConfigMenu.Dismiss();
        HideButtons();
    }

    /// <summary>After the practice: Back practises again, Next goes on to the game.</summary>
    public void OnPostPracticeScreenBegin()
    {
        // A first-timer's practice screen is still up here, since OnPracticeEnd dismisses it only
        // for a returning patient. Both buttons therefore have to dismiss it themselves.
        UI.BringInBackButton(() =>
        {
            PracticeGameplay.DismissUI();
            HideButtons();
            LoopBackTo("vor_practice");
            ContinueExplanation();
        });
        UI.BringInNextButton(
            () =>
            {
                PracticeGameplay.DismissUI();
                ContinueExplanation();
            },
            true
        );
    }

    public void TargetDemoShowSoloTarget()
    {
        GameDataVor.RegisterInstructionsShown();
        BringInTargetDemoButtons(firstDemoLine: true);
        TargetDemo.ShowSoloTarget();
        TargetDemo.ShowGrowHint(!UsesEyeTracker);
    }

    /// <summary>With a tracker: the target and the plant that grows while she keeps her eyes on it.</summary>
    public void TargetDemoShowPlant()
    {
        BringInTargetDemoButtons(firstDemoLine: false);
        TargetDemo.ShowSoloTarget();
        TargetDemo.ShowGrowHint(true, words: false);
    }

    public void TargetDemoShowBothTargetsA()
    {
        BringInTargetDemoButtons(firstDemoLine: false);
        TargetDemo.ShowBothTargetsA();
    }

    public void TargetDemoShowBothTargetsB()
    {
        BringInTargetDemoButtons(firstDemoLine: false);
        TargetDemo.ShowBothTargetsB();
    }

    /// <summary>
    /// Existing is used so that nothing is dismissed when there is no demonstration screen.
    /// </summary>
    public void TargetDemoDismiss() => Hud.Existing<VORTargetDemo>()?.Dismiss();

    /// <summary>
    /// The text key is built from the stored plant's type in lower case, so a type named Flower
    /// reads vor_plant_name_flower. A name that does not parse shows the random plant's text.
    /// </summary>
    private string PlantStatus =>
        VOR_GardenData.ParsePlantName(VestibularPersistentData.Instance.VORPlantName) is { } type
            ? Texts.Get("vor_plant_name_" + type.ToString().ToLowerInvariant())
            : Texts.Get("vor_plant_name_random");

    private void OnConfigButtonClick()
    {
        // Practice opens with the demonstration when a tracker is used, and otherwise goes
        // directly to vor_practice. A choice not listed falls to the position page.
        JumpForwardTo(
            VorConfigMenu.SelectedConfigType switch
            {
                VORConfigMenu.ConfigType.SelectPlant => IsReturningUser
                    ? "plant_o_matic_returning_user"
                    : "plant_o_matic_first_time",
                VORConfigMenu.ConfigType.ViewGarden => "garden_intro",
                VORConfigMenu.ConfigType.Practice => UsesEyeTracker ? "target_demo_start" : "vor_practice",
                VORConfigMenu.ConfigType.Distance => "measure_distance",
                _ => "position_selection",
            }
        );
        ContinueExplanation();
    }

    private void BringInTargetDemoButtons(bool firstDemoLine)
    {
        UI.LabelNext(Texts.Get("vestibular_setup_next"));
        UI.Button_Back.SetText(Texts.Get("vor_back_button_label"));
        UI.BringInNextButton(
            () =>
            {
                // Next is disabled before the script moves, so a second press cannot skip a line.
                // The next demonstration line brings it in enabled again.
                UI.Button_Next.EnableButton(false);
                ContinueExplanation();
            },
            true
        );
        UI.BringInBackButton(() =>
        {
            // A returning patient reaches the first demonstration line by a jump from her menu, so
            // Back returns her there. On later lines, and for a first-timer, it goes back one
            // line.
            if (firstDemoLine && IsReturningUser)
            {
                UI.HideBackButton();
                LoopBackToMenu();
                ContinueExplanation();
            }
            else
                GoBackOneLine();
        });
    }

    private void StartPractice(bool tracked)
    {
        GameDataVor.RegisterInstructionsShown();
        // Back takes her to her menu, so it reads Done. The demonstration sets its usual label
        // again.
        if (IsReturningUser)
            UI.Button_Back.SetText(Texts.Get("vestibular_setup_done"));
        UI.LabelNext(Texts.Get("vestibular_setup_start"));
        // Next only stops the speech here and does not move the script. OnPracticeEnd or
        // LeavePractice does that.
        UI.BringInNextButton(() => SoundManager.Instance.StopSpeech(), true);
        PracticeGameplay.RunGame(SetupInfo, GameDataVor, OnPracticeEnd, tracked);
        UI.BringInBackButton(LeavePractice);
    }

    private void LeavePractice()
    {
        PracticeGameplay.SkipPractice();
        PracticeGameplay.DismissUI();
        if (IsReturningUser)
            HideButtons();
        else if (!UsesEyeTracker)
            UI.HideBackButton();
        // The returning patient is tested first, so with or without a tracker she goes to her
        // menu. A first-timer goes to target_demo_end with a tracker and to position_selection
        // without one.
        LoopBackTo(
            IsReturningUser ? "returning_user_menu"
            : UsesEyeTracker ? "target_demo_end"
            : "position_selection"
        );
        ContinueExplanation();
    }

    private void OnPracticeEnd()
    {
        // The practice's Back would leave a practice that is over; the next line brings its own buttons.
        UI.HideBackButton();
        // A first-timer skips this block and goes on to the line after the practice, with the
        // practice screen still showing.
        if (IsReturningUser)
        {
            PracticeGameplay.DismissUI();
            HideButtons();
            LoopBackToMenu();
        }
        UI.LabelNext(Texts.Get("vestibular_setup_next"));
        // The card goes with the practice's words and comes back with the next line, never empty in between.
        ExpText.FadeExplanationTo(0, 0.3f);
        ContinueExplanation();
    }
}
