using System.Globalization;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>
/// Gaze stabilisation: the patient keeps her eyes on a target while she turns her head, and a plant grows while she
/// keeps it up. Two exercises share it: with the target still, and with the target moving.
/// </summary>
public abstract partial class Explanation_VestibularExercise_VOR_Base : Explanation_VestibularExercise
{
    public VorGameSetupInfo SetupInfo { get; private set; } = null!;
    public VorGameData GameDataVor { get; private set; } = null!;
    public VorMainGameplay MainGameplay => Hud.Get<VorMainGameplay>();
    public VorPracticeGameplay PracticeGameplay => Hud.Get<VorPracticeGameplay>();

    private const string GrowthPlaceholder = "{PLANT_GROWTH}";
    private readonly Dictionary<ExplanationLine, string> _growthLines = [];

    public virtual bool TargetMovementEnabled => false;
    public virtual bool IsVORX2 => false;

    public override void InitExercise(KyvInputData exerciseInfo, ActivityDataJson? routineJsonData)
    {
        base.InitExercise(exerciseInfo, routineJsonData);
        SetupInfo = new(Settings, TargetMovementEnabled);
        GameDataVor = new(SetupInfo, CanvasPixels, IsVORX2, !SkipToLines);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(
            ShowReturningUserScreen,
            HideReturningUserScreen,
            HideNextButton,
            TargetDemoShowSoloTarget,
            TargetDemoDismiss
        );
        foreach (var line in ExplanationLines.Where(line => line.LineText.Contains(GrowthPlaceholder)))
            _growthLines[line] = line.LineText;
        if (IsReturningUser)
            RemoveLinesTagged("plant_o_matic_first_time");
        else
            RemoveLinesTagged("returning_user_menu", "garden_intro", "plant_o_matic_returning_user");
        base.OnStart();
    }

    protected override void OnExerciseExplanationBegin()
    {
        base.OnExerciseExplanationBegin();
        GameDataVor.SetStartDatetime();
        ListenForRests(
            GameDataVor.RegisterPauseEvent,
            paused => MainGameplay.Paused = PracticeGameplay.Paused = paused
        );
    }

    protected override void ApplyDialogSubstitutions()
    {
        base.ApplyDialogSubstitutions();
        RemoveLinesIf(!SetupInfo.MetronomeEnabled, line => line.PromptMetronome);
        RemoveLinesIf(SetupInfo.MetronomeEnabled, line => line.PromptMetronomeDisabled);
        RemoveLinesIf(SetupInfo.MovementDirection == HEAD_AXIS.LeftRight, line => line.PromptVertical);
        RemoveLinesIf(SetupInfo.MovementDirection == HEAD_AXIS.UpDown, line => line.PromptHorizontal);
    }

    public void HideNextButton() => UI.Button_Next.Dismiss();

    public void TargetDemoShowSoloTarget() =>
        Hud.Get<VORTargetDemo>()
            .ShowSoloTarget(
                StandInScreen.TargetScale(SetupInfo.TargetSize),
                SetupInfo.TargetMovementNormalized,
                showGrowHint: !UsesEyeTracker
            );

    public void TargetDemoDismiss() => Hud.Existing<VORTargetDemo>()?.Dismiss();

    public void ShowReturningUserScreen()
    {
        UI.Button_Next.SetText(Texts.Get("vestibular_setup_start"));
        UI.BringInNextButton(ContinueExplanation, true);
        ConfigMenu.BringIn(
            [
                new(3, "Replay", "vor_config_practice", ""),
                new(5, "RulerSquare", "vor_config_distance", Texts.Get("vor_config_distance_status")),
                new(4, "HumanMale", "vor_config_position", PositionStatus),
            ],
            OnConfigClick
        );
        JumpForwardTo(UsesEyeTracker ? "vor_gameplay_tr" : "vor_gameplay_man");
    }

    public void HideReturningUserScreen()
    {
        ConfigMenu.Dismiss();
        HideButtons();
    }

    public override void StartTrackedPracticeGameplay() => StartPractice(true);

    public override void StartUntrackedPracticeGameplay() => StartPractice(false);

    public override void StartTrackedMainGameplay()
    {
        base.StartTrackedMainGameplay();
        StartMain(true);
    }

    public override void StartUntrackedMainGameplay()
    {
        base.StartUntrackedMainGameplay();
        StartMain(false);
    }

    public override void SkipCurrentExplanation()
    {
        if (!CanBeSkipped)
            return;
        MainGameplay.Skip();
        TargetDemoDismiss();
        PracticeGameplay.Skip();
        PracticeGameplay.Dismiss();
        HideButtons();
        base.SkipCurrentExplanation();
    }

    public override Routine FinishExplanation()
    {
        StopListeningForRests();
        ReportVORData();
        GameDataVor = GameDataVor.CopyAndClear();
        yield return Run(base.FinishExplanation());
    }

    private void OnConfigClick(int configType)
    {
        JumpForwardTo(
            configType switch
            {
                3 => UsesEyeTracker ? "target_demo_start" : "vor_practice",
                5 => "measure_distance",
                _ => "position_selection",
            }
        );
        ContinueExplanation();
    }

    private void StartPractice(bool tracked)
    {
        if (IsReturningUser)
            UI.Button_Back.SetText(Texts.Get("vestibular_setup_done"));
        UI.Button_Next.SetText(Texts.Get("vestibular_setup_start"));
        UI.BringInNextButton(() => SoundManager.Instance.StopSpeech(), true);
        PracticeGameplay.CountdownStarting = UI.HideNextButton;
        PracticeGameplay.RunGame(SetupInfo, GameDataVor, OnPracticeEnd, tracked);
        UI.BringInBackButton(LeavePractice);
    }

    private void LeavePractice()
    {
        PracticeGameplay.Skip();
        PracticeGameplay.Dismiss();
        HideButtons();
        LoopBackTo(
            IsReturningUser ? "returning_user_menu"
            : UsesEyeTracker ? "target_demo_end"
            : "position_selection"
        );
        ContinueExplanation();
    }

    private void OnPracticeEnd()
    {
        HideButtons();
        if (IsReturningUser)
            LoopBackToMenu();
        UI.Button_Next.SetText(Texts.Get("vestibular_setup_next"));
        ContinueExplanation();
    }

    private void StartMain(bool tracked)
    {
        UI.Button_Next.SetText(Texts.Get("vestibular_setup_start"));
        UI.BringInNextButton(() => SoundManager.Instance.StopSpeech(), true);
        MainGameplay.CountdownStarting = UI.HideNextButton;
        MainGameplay.RunGame(SetupInfo, GameDataVor, OnMainGameEnd, "", tracked, IsVORX2);
    }

    private void OnMainGameEnd()
    {
        // The plant has gone with the game's screen, so the closing line says how much it grew.
        foreach (var (line, text) in _growthLines)
            line.LineText = text.Replace(
                GrowthPlaceholder,
                GameDataVor.PointsScored.ToString(CultureInfo.InvariantCulture)
            );
        HideButtons();
        UI.Button_Next.SetText(Texts.Get("vestibular_setup_next"));
        VestibularExerciseRoutine.InGameMode = false;
        UI.StartListeningForRest();
        ContinueExplanation();
    }

    private void ReportVORData()
    {
        ReportGameRecord(GameDataVor, SetupInfo.TrackedModeHeadDistanceFromScreen);
    }
}
