/*
 * Runs a practice round on the base class's loop, with a goal of ten seconds. RunGame starts
 * Practise, which brings in the screen, waits for speech to end, runs the loop and then reports
 * through onGameEnd. SkipPractice does not stop that routine; it zeroes the clock and sets
 * PracticeSkipped, which Practise checks between its steps.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// A short try of the gaze-stabilisation game that counts for nothing. Its clock runs only while the plant grows, so
/// it ends after ten seconds of growth, however long she takes to get there.
/// </summary>
public sealed class VorPracticeGameplay : VorGameplayBase
{
    public const float MIN_PLANT_GROWTH_TIME = 10;

    public VorPracticeGameUI PracticeUI => field ??= Child<VorPracticeGameUI>();
    public override VorGameUIBase GameplayBaseUI => PracticeUI;

    public bool PracticeSkipped { get; private set; }
    public VorGameData? GameData { get; private set; }

    protected override bool CanSubtractGameTimeRemaining => GazeOnTarget && WithinTargetDPSRange;

    /// <summary>
    /// The fraction of the goal reached: 4 seconds of growth give 0.4. The last frame can carry it
    /// slightly past 1.
    /// </summary>
    protected override void OnGameTimerTick(float timeElapsed) =>
        PracticeUI.ShowGrowthMade(timeElapsed / MIN_PLANT_GROWTH_TIME);

    public void RunGame(VorGameSetupInfo setupInfo, VorGameData gameData, Action onGameEnd, bool usesEyeTracker)
    {
        (SetupInfo, GameData, UsesEyeTracker) = (setupInfo, gameData, usesEyeTracker);
        Run(Practise(gameData, onGameEnd));
    }

    public void SkipPractice()
    {
        StopGame();
        PracticeSkipped = true;
    }

    public void DismissUI() => PracticeUI.Dismiss();

    /// <summary>
    /// The record only supplies the screen size here; nothing is written to it.
    /// </summary>
    private Routine Practise(VorGameData record, Action onGameEnd)
    {
        PracticeSkipped = false;
        yield return Wait.For(
            PracticeUI.BringIn(
                SetupInfo.TargetSize,
                SetupInfo.PracticeScreenTargetMovementNormalized,
                record.SetupScreenSizePixels,
                SetupInfo.MetronomeBeatTime
            )
        );
        PlayBackgroundNoise();
        yield return Wait.Until(() => !SoundManager.Instance.SpeechIsPlaying || PracticeSkipped);
        RoutineUI.HideNextButton();
        yield return Wait.Seconds(0.5f);

        if (!PracticeSkipped)
        {
            StartMetronomeAndAutoTargetMover();
            if (!UsesEyeTracker)
            {
                EnableGrowButton();
                // Not waited on: the clock stands still until the button is held, so its entry
                // costs her no time.
                Run(PracticeUI.BringInGrowButton());
            }
            yield return Run(RunMainGameLoopInternal(MIN_PLANT_GROWTH_TIME));
            PracticeUI.ToggleGazeTarget(false);
        }
        // Checked again because a skip may have ended the loop; the sounds are stopped either way.
        if (!PracticeSkipped)
            onGameEnd();
        StopAllSounds();
    }

    [Template(nameof(VorPracticeGameplay))]
    private static Node Build() =>
        new Node(nameof(VorPracticeGameplay), Templates.Load(nameof(VorPracticeGameUI))!)
            .Fill()
            .With<VorPracticeGameplay>();
}
