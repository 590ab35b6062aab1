using Pravu.Explanation;
using Pravu.Records;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>
/// Remembered target: the patient looks at a spot on a castle, turns her head with her eyes closed, and opens them
/// where she thinks the spot is; each good guess lets the catapult knock part of the castle down. A knight shows her
/// first, she chooses one of nine castles, and a practice castle lets her try.
/// </summary>
public sealed partial class Explanation_VestibularExercise_RememberedTarget : Explanation_VestibularExercise
{
    public const HeadRotationDirectionRememberTarget TEMP_HEAD_MOVE_DIRECTION =
        HeadRotationDirectionRememberTarget.AnyDirection;

    // Between the game's timer at the top left and Rest at the top right, in every shape from 4:3 on, and off the top.
    private static readonly TextBoxConfig s_caption = TextBoxConfig.TextBoxSettings[TextConfigurationID.VOR] with
    {
        BannerPosition = new(0, 405),
        Size = new(860, 200),
        TextWidth = 800,
    };

    /// <summary>
    /// Done, from her menu, has a word of its own here: in Spanish the games' Done is the castle's Ready, and both stand
    /// side by side in her practice.
    /// </summary>
    private string PracticeEndLabel => IsReturningUser ? Texts.Get("rt_practice_done_button") : SetupNextLabel;

    /// <summary>How long her practice's Done stands pale before it takes a press.</summary>
    public const float PracticeDoneWaits = 1.5f;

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
    public RememberedTarget_CastleDamageInfo CastleDamageInfo => field ??= new(this);
    public RememberedTarget_MainGameplay MainGameplay => Hud.Get<RememberedTarget_MainGameplay>();
    public RememberedTarget_DemoSequence DemoSequence => MainGameplay.GameUI.DemoUI;

    private static RememberedTarget_CastleSelection CastleSelection => Hud.Get<RememberedTarget_CastleSelection>();
    private static RememberedTargetConfigMenu RememberedTargetMenu => Hud.Get<RememberedTargetConfigMenu>();

    public override void InitExercise(KyvInputData exerciseInfo, ActivityDataJson? routineJsonData)
    {
        base.InitExercise(exerciseInfo, routineJsonData);
        SetupInfo = new(Settings);
    }

    public override void StartTrackedPracticeGameplay() => StartPractice(true);

    public override void StartUntrackedPracticeGameplay() => StartPractice(false);

    public override void StartTrackedMainGameplay() => StartMain(true);

    public override void StartUntrackedMainGameplay() => StartMain(false);

    /// <summary>For a first-timer the splash screen opens the game; the castle is out of sight until it is chosen.</summary>
    public override void ExerciseSetup()
    {
        if (!IsReturningUser)
            ShowSplashScreen();
        MainGameplay.GameUI.CastleBackground.Dismiss();
        MainGameplay.GameUI.Castle?.Dismiss();
    }

    /// <summary>Left through the routine's Exit, the game says so: it was neither finished nor skipped from a rest.</summary>
    public override void SkipCurrentExplanation()
    {
        if (!CanBeSkipped)
            return;
        if (VestibularExerciseRoutine.Instance is { ExitROPSShouldPlay: true } && GameDataRT is { } record)
            record.LeftWith ??= Exercise_Outcome.EXITED;
        MainGameplay.Skip();
        Hud.Existing<RememberedTarget_Conclusion>()?.HideConclusion();
        // Skipped from Rest on a page of her set-up, the castles stayed over the routine's end.
        Hud.Existing<RememberedTarget_CastleSelection>()?.Dismiss();
        HideSplashScreen();
        base.SkipCurrentExplanation();
    }

    public override Routine FinishExplanation()
    {
        StopListeningForRests();
        ReportRTData();
        GameDataRT = GameDataRT.CopyAndClear();
        var prefs = VestibularPersistentData.Instance;
        prefs.RememberedTargetPlaythroughs++;
        // What is saved now is the game's stored data for the rest of the day too, as if read at her sign-in: her
        // next game offers the castle that she chose, not the first one.
        prefs.RememberedTargetDataLoaded = true;
        prefs.Save();
        yield return Run(base.FinishExplanation());
    }

    protected override bool CheckIsReturningUser() =>
        VestibularPersistentData.Instance.RememberedTargetPlaythroughs > 0;

    protected override void OnStart()
    {
        AddExplanationEvent(
            ShowReturningUserScreen,
            HideReturningUserScreen,
            ShowSplashScreen,
            HideSplashScreen,
            HideTheCastle,
            BringInCastleSelection,
            HideCastleSelection,
            BringInCastleclusion,
            HideCastleclusion
        );
        AddExplanationEvent(
            PracticeSequence_1,
            PracticeSequence_2,
            PracticeSequence_2_Untracked,
            PracticeSequence_3,
            PracticeSequence_3_Untracked,
            PracticeSequence_4,
            PracticeSequence_5,
            PracticeSequence_5_Untracked,
            PracticeSequence_6,
            PracticeSequence_6_Untracked,
            PracticeSequence_7,
            PracticeSequence_7_Untracked
        );
        EveryLineEndEvents.Add(HideButtons);
        // The splash fills the screen, under the script's text and the routine's buttons.
        AdaptiveHUDCamera.PlaceBehind([nameof(RememberedTarget_SplashScreen)]);
        RemoveLinesTagged(IsReturningUser ? "splash_screen" : "returning_user_menu");
        BackwardsIndexFunctions["screen_distance_instructions"] = LineBeforeNotRemoved;
        base.OnStart();
    }

    /// <summary>
    /// Back from her distance goes to the page that she saw before it: the line just before is the returning
    /// player's menu, removed for a first-timer, and going back to it came straight on to the distance again.
    /// </summary>
    private int LineBeforeNotRemoved()
    {
        var index = CurrentLineIndex - 1;
        while (index > 0 && IsRemoved(ExplanationLines[index]))
            index--;
        return Math.Max(0, index);
    }

    protected override void OnExerciseExplanationBegin()
    {
        base.OnExerciseExplanationBegin();
        ExpText.ConfigureTextBox(TextConfiguration, s_caption);
        // Her instructions are the knight's: a returning player may watch him from her menu, or go straight to her
        // game, so the record learns it when he comes in.
        GameDataRT = new(SetupInfo, setupInstructionsShown: false, CanvasPixels);
        MainGameplay.Init(SetupInfo, GameDataRT);
        CastleDamageInfo.LoadCastleDamage();
        GameDataRT.SetStartDatetime();
        ListenForRests(
            GameDataRT.RegisterPauseEvent,
            paused =>
            {
                MainGameplay.GameUI.Timer.TogglePause(paused);
                if (paused)
                    MainGameplay.OnGamePause(false);
                else
                    MainGameplay.OnGameResume(false);
            }
        );
    }

    /// <summary>
    /// A tracker that follows the head alone never sees her eyes close or open: she plays those steps with Ready and a
    /// tap, as without one, and her lines say why.
    /// </summary>
    private bool HeadOnly => UsesEyeTracker && Platform.EyeTracker is { TracksGaze: false };

    protected override bool PlaysTrackerLines => UsesEyeTracker && !HeadOnly;

    protected override void ApplyDialogSubstitutions()
    {
        base.ApplyDialogSubstitutions();
        if (HeadOnly)
            foreach (
                var line in ExplanationLines.Where(line =>
                    line.Attributes.GetValueOrDefault("line_tag") == "gameplay_button"
                )
            )
                line.LineText = $"{Texts.Get("rt_head_only_note")} {line.LineText}";
        // Her practice's button is Next the first time and Done from her menu; the lines name the one she sees.
        foreach (var line in ExplanationLines)
            line.LineText = VestibularUtilities.NameTheNextButton(line.LineText, PracticeEndLabel);
        RemoveLinesWithPredicate(line => s_otherDirections.Any(line.Has) && !line.Has("any_direction_prompt"));
    }

    private void StartPractice(bool tracked)
    {
        if (IsReturningUser)
            LoopBackToMenu();
        UI.LabelNext(PracticeEndLabel, done: IsReturningUser);
        UI.BringInNextButton(() => MainGameplay.StopPracticeGameplay(true), false);
        MainGameplay.RunPractice(() => { }, TEMP_HEAD_MOVE_DIRECTION, tracked || UsesEyeTracker);
        // Played with Ready, the ring comes to Ready: on Next, her Return ended the practice she had not tried.
        UI.NextTakesTheRing(MainGameplay.SeesEyes);
        // Her Done comes where the knight's Next stood, a moment after his last step: a press meant for his Next, one
        // too many, would end her practice before she has tried it. A new practice stops this wait.
        MainGameplay.After(
            Wait.Seconds(PracticeDoneWaits),
            () =>
            {
                if (MainGameplay is { IsPractice: true, MainGameOver: false })
                    UI.Button_Next.EnableButton(true);
            }
        );
    }

    private void StartMain(bool tracked)
    {
        MainGameplay.GameUI.SpawnCastle(isPractice: false);
        VestibularExerciseRoutine.InGameMode = true;
        MainGameplay.RunGame(
            () =>
            {
                VestibularExerciseRoutine.InGameMode = false;
                UpdateExplanationIndex(GetLineByAttributeTag("results")?.Index ?? NextLineIndex);
                ContinueExplanation();
            },
            TEMP_HEAD_MOVE_DIRECTION,
            // The button's lines start a head-only tracker's game, which still keeps her head at its distance.
            tracked || UsesEyeTracker
        );
    }

    // The castle keeps her head between 25 and 35 inches, so the distance she confirmed is the one it records.
    private void ReportRTData()
    {
        KeepHerStoredCastle();
        ReportGameRecord(GameDataRT, trackedDistance: null);
    }

    /// <summary>A returning player who did not choose again plays the castle she chose before, so that is her choice.</summary>
    private void KeepHerStoredCastle()
    {
        if (GameDataRT.ChosenCastleID != "" || CastleSelection.SelectedCastleID is not { Length: > 0 } stored)
            return;
        GameDataRT.ChosenCastleID = stored;
        GameDataRT.ChosenCastleName = RememberedTarget_Castle.VisibleNameOf(stored);
    }
}
