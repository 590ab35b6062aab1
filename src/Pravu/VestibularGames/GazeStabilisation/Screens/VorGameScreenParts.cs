using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>The pieces that the two screens of the gaze-stabilisation game are built from.</summary>
internal static class VorGameScreenParts
{
    /// <summary>
    /// Where the pot stands: to the side, clear of the target at its widest swing, and on the left, where the lift that
    /// brings the grown plant up stands clear of the routine's Next at the bottom right.
    /// </summary>
    public const float PlantX = -540;

    public static Node Target() => Templates.Load(nameof(VorGazeTrackerTarget))!;

    public static Node GazeCircle() =>
        Kit.Picture(nameof(VorGameUIBase.GazeTrackingCircleImage), "vor_gaze_circle").Size(150, 150);

    /// <summary>The pot, its soil behind the plant and its rim in front, so that the plant stands in the soil.</summary>
    public static Node FlowerPot() =>
        new Node(
            "FlowerPot",
            Kit.Picture("PotBack", "vor_flower_pot").Fill(),
            new Node(PlantHolder).Fill(),
            Kit.Picture("PotFront", "vor_flower_pot_front").Fill()
        ).Size(220, 184);

    /// <summary>Where in the pot the plant is put, between the soil and the rim.</summary>
    public const string PlantHolder = "PlantHolder";

    public static Node GrowButton() => Templates.Load(nameof(VorUntrackedGrowButton))!.At(0, -410);

    /// <summary>The clock sits in the top left corner, level with the rest button in the other, in any shape of window.</summary>
    public static Node Timer() => Templates.Load(nameof(GazeShiftingTimer))!.Named("Timer").Pin(Anchor.TopLeft, 30, 24);

    public static Node Countdown() => Templates.Load(nameof(VorCountdown))!.Named("Countdown");

    public static Node DistanceBox() => VorHeadDistanceLightbox.Build();
}
