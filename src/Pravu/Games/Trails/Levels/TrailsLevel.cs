/*
 * Runs one trail from its circles to its finished record. Init spawns the circles and builds
 * LevelData, Begin clears the banner, and RunTrailsLevelInternal then watches the trail frame by
 * frame. The press and release callbacks move the counters that its loop reads. When the loop
 * ends, the banner's button calls FinishLevel, which runs End. Init has to come first, because
 * Begin and LayoutID read TrailsTest.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// One screen of the trails: circles to press in order, each right press drawing a line from the one before. Its
/// record lists every circle and every tap.
/// </summary>
public abstract partial class TrailsLevel : CognitiveGameLevel
{
    public const float TIME_LIMIT = 300;

    public SceneObject SandLinesParent => field ??= Child(nameof(SandLinesParent));
    public SceneObject PlayAreaScalerRect => field ??= Child(nameof(PlayAreaScalerRect));
    public SandTrails TrailsTest { get; private set; } = null!;
    public TrailsButtonSpawner ButtonSpawner { get; private set; } = null!;
    public double PhaseStartTime { get; private set; }
    public bool TimedOut { get; private set; }
    public int NextCorrectButtonIndex { get; private set; }
    public bool AnyTrailsButtonPressed { get; private set; }
    public int CorrectResponses { get; private set; }
    public DateTime LastCorrectPressTime { get; private set; }
    public TrailsLevelData LevelData { get; private set; } = null!;
    /// <summary>
    /// The tap in progress: filled on a press, added to LevelData on the release, then replaced by
    /// an empty one.
    /// </summary>
    public TrailsTapData CurrentResponseEvent { get; private set; } = new();

    public virtual bool IsTrailB => false;
    public virtual bool IsTutorial => false;

    /// <summary>Seconds since the trail began, by the frame clock.</summary>
    public float CurrentTime => (float)(Time.Now - PhaseStartTime);

    /// <summary>
    /// Init reads this while it spawns the circles, so the layout config must have set its layouts
    /// by then.
    /// </summary>
    public TrailsLayoutType LayoutID =>
        IsTutorial ? TrailsLayoutType.A
        : IsTrailB ? TrailsTest.LayoutConfig.TrailBLayout
        : TrailsTest.LayoutConfig.TrailALayout;

    /// <summary>
    /// Empty until Init has made the spawner.
    /// </summary>
    public IReadOnlyList<TrailsButton> Buttons => (IReadOnlyList<TrailsButton>?)ButtonSpawner?.TrailsButtons ?? [];

    public void Init(SandTrails trailsTest)
    {
        TrailsTest = trailsTest;
        trailsTest.PlayAreaScaler.SetPlayAreaSize(PlayAreaScalerRect);
        ButtonSpawner = new(
            this,
            trailsTest.ButtonTemplate,
            OnTrailsButtonPressed,
            OnTrailsButtonReleased,
            trailsTest.PlayAreaScaler.ButtonSizePixels
        );
        // The circles must exist before LevelData is built, since it is given each one's NodeData.
        ButtonSpawner.SpawnTrailsButtons();
        LevelData = new(IsTrailB, IsTutorial, LayoutID, Buttons.Select(button => button.NodeData), TIME_LIMIT);
        CurrentResponseEvent = new();
    }

    public void RunTrailsLevel() => Run(RunTrailsLevelInternal());

    public void FinishLevel() => Run(End());

    public override Routine Begin()
    {
        TrailsTest.InstructionsBanner.Clear();
        yield return Wait.For(base.Begin());
    }

    public override Routine End()
    {
        SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_BlackboardSlidesOn", this);
        yield return Wait.For(base.End());
    }

    /// <summary>
    /// Called for a right tap only, before CorrectResponses rises.
    /// </summary>
    public virtual void ButtonReleasedEffect(TrailsButton releasedButton) { }

    /// <summary>The question to skip or to leave, or the options, lie over the circles: she cannot go on meanwhile.</summary>
    private static bool TrailIsCovered => SkipTestConfirmation.IsShowing || SettingsMenu.IsOpen;

    /// <summary>Her time, the time limit and the wait for her next circle stand still for that long.</summary>
    private void HoldTheClock(float seconds)
    {
        // Moving the start forward cancels the covered time: with a start at 100 and the clock at
        // 130, half a covered second gives 130.5 - 100.5, still 30. The last press moves too, so
        // that the next circle's time leaves the pause out.
        PhaseStartTime += seconds;
        LastCorrectPressTime += TimeSpan.FromSeconds(seconds);
        LevelData.HeldSeconds += seconds;
    }

    public virtual Routine RunTrailsLevelInternal()
    {
        // Dates come from Clock and the time limit from the frame clock. Both are set here and not
        // in Init, so that the wait before the trail starts is not counted.
        LevelData.ActiveStartDatetime = Clock.Now;
        PhaseStartTime = Time.Now;
        LastCorrectPressTime = Clock.Now;
        // This also shows the labels, which stay hidden until the trail runs.
        ButtonSpawner.ToggleButtonInput(true);
        while (CorrectResponses < Buttons.Count && !TimedOut)
        {
            yield return Wait.Frame;
            if (TrailIsCovered)
                HoldTheClock(Time.Delta);
            // Practice trails never time out, so they end only when the last circle has been
            // joined and let go.
            if (!IsTutorial && CurrentTime > TIME_LIMIT)
                TimedOut = true;
        }
        LevelData.FinalizeLevelData(TimedOut);
        ButtonSpawner.ToggleButtonInput(false);
        TrailsTest.InstructionsBanner.Set(
            TimedOut ? "timeout_banner_label" : "continue_banner_label",
            "test_trail_making_test_continue_button",
            FinishLevel
        );
    }
}
