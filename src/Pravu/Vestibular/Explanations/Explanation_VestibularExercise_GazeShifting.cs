using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>Gaze shifting: the patient looks at a target, then turns her head to it, from side to side.</summary>
public sealed class Explanation_VestibularExercise_GazeShifting : Explanation_VestibularExercise
{
    public override string ExplanationName { get; set; } = "exp_vor_exercise_gaze_shifting";
    public int Score { get; private set; }
    public GazeShiftingSetupInfo SetupInfo { get; private set; } = null!;
    public GazeShiftingData GameDataGS { get; private set; } = null!;
    public GazeShiftingMainGameplay MainGameplay => Hud.Get<GazeShiftingMainGameplay>();

    public override void InitExercise(KyvInputData exerciseInfo, ActivityDataJson? routineJsonData)
    {
        base.InitExercise(exerciseInfo, routineJsonData);
        SetupInfo = new(Settings);
        GameDataGS = new(SetupInfo, CanvasPixels, !SkipToLines);
    }

    public void ShowReturningUserScreen()
    {
        UI.Button_Next.SetText(Texts.Get("vestibular_setup_next"));
        UI.BringInNextButton(ContinueExplanation, true);
        ConfigMenu.BringIn(
            [new(2, "Replay", "vor_config_practice", ""), new(3, "HumanMale", "vor_config_position", PositionStatus)],
            configType =>
            {
                JumpForwardTo(configType == 2 ? "start_of_practice" : "select_position");
                ContinueExplanation();
            }
        );
        JumpForwardTo(UsesEyeTracker ? "tr_gp_instructions" : "man_gp_instructions");
    }

    public void HideReturningUserScreen() => ConfigMenu.Dismiss();

    public override void StartTrackedPracticeGameplay() => StartPractice(true);

    public override void StartUntrackedPracticeGameplay() => StartPractice(false);

    public override void StartTrackedMainGameplay()
    {
        base.StartTrackedMainGameplay();
        MainGameplay.RunGame(OnMainGameEnd, true);
    }

    public override void StartUntrackedMainGameplay()
    {
        base.StartUntrackedMainGameplay();
        MainGameplay.RunGame(OnMainGameEnd, false);
    }

    public override void SkipCurrentExplanation()
    {
        if (!CanBeSkipped)
            return;
        MainGameplay.Skip();
        base.SkipCurrentExplanation();
    }

    public override Routine FinishExplanation()
    {
        StopListeningForRests();
        ReportGSData();
        GameDataGS = GameDataGS.CopyAndClear();
        VestibularPersistentData.Instance.GazeShiftingPlaythroughs++;
        VestibularPersistentData.Instance.Save();
        yield return Run(base.FinishExplanation());
    }

    protected override bool CheckIsReturningUser() => VestibularPersistentData.Instance.GazeShiftingPlaythroughs > 0;

    protected override void OnStart()
    {
        AddExplanationEvent(ShowReturningUserScreen, HideReturningUserScreen);
        EveryLineEndEvents.Add(HideButtons);
        if (!IsReturningUser)
            RemoveLinesTagged("returning_user_menu");

        // The game shows this line when it is needed; the script never plays it.
        GetLineByAttributeTag("head_first")?.IsSetAside = true;
        base.OnStart();
    }

    protected override void OnExerciseExplanationBegin()
    {
        TextConfiguration =
            AdaptiveHUDCamera.Instance.CanvasSize.X / AdaptiveHUDCamera.Instance.CanvasSize.Y < 16f / 9
                ? TextConfigurationID.VOR_SMALL
                : TextConfigurationID.VOR;
        base.OnExerciseExplanationBegin();
        MainGameplay.Init(SetupInfo, GameDataGS);
        MainGameplay.HeadFirstErrorLine = GetLineByAttributeTag("head_first");
        GameDataGS.SetStartDatetime();
        ListenForRests(GameDataGS.RegisterPauseEvent, paused => MainGameplay.Paused = paused);
    }

    private void StartPractice(bool tracked)
    {
        if (IsReturningUser)
            LoopBackToMenu();
        else
            UI.BringInBackButton(() =>
            {
                MainGameplay.Skip();
                LoopBackTo("select_position");
                ContinueExplanation();
            });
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

    private void OnMainGameEnd()
    {
        VestibularExerciseRoutine.InGameMode = false;
        Score = MainGameplay.Score;
        GameDataGS.RegisterFinalScore(Score, GazeShifting_Catclusion.GetScoreRange(Score));
        UI.BringInNextButton(ContinueExplanation, true);
        UpdateExplanationIndex(ExplanationLines.Count);
        Hud.Get<GazeShifting_Catclusion>().BringInCatclusion(Score);
    }

    private void ReportGSData()
    {
        Hud.Existing<GazeShifting_Catclusion>()?.Dismiss();
        ReportGameRecord(GameDataGS, SetupInfo.TrackedModeHeadDistanceFromScreen);
    }
}
