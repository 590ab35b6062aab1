using Pravu.Records;
using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// The scored game's screen: the background, the plant rising on its stand, the countdown and the timer, and at the
/// end the target turned rosette, the score and whether it beats her best.
/// </summary>
public sealed partial class VorMainGameUI : VorGameUIBase
{
    public const string PickAtRandom = "Pick at random";

    private RoutineHandle? _bringInRoutine;
    private GrowablePlant? _plant;

    public VorCountdown Countdown => field ??= Child<VorCountdown>();
    public VorPlantElevator PlantElevator => field ??= Child<VorPlantElevator>();
    public BackgroundComplexityChanger BackgroundChanger => field ??= Child<BackgroundComplexityChanger>();
    public VorLightbox EndingAnimLightbox => field ??= Child<VorLightbox>("EndingAnimLightbox");
    public VorScoreDisplay ScoreDisplay => field ??= Child<VorScoreDisplay>();
    public VorEndingAnimDoneButton EndingAnimDoneButton => field ??= Child<VorEndingAnimDoneButton>();
    public GazeShiftingTimer VorTimer => field ??= Child<GazeShiftingTimer>();

    /// <summary>The templates of the plants that can grow, each named after its plant.</summary>
    public static IReadOnlyList<string> PlantTemplates { get; } =
    [.. Enum.GetValues<VOR_GardenData.PLANT_TYPE>().Select(VOR_GardenData.TemplateName)];

    public override GrowablePlant? GrowablePlant => _plant.Alive();
    public GrowablePlant? GetPlant => GrowablePlant;
    public VorBG? SelectedBG => BackgroundChanger.SelectedBG;

    public Routine BringIn(
        VestibularTargetSize targetSize,
        BackgroundComplexity backgroundComplexity,
        float targetMovementRange,
        Vector2 setupScreenSizePixels,
        string plantName,
        float targetPulseTime
    )
    {
        StopBringInRoutine();
        _bringInRoutine = Run(
            BringInInternal(
                targetSize,
                backgroundComplexity,
                targetMovementRange,
                setupScreenSizePixels,
                plantName,
                targetPulseTime
            )
        );
        return WaitFor(_bringInRoutine);
    }

    public override void FreezeScene(bool frozen)
    {
        base.FreezeScene(frozen);
        BackgroundChanger.Freeze(frozen);
    }

    public void StopBringInRoutine() => _bringInRoutine?.Stop();

    public void HideOnSkip()
    {
        StopBringInRoutine();
        Display(false, playSounds: false);
    }

    public Routine RunCountdown()
    {
        yield return Wait.For(Countdown.RunCountdown());
        ToggleGazeTarget(true);
    }

    public Routine SetGrowablePlant(string plantName)
    {
        Log.Info("||| VorMainGameUI.SetGrowablePlant() - plantName: " + plantName);
        ClearGrowablePlant();
        var template =
            plantName == PickAtRandom
                ? PlantTemplates[Chance.Range(0, PlantTemplates.Count)]
                : PlantTemplates.FirstOrDefault(name => name == plantName) ?? PlantTemplates[0];
        var plant = Templates.Instantiate<GrowablePlant>(
            template,
            PlantElevator.FlowerPot.Find(VorGameScreenParts.PlantHolder) ?? PlantElevator.FlowerPot
        );
        yield return Wait.Frame;
        if (plant is null)
            yield break;
        _plant = plant;
        plant.Object.LocalPosition = new(0, 50, 0);
        if (PractisedPlant is { } practised && practised.Type == plant.PlantType)
            plant.RandomSeed = practised.Seed;
        PractisedPlant = null;
        plant.Reset();
    }

    public void ClearGrowablePlant()
    {
        if (_plant.Alive() is not { } plant)
            return;
        plant.Object.SetParent(null);
        plant.Object.Destroy();
        _plant = null;
    }

    public Routine RunEndingAnimation(bool isVorX2, VorGameData gameData)
    {
        var score = GrowablePlant?.PlantGrowthScore ?? 0;
        gameData.PointsScored = score;
        yield return Wait.Seconds(0.25f);
        SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
        yield return GazeTarget.PrepForEndingAnimation(gameData.PlantGrew);
        yield return Wait.Seconds(1);
        EndingAnimLightbox.Display(true, 1.5f);
        yield return GazeTarget.RunEndingAnimation(1.5f);
        yield return Wait.Seconds(0.5f);

        var type = GrowablePlant?.PlantType ?? VOR_GardenData.PLANT_TYPE.Flower;
        var bests = isVorX2
            ? VestibularPersistentData.Instance.VORx2BestScores
            : VestibularPersistentData.Instance.VORx1BestScores;
        var isNewRecord = score > bests.GetValueOrDefault(type);
        ScoreDisplay.Reset();
        var showing = ScoreDisplay.Run(ScoreDisplay.Show(score, isNewRecord));
        // Done comes once her whole score stands, so that she never presses it on a part of her score.
        yield return Wait.Until(() => ScoreDisplay.Counted || showing.IsDone);
        EndingAnimDoneButton.BringIn(ScoreDisplay.SkipCountdown);
        yield return Wait.While(() => !showing.IsDone);
        // The score holds its five seconds, and Done, which she is asked to press, waits for her after them: it never
        // goes before she could press it.
        yield return Wait.Until(() => EndingAnimDoneButton.Pressed);
        if (isNewRecord)
            bests[type] = score;
        EndingAnimLightbox.Display(false, 0.5f);
    }

    /// <summary>
    /// After the score, her points and her plant stay on the meadow while she is told that the plant goes to her
    /// garden, so that she can read them at her own pace. The screen goes when the garden takes the plant, or when
    /// the exercise is left.
    /// </summary>
    public void PresentGrownPlant()
    {
        EndingAnimDoneButton.Display(false, playSounds: false);
        EndingAnimLightbox.Display(false, FadeSeconds);
        VorTimer.ToggleTimer(false);
        ToggleGazeTarget(false);
        SelectedBG?.Fader.FadeTo(0, FadeSeconds);
    }

    private const float FadeSeconds = 0.5f;

    private Routine BringInInternal(
        VestibularTargetSize targetSize,
        BackgroundComplexity backgroundComplexity,
        float targetMovementRange,
        Vector2 setupScreenSizePixels,
        string plantName,
        float targetPulseTime
    )
    {
        InitGazeTarget(targetSize, targetMovementRange, false, setupScreenSizePixels, targetPulseTime);
        BackgroundChanger.UpdateBackground(backgroundComplexity, true);
        SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
        EndingAnimLightbox.Display(false, 0);
        EndingAnimDoneButton.Display(false, playSounds: false);
        VorTimer.ToggleTimer(false);
        yield return Wait.For(SetGrowablePlant(plantName));

        ToggleGazeTrackingImage(false);
        PlantElevator.ToggleOnScreen(false, true);
        ScoreDisplay.Reset();
        Display(true);
        yield return Wait.Seconds(0.5f);
        PlantElevator.ToggleOnScreen(true, false);
        yield return Wait.Seconds(1);
    }

    private static Routine WaitFor(RoutineHandle handle)
    {
        yield return handle;
    }
}
