using Pravu.Explanation;
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>
/// Gaze shifting: the patient moves her eyes to a target first, then turns her head to it, and her two cats swat a
/// ball from target to target. A first play shows her how, lets her choose the cats and practise; a returning patient
/// gets a menu instead.
/// </summary>
public sealed partial class Explanation_VestibularExercise_GazeShifting : Explanation_VestibularExercise
{
    public override string ExplanationName { get; set; } = "exp_vor_exercise_gaze_shifting";

    // The words change quickly, as on the exercise road: a slow fade left the bubble empty between two lines.
    public override float TextFadeTime => TextFadeInstant ? 0 : 0.2f;
    public int Score { get; private set; }
    public GazeShiftingSetupInfo SetupInfo { get; private set; } = null!;
    public GazeShiftingData GameDataGS { get; private set; } = null!;
    public GazeShiftingMainGameplay MainGameplay => Hud.Get<GazeShiftingMainGameplay>();

    /// <summary>Whether she confirmed a pair of cats in this run.</summary>
    private bool ChoseHerPair { get; set; }

    /// <summary>Whether this run's script holds the demonstration, whether or not she comes to it.</summary>
    private bool ScriptHoldsInstructions { get; set; }

    private static GazeShifting_CatSelection CatSelection => Hud.Get<GazeShifting_CatSelection>();
    private static GazeShifting_PracticeUI PracticeUI => Hud.Get<GazeShifting_PracticeUI>();
    private static GazeShiftingConfigMenu GazeShiftingConfigMenu => Hud.Get<GazeShiftingConfigMenu>();

    public override void InitExercise(KyvInputData exerciseInfo, ActivityDataJson? routineJsonData)
    {
        base.InitExercise(exerciseInfo, routineJsonData);
        SetupInfo = new(Settings);
        GameDataGS = new(SetupInfo, CanvasPixels, !SkipToLines);
    }

    public void ShowReturningUserScreen()
    {
        UI.LabelNext(Texts.Get("vestibular_setup_next"));
        UI.BringInNextButton(ContinueExplanation, true);
        GazeShiftingConfigMenu.BringIn(
            PositionStatus,
            CatSelection.SelectedCats,
            CatSelection.RandomCatsSelected,
            OnConfigMenuClick
        );
        JumpForwardTo(UsesEyeTracker ? "tr_gp_instructions" : "man_gp_instructions");
    }

    public void HideReturningUserScreen() => GazeShiftingConfigMenu.Dismiss();

    public override void StartTrackedPracticeGameplay() => StartPractice(true);

    public override void StartUntrackedPracticeGameplay() => StartPractice(false);

    public override void StartTrackedMainGameplay()
    {
        base.StartTrackedMainGameplay();
        MainGameplay.RunGame(this, OnMainGameEnd, CatSelection.SelectedCats, true);
    }

    public override void StartUntrackedMainGameplay()
    {
        base.StartUntrackedMainGameplay();
        MainGameplay.RunGame(this, OnMainGameEnd, CatSelection.SelectedCats, false);
    }

    public override void SkipCurrentExplanation()
    {
        if (!CanBeSkipped)
            return;

        // The screen's Exit takes no rest, so the rests alone would not say that she left.
        if (VestibularExerciseRoutine.Instance is { ExitROPSShouldPlay: true })
            GameDataGS.LeftWith ??= Exercise_Outcome.EXITED;
        MainGameplay.Skip();
        PracticeUI.ResetUI();
        // Skipped at the choice of cats, the line that would put them away never ends.
        Hud.Existing<GazeShifting_CatSelection>()?.Hide();
        base.SkipCurrentExplanation();
    }

    public override Routine FinishExplanation()
    {
        StopListeningForRests();
        ReportGSData();
        GameDataGS = GameDataGS.CopyAndClear();
        // A game counts once she has chosen her pair, as the castle's counts every visit: left later, her next visit
        // opens on her menu, from which she may watch the cats again or go straight to her game. One who left at the
        // choice of cats has chosen nothing, and would be greeted back with a pair she never chose.
        if (!SkipThisExplanation || ChoseHerPair)
        {
            VestibularPersistentData.Instance.GazeShiftingPlaythroughs++;
            VestibularPersistentData.Instance.Save();
        }
        // The closing screen takes the cats' room tone with it; a game that was skipped has none to.
        var closing = Hud.Existing<GazeShifting_Catclusion>();
        if (closing is null)
            SoundManager.Instance.StopMusic();
        yield return Run(base.FinishExplanation());
        closing?.Hide();
    }

    protected override bool CheckIsReturningUser() => VestibularPersistentData.Instance.GazeShiftingPlaythroughs > 0;

    protected override void OnStart()
    {
        // The game's own screens lie under the script's text and the routine's buttons.
        AdaptiveHUDCamera.PlaceBehind([
            nameof(GazeShifting_PracticeUI),
            nameof(GazeShifting_CatSelection),
            nameof(GazeShifting_Catclusion),
            nameof(GazeShiftingConfigMenu),
        ]);
        AddExplanationEvent(ShowReturningUserScreen, HideReturningUserScreen);
        AddExplanationEvent(PracticeSequence_1, PracticeSequence_2, PracticeSequence_3, EndPracticeSequence_3);
        AddExplanationEvent(BringInCatSelection, HideCatSelection);
        EveryLineEndEvents.Add(HideButtons);
        if (!IsReturningUser)
            RemoveLinesTagged("returning_user_menu");

        // The game shows this line when it is needed; the script never plays it.
        GetLineByAttributeTag("head_first")?.IsSetAside = true;
        base.OnStart();
    }

    protected override void OnExerciseExplanationBegin()
    {
        // The narrow box sits between the game's timer and Rest, clear of the score under Rest, in every shape.
        TextConfiguration = TextConfigurationID.VOR_SMALL;
        base.OnExerciseExplanationBegin();
        // The script now read says whether it holds the instructions; the room tone waits on that. Her record
        // learns that she was shown them only when the demonstration comes, which a returning player may never ask for.
        ScriptHoldsInstructions = InstructionsShown;
        GameDataGS = new(SetupInfo, CanvasPixels, setupInstructionsShown: false);
        MainGameplay.Init(SetupInfo, GameDataGS, SetPauseResumeEvents);
        GameDataGS.SetStartDatetime();
        SetPauseResumeEvents();
        if (IsReturningUser)
            CatSelection.SelectCatsFromPersistentData();
    }

    /// <summary>Outside the game, each rest and its end go to the record.</summary>
    private void SetPauseResumeEvents() => ListenForRests(GameDataGS.RegisterPauseEvent);

    private void OnConfigMenuClick()
    {
        JumpForwardTo(
            GazeShiftingConfigMenu.SelectedConfigType switch
            {
                GazeShiftingConfigMenu.ConfigType.Practice => "start_of_practice",
                GazeShiftingConfigMenu.ConfigType.Cat => "select_cat",
                _ => "select_position",
            }
        );
        ContinueExplanation();
    }

    private void StartPractice(bool tracked)
    {
        PracticeUI.HideDemonstration();
        if (IsReturningUser)
            LoopBackToMenu();
        else
            UI.BringInBackButton(() =>
            {
                MainGameplay.StopPracticeGameplay();
                LoopBackTo("select_position");
                ContinueExplanation();
            });
        UI.LabelNext(SetupNextLabel);
        UI.BringInNextButton(MainGameplay.StopPracticeGameplay, true);
        MainGameplay.RunPractice(this, EndPractice, tracked, pulsing => UI.Button_Next.Pulsing = pulsing);
    }

    /// <summary>Her practice is over: the script goes on at once, even if its line is still being read to her.</summary>
    private void EndPractice()
    {
        SoundManager.Instance.StopSpeech();
        ContinueExplanation();
    }

    private void OnMainGameEnd()
    {
        VestibularExerciseRoutine.InGameMode = false;
        Score = MainGameplay.Score;
        Hud.Get<GazeShifting_Catclusion>().BringInCatclusion(Score, MainGameplay.BattedObjectImageSelector, GameDataGS);
        UI.BringInNextButton(LeaveTheScore, true);
        UpdateExplanationIndex(ExplanationLines.Count);
    }

    /// <summary>
    /// The line that started the game still waits to come in; after the score it has nothing left to say, so Next
    /// ends the exercise at once rather than bringing in a start line over her score.
    /// </summary>
    private void LeaveTheScore()
    {
        HideButtons();
        Run(EndEarly());
    }

    private void ReportGSData()
    {
        GameDataGS.RegisterCatsSelected(GazeShifting_CatSelection.CatDictionary, [.. CatSelection.SelectedCats]);
        ReportGameRecord(GameDataGS, SetupInfo.TrackedModeHeadDistanceFromScreen);
    }
}
