using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// What both screens of the gaze-stabilisation game share: the target, the gaze circle, the plant, the box that asks
/// her to move nearer or farther, and the grow button. The screens show what the game decides.
/// </summary>
public abstract class VorGameUIBase : UIElement
{
    public const float COLOR_FADE_TIME = 0.5f;
    public const float HUD_REFRESH_RATE = 0.2f;
    public const int TARGET_SIZE_LARGE_SCREEN_HEIGHT_RATIO = 4;
    public const int TARGET_SIZE_MEDIUM_SCREEN_HEIGHT_RATIO = 6;
    public const int TARGET_SIZE_SMALL_SCREEN_HEIGHT_RATIO = 8;

    public Image GazeTrackingCircleImage => field ??= Child<Image>(nameof(GazeTrackingCircleImage));
    public VorGazeTrackerTarget GazeTarget => field ??= Child<VorGazeTrackerTarget>();
    public VorHeadDistanceLightbox HeadDistanceLightbox => field ??= Child<VorHeadDistanceLightbox>();
    public VorUntrackedGrowButton GrowButton => field ??= Child<VorUntrackedGrowButton>();

    /// <summary>The plant in the pot; none until the screen has set one up.</summary>
    public abstract GrowablePlant? GrowablePlant { get; }

    /// <summary>
    /// The kind and seed of the plant that the practice showed her, which the game then grows: she sees in the game the
    /// plant she practised with. None when there was no practice; the game takes it, so the next exercise draws its own.
    /// </summary>
    protected static (VOR_GardenData.PLANT_TYPE Type, string Seed)? PractisedPlant { get; set; }

    [OnSignOut]
    internal static void ForgetPractisedPlant() => PractisedPlant = null;

    public VorHeadDistanceLightbox DistanceLightbox => HeadDistanceLightbox;
    public float PlantTimeSpendGrowing => GrowablePlant?.TimeSpendGrowing ?? 0;
    public bool PlantIsGrowing => GrowablePlant?.IsGrowing ?? false;

    public static float CalculateTargetDiameterInPixels(VestibularTargetSize targetSize, float screenHeight) =>
        screenHeight
        / targetSize switch
        {
            VestibularTargetSize.Small => TARGET_SIZE_SMALL_SCREEN_HEIGHT_RATIO,
            VestibularTargetSize.Medium => TARGET_SIZE_MEDIUM_SCREEN_HEIGHT_RATIO,
            _ => TARGET_SIZE_LARGE_SCREEN_HEIGHT_RATIO,
        };

    /// <summary>
    /// The record keeps the screen in the display's pixels; the screen is drawn in canvas units, which are the same
    /// shares of the screen.
    /// </summary>
    public static Vector2 ToCanvasUnits(Vector2 screenSizePixels) =>
        screenSizePixels / (Platform.Display?.PixelScale is > 0 and var scale ? scale : 1);

    public void ToggleGazeTarget(bool show) => GazeTarget.Display(show);

    public void ToggleGazeTrackingImage(bool showImage) => GazeTrackingCircleImage.Alpha = showImage ? 1 : 0;

    public void SetGazeOnTargetState(bool onTarget) => GazeTarget.GazeOnTarget = onTarget;

    public void SetTargetDPSState(bool onTarget) => GazeTarget.HeadWithinTargetDPSRange = onTarget;

    public void TogglePlantGrowth(bool plantGrowing, bool wither)
    {
        if (plantGrowing)
            GrowablePlant?.StartGrowth();
        else
            GrowablePlant?.StopGrowth(wither);
    }

    /// <summary>Holds everything that moves by itself still, while she rests.</summary>
    public virtual void FreezeScene(bool frozen) => GazeTarget.Paused = frozen;

    public void SetHeadDistanceLightboxState(HEAD_DISTANCE_STATE state) => HeadDistanceLightbox.SetState(state);

    public void EnableGrowButtonAndSetDelegates(Action<bool> onGrowPressRelease) =>
        GrowButton.EnableAndSetDelegate(onGrowPressRelease);

    public Routine BringInGrowButton() => GrowButton.BringIn();

    public void DismissGrowButton() => GrowButton.Dismiss();

    /// <summary>Sets the target up for a run, in the middle of the screen.</summary>
    protected void InitGazeTarget(
        VestibularTargetSize targetSize,
        float movementRange,
        bool startVisible,
        Vector2 screenSizePixels,
        float pulseTime
    )
    {
        var canvas = ToCanvasUnits(screenSizePixels);
        GazeTarget.InitTarget(
            CalculateTargetDiameterInPixels(targetSize, canvas.Y),
            movementRange,
            startVisible,
            canvas,
            pulseTime
        );
        SetGazeOnTargetState(true);
        SetTargetDPSState(true);
    }
}
