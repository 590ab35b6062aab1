using Pravu.Menus;
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>
/// Remembered target: the patient looks at a spot on a castle, turns her head with her eyes closed, and opens them
/// where she thinks the spot is; each good guess lets the catapult knock part of the castle down.
/// </summary>
public sealed class Explanation_VestibularExercise_RememberedTarget : Explanation_VestibularExercise
{
    public const HeadRotationDirectionRememberTarget TEMP_HEAD_MOVE_DIRECTION =
        HeadRotationDirectionRememberTarget.AnyDirection;

    private static readonly string[] s_otherDirections =
    [
        "right_prompt",
        "left_prompt",
        "up_prompt",
        "down_prompt",
        "horizontal_prompt",
        "vertical_prompt",
    ];

    public override string ExplanationName { get; set; } = "exp_vor_exercise_remembered_target";
    public RememberedTargetSetupInfo SetupInfo { get; private set; } = null!;
    public RememberedTargetData GameDataRT { get; private set; } = null!;
    public RememberedTarget_MainGameplay MainGameplay => Hud.Get<RememberedTarget_MainGameplay>();
    public RememberedTarget_CastleDamageInfo CastleDamageInfo => field ??= new();

    public override void InitExercise(KyvInputData exerciseInfo, ActivityDataJson? routineJsonData)
    {
        base.InitExercise(exerciseInfo, routineJsonData);
        SetupInfo = new(Settings);
    }

    public void ShowReturningUserScreen()
    {
        UI.Button_Next.SetText(Texts.Get("vestibular_setup_next"));
        UI.BringInNextButton(ContinueExplanation, true);
        ConfigMenu.BringIn(
            [new(2, "Replay", "vor_config_practice", ""), new(4, "HumanMale", "vor_config_position", PositionStatus)],
            configType =>
            {
                Log.Info("||| OnRememberedTargetSetupButtonClick() - running...");
                JumpForwardTo(configType == 2 ? "start_of_practice" : "position_setup");
                ContinueExplanation();
            }
        );
        JumpForwardTo(UsesEyeTracker ? "tr_gp_instructions" : "man_gp_instructions");
    }

    public void HideReturningUserScreen()
    {
        Log.Info("||| HideReturningUserScreen() - running...");
        ConfigMenu.Dismiss();
    }

    /// <summary>The damage is kept before the patient sees it, so that a skip after this loses nothing.</summary>
    public void BringInCastleclusion()
    {
        VestibularExerciseRoutine.InGameMode = false;
        UI.BringInNextButton(ContinueExplanation, true);
        if (GameDataRT.Castle is not { } castle)
            return;
        CastleDamageInfo.SaveCastleDamage(castle.CastleID, castle.PercentageDestroyed);
        Hud.Get<RememberedTarget_Conclusion>().BringInConclusion(castle);
    }

    public void HideCastleclusion()
    {
        HideButtons();
        Hud.Existing<RememberedTarget_Conclusion>()?.HideConclusion();
    }

    public override void StartTrackedPracticeGameplay() => StartPractice(true);

    public override void StartUntrackedPracticeGameplay() => StartPractice(false);

    public override void StartTrackedMainGameplay() => StartMain(true);

    public override void StartUntrackedMainGameplay() => StartMain(false);

    public override void SkipCurrentExplanation()
    {
        if (!CanBeSkipped)
            return;
        MainGameplay.Skip();
        Hud.Existing<RememberedTarget_Conclusion>()?.HideConclusion();
        base.SkipCurrentExplanation();
    }

    public override Routine FinishExplanation()
    {
        StopListeningForRests();
        ReportRTData();
        GameDataRT = GameDataRT.CopyAndClear();
        VestibularPersistentData.Instance.RememberedTargetPlaythroughs++;
        VestibularPersistentData.Instance.Save();
        yield return Run(base.FinishExplanation());
    }

    protected override bool CheckIsReturningUser() =>
        VestibularPersistentData.Instance.RememberedTargetPlaythroughs > 0;

    protected override void OnStart()
    {
        AddExplanationEvent(ShowReturningUserScreen, HideReturningUserScreen, BringInCastleclusion, HideCastleclusion);
        EveryLineEndEvents.Add(HideButtons);
        RemoveLinesTagged(IsReturningUser ? "splash_screen" : "returning_user_menu");
        base.OnStart();
    }

    protected override void OnExerciseExplanationBegin()
    {
        base.OnExerciseExplanationBegin();
        GameDataRT = new(SetupInfo, !SkipToLines, CanvasPixels);
        MainGameplay.Init(SetupInfo, GameDataRT);
        CastleDamageInfo.LoadCastleDamage();
        GameDataRT.SetStartDatetime();
        ListenForRests(GameDataRT.RegisterPauseEvent, paused => MainGameplay.Paused = paused);
    }

    protected override void ApplyDialogSubstitutions()
    {
        base.ApplyDialogSubstitutions();
        RemoveLinesWithPredicate(line => s_otherDirections.Any(line.Has) && !line.Has("any_direction_prompt"));
    }

    private void StartPractice(bool tracked)
    {
        if (IsReturningUser)
            LoopBackToMenu();
        UI.Button_Next.SetText(SetupNextLabel);
        UI.BringInNextButton(MainGameplay.StopPracticeGameplay, true);
        MainGameplay.RunPractice(
            () =>
            {
                HideButtons();
                UI.Button_Next.SetText(Texts.Get("vestibular_setup_next"));
                ContinueExplanation();
            },
            tracked
        );
    }

    private void StartMain(bool tracked)
    {
        MainGameplay.SpawnCastle("g1", practice: false);
        VestibularExerciseRoutine.InGameMode = true;
        MainGameplay.RunGame(
            () =>
            {
                VestibularExerciseRoutine.InGameMode = false;
                UpdateExplanationIndex(GetLineByAttributeTag("results")?.Index ?? NextLineIndex);
                ContinueExplanation();
            },
            tracked
        );
    }

    private void ReportRTData()
    {
        ReportGameRecord(GameDataRT, SetupInfo.TrackedModeHeadDistanceFromScreen);
    }
}
