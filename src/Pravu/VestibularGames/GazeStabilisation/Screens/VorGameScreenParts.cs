using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>The pieces that the two screens of the gaze-stabilisation game are built from.</summary>
internal static class VorGameScreenParts
{
    /// <summary>Where the pot stands: to the side, clear of the target at its widest swing.</summary>
    public const float PlantX = 600;

    public static Node Target() => Templates.Load(nameof(VorGazeTrackerTarget))!;

    public static Node GazeCircle() =>
        Kit.Picture(nameof(VorGameUIBase.GazeTrackingCircleImage), "vor_gaze_circle").Size(150, 150);

    public static Node FlowerPot() => Kit.Picture("FlowerPot", "vor_flower_pot").Size(220, 184).At(0, 290);

    public static Node GrowButton() => Templates.Load(nameof(VorUntrackedGrowButton))!.At(0, -410);

    public static Node Timer() => Templates.Load(nameof(GazeShiftingTimer))!.Named("Timer").At(-560, 460);

    public static Node Countdown() => Templates.Load(nameof(VorCountdown))!.Named("Countdown");

    public static Node DistanceBox() => VorHeadDistanceLightbox.Build();
}
