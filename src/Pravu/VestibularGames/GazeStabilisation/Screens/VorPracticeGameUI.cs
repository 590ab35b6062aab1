using Pravu.Records;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>The practice's screen: the target and a pot on a calm ground, so that she can try the movement first.</summary>
public sealed class VorPracticeGameUI : VorGameUIBase
{
    private GrowablePlant? _plant;

    /// <summary>How much of the practice's growing she has done: it ends when the bar is full.</summary>
    public Image GrowthMeter => field ??= Child<Image>(nameof(GrowthMeter));

    public override GrowablePlant? GrowablePlant => _plant.Alive();

    /// <summary>The practice is short, so its plant is shown larger: she sees it grow while she holds.</summary>
    private const float PlantScale = 1.5f;

    /// <summary>Ten seconds of practice show her the plant of half a minute, standing up out of the soil.</summary>
    private const float PracticeGrowthRate = 3;

    public void ShowGrowthMade(float share) => GrowthMeter.FillAmount = Math.Clamp(share, 0, 1);

    public Routine BringIn(
        VestibularTargetSize targetSize,
        float targetMovementNormalized,
        Vector2 screenSizePixels,
        float targetPulseTime
    )
    {
        InitGazeTarget(targetSize, targetMovementNormalized, true, screenSizePixels, targetPulseTime);
        SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE.IN_RANGE);
        ResetPlant();
        ShowGrowthMade(0);
        ToggleGazeTrackingImage(false);
        Display(true);
        yield return Wait.Seconds(0.1f);
    }

    // The practice grows the kind of plant that she chose last, so that she sees how it will grow.
    private void ResetPlant()
    {
        if (GrowablePlant is null)
        {
            var chosen = VOR_GardenData.ParsePlantName(VestibularPersistentData.Instance.VORPlantName);
            var template = VOR_GardenData.TemplateName(chosen ?? VOR_GardenData.PLANT_TYPE.Flower);
            _plant = Templates.Instantiate<GrowablePlant>(template, Child(VorGameScreenParts.PlantHolder));
            _plant?.Object.LocalPosition = new(0, 50, 0);
            _plant?.Object.LocalScale = new(PlantScale);
            _plant?.GrowthRate = PracticeGrowthRate;
        }
        GrowablePlant?.Reset();
        PractisedPlant = GrowablePlant is { } plant ? (plant.PlantType, plant.RandomSeed) : null;
    }

    [Template(nameof(VorPracticeGameUI))]
    private static Node Build() =>
        new Node(
            nameof(VorPracticeGameUI),
            VorGameScreenParts.FlowerPot().At(VorGameScreenParts.PlantX, -190),
            new Node(
                "GrowthTrack",
                new Node(nameof(GrowthMeter))
                    .Fill()
                    .Painted(Theme.Success, Sprite.Pill)
                    .PassesPointer()
                    .With<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.FromLeft, 0))
            )
                .Size(220, 26)
                .At(VorGameScreenParts.PlantX, -310)
                .Painted(Theme.Line, Sprite.Pill)
                .PassesPointer(),
            VorGameScreenParts.Target(),
            VorGameScreenParts.GazeCircle(),
            VorGameScreenParts.GrowButton(),
            VorGameScreenParts.DistanceBox()
        )
            .Fill()
            .Painted(Theme.Ground)
            .Fades()
            .Element<VorPracticeGameUI>();
}
