using Pravu.Explanation;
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

    public virtual bool TargetMovementEnabled => false;
    public virtual bool IsVORX2 => false;

    /// <summary>Whether she dropped the seed of her plant in the plant machine in this visit.</summary>
    private bool ChoseHerPlant { get; set; }

    private static VORConfigMenu VorConfigMenu => Hud.Get<VORConfigMenu>();
    private static VORTargetDemo TargetDemo => Hud.Get<VORTargetDemo>();

    /// <summary>The plant that she chose in the plant machine, or else the one she chose last time.</summary>
    private string PlantName =>
        GameDataVor.SetupPlantSelected is not "" and var chosen ? chosen
        : VestibularPersistentData.Instance.VORPlantName is not "" and var last ? last
        : VorMainGameUI.PickAtRandom;

    // Near the middle, between where the game's timer sits at the top left and Rest at the top right, in every shape
    // from 4:3 on; as low as before, so that the set-up's cards stay clear of it.
    private static readonly TextBoxConfig s_caption = TextBoxConfig.TextBoxSettings[TextConfigurationID.VOR] with
    {
        BannerPosition = new(-20, 420),
        Size = new(880, 190),
        TextWidth = 840,
        FontSize = 31,
    };

    public override void InitExercise(KyvInputData exerciseInfo, ActivityDataJson? routineJsonData)
    {
        // The game and its garden come up in one frame, which would read some thirty drawings on the way: they are
        // read on another thread while she goes through the set-up.
        Sprite.Prepare(GamePictures);
        base.InitExercise(exerciseInfo, routineJsonData);
        SetupInfo = new(Settings, TargetMovementEnabled);
        GameDataVor = new(SetupInfo, CanvasPixels, IsVORX2, setupInstructionsShown: false);
    }

    private static IEnumerable<string> GamePictures =>
        new[] { "vestibular_games/vorgame", "vestibular_games/garden" }
            .SelectMany(folder => Resources.FilesIn(folder, ".svg"))
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>();

    protected override void OnStart()
    {
        AddExplanationEvent(
            ShowReturningUserScreen,
            HideReturningUserScreen,
            OnPostPracticeScreenBegin,
            TargetDemoShowSoloTarget,
            TargetDemoShowPlant,
            TargetDemoShowBothTargetsA,
            TargetDemoShowBothTargetsB,
            TargetDemoDismiss,
            HideNextButton
        );
        AddGardenEvents();
        if (IsReturningUser)
            RemoveLinesTagged("plant_o_matic_first_time");
        else
            RemoveLinesTagged("returning_user_menu", "garden_intro", "plant_o_matic_returning_user");
        base.OnStart();
    }

    protected override void OnExerciseExplanationBegin()
    {
        base.OnExerciseExplanationBegin();
        ExpText.ConfigureTextBox(TextConfiguration, s_caption);
        // Her record learns that she was shown the instructions only when the target's demonstration or the practice
        // comes, which a returning player may never ask for.
        GameDataVor = new(SetupInfo, CanvasPixels, IsVORX2, setupInstructionsShown: false);
        MainGameplay.Init(SetPauseResumeEvents);
        PracticeGameplay.Init(SetPauseResumeEvents);
        GameDataVor.SetStartDatetime();
        SetPauseResumeEvents();
        PrepareGarden();
        TargetDemo.InitTargets(SetupInfo.MetronomeBeatTime);
    }

    /// <summary>Each rest and its end go to the record, with what she chose at its end.</summary>
    private void SetPauseResumeEvents() => ListenForRests(GameDataVor.RegisterPauseEvent);

    protected override void ApplyDialogSubstitutions()
    {
        base.ApplyDialogSubstitutions();
        RemoveLinesIf(!SetupInfo.MetronomeEnabled, line => line.PromptMetronome);
        RemoveLinesIf(SetupInfo.MetronomeEnabled, line => line.PromptMetronomeDisabled);
        RemoveLinesIf(SetupInfo.MovementDirection.IsLeftRight(), line => line.PromptVertical);
        RemoveLinesIf(SetupInfo.MovementDirection.IsUpDown(), line => line.PromptHorizontal);

        // A tracker that follows only the head cannot see where she looks, so she is not told that it does.
        if (UsesEyeTracker && Platform.EyeTracker is { TracksGaze: false })
            RemoveLinesTagged("target_demo_eyes");
    }

    public void HideNextButton() => UI.HideNextButton();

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
        // Left through the routine's Exit, with no rest to say so, the exercise was left all the same.
        if (VestibularExerciseRoutine.Instance is { ExitROPSShouldPlay: true })
            GameDataVor.LeftWith ??= Exercise_Outcome.EXITED;
        MainGameplay.SkipMainGameplay();
        SkipGarden();
        PracticeGameplay.SkipPractice();
        PracticeGameplay.DismissUI();
        TargetDemoDismiss();
        HideButtons();
        base.SkipCurrentExplanation();
    }

    public override Routine FinishExplanation()
    {
        StopListeningForRests();
        // No garden took the pot that grew nothing from the meadow, which must not stay behind the next exercise.
        if (!GameDataVor.PlantGrew)
            MainGameplay.GameUI.HideOnSkip();
        ReportGameRecord(GameDataVor, SetupInfo.TrackedModeHeadDistanceFromScreen);
        GameDataVor = GameDataVor.CopyAndClear();
        // A game counts once she has chosen her plant, as the cats' counts once she has chosen her pair: skipped or
        // left before that, she has seen none of it, and her next visit gives her the instructions again.
        if (!SkipThisExplanation || ChoseHerPlant)
        {
            CountPlaythrough();
            VestibularPersistentData.Instance.Save();
        }
        yield return Run(base.FinishExplanation());
    }

    /// <summary>Adds one to this exercise's own count of games, which tells a returning player from a new one.</summary>
    protected abstract void CountPlaythrough();

    private void StartMain(bool tracked)
    {
        GameDataVor.SetupPlantSelected = PlantName;
        // The practice's Back would start a practice beside the game.
        UI.HideBackButton();
        // The game begins by itself as soon as nothing is being said; Start only cuts a line short, so it is shown
        // only while there is a line to cut, and never beside a countdown that starts without it.
        if (SoundManager.Instance.SpeechIsPlaying)
        {
            UI.LabelNext(Texts.Get("vestibular_setup_start"));
            UI.BringInNextButton(() => SoundManager.Instance.StopSpeech(), true);
        }
        else
        {
            UI.HideNextButton();
            ExpText.FadeExplanationTo(0, 0.5f);
        }
        MainGameplay.RunGame(SetupInfo, GameDataVor, OnMainGameEnd, PlantName, tracked, IsVORX2);
    }

    /// <summary>A game that grew nothing says so and how to grow it, and brings no empty pot to her garden.</summary>
    public override string ModifyLineText(string rawLine) =>
        CurrentLine?.Attributes.GetValueOrDefault("line_tag") is { } tag
        && tag is "vor_gameplay_tr" or "vor_gameplay_man"
        && !GameDataVor.PlantGrew
            ? Texts.Get(tag.Replace("vor_gameplay", "vor_not_grown"))
            : base.ModifyLineText(rawLine);

    private void OnMainGameEnd()
    {
        if (!GameDataVor.PlantGrew)
            RemoveLinesTagged("garden_conclusion");
        HideButtons();
        UI.LabelNext(Texts.Get("vestibular_setup_next"));
        VestibularExerciseRoutine.InGameMode = false;
        UI.StartListeningForRest();
        ContinueExplanation();
    }

    partial void AddGardenEvents();

    partial void PrepareGarden();

    partial void SkipGarden();
}
