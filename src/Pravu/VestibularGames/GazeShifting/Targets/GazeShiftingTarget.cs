using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// A round target of the game. It turns yellow while her eyes are on it and pulses when they have left it, or have
/// not found it within a few seconds. Without a tracker, a press on it stands for the eyes arriving and letting go for
/// the head.
/// </summary>
public sealed partial class GazeShiftingTarget : GazeShiftingTargetBase
{
    public const float MAX_IDLE_TIME = 5;
    public const string CurrentName = "Target";
    public const string NextName = "NextTarget";

    private const int HeadFirstEventsForLine = 5;

    public Image TargetImage => field ??= Child<Image>("TargetImage");
    public SceneObject ButtonMain => Object;
    public bool FirstGazeRegistered { get; private set; }
    public bool GazeErrorRegistered { get; private set; }
    public int HeadFirstErrorCount { get; private set; }
    public float AfterSpawnIdleTime { get; private set; }
    public GazeShiftingHeadTargetGazePercentageTracker GazePercentageTracker { get; private set; } = null!;
    public Action? TargetClickEvent { get; private set; }
    public Action? TargetPressEvent { get; private set; }
    public bool UseEyeTracking { get; private set; }
    public bool BatWithRightCat { get; private set; }
    public float TargetDiameter { get; private set; }

    /// <summary>Without a tracker: whether a press or a click on it counts now.</summary>
    public bool TakesClicks { get; private set; }

    public static Color ColorActive => Color.White;
    public static Color ColorGazeOnTarget => new(1, 235 / 255f, 4 / 255f, 1);
    public SceneObject RT => Object;
    public float TargetRadius => TargetDiameter * 0.5f;
    public bool AboveGazeOnTargetTimeThreshold => GazePercentageTracker.AboveGazeOnTargetTimeThreshold;

    public GazeShiftingTarget Init(
        VestibularTargetSize targetSize,
        Vector2 screenSizePixels,
        Vector3 targetPos,
        bool batWithRightCat,
        bool tracked,
        Action targetClickEvent,
        Action targetPressEvent
    )
    {
        GazePercentageTracker = new(this);
        SetTargetSize(targetSize, screenSizePixels);
        Object.LocalPosition = targetPos;
        (BatWithRightCat, UseEyeTracking, TargetClickEvent, TargetPressEvent) = (
            batWithRightCat,
            tracked,
            targetClickEvent,
            targetPressEvent
        );
        HeadFirstErrorCount = 0;
        return this;
    }

    /// <summary>A sixth, an eighth or a tenth of the screen's height, in whole pixels.</summary>
    public static float CalculateTargetDiameterInPixels(VestibularTargetSize targetSize, Vector2 screenSizePixels) =>
        (int)MathF.Round(screenSizePixels.Y) / GazeShiftingData.TargetDivisor(targetSize);

    public void SetTargetSize(VestibularTargetSize targetSize, Vector2 screenSizePixels)
    {
        TargetDiameter = CalculateTargetDiameterInPixels(targetSize, screenSizePixels);
        Object.Size = new(TargetDiameter, TargetDiameter);
        Utilities.SetRectTransform(TargetImage, 0, 0, TargetDiameter, TargetDiameter);
    }

    public void SetTargetActive()
    {
        Object.Name = CurrentName;
        GazePercentageTracker.GazeOnTarget = false;
        SetGazeFirstStates(false);
        if (!UseEyeTracking)
            Run(WaitThenTakeClicks());
    }

    public void SetTargetInactive()
    {
        Object.Name = NextName;
        SetTargetImageColor(Color.White, 0);
    }

    public void Kill()
    {
        GazePercentageTracker.Tracking = false;
        ClearButtonEvents();
        Object.SetParent(null);
        Object.Destroy();
    }

    public void RefreshTarget(
        bool gazeOnTarget,
        bool headOnTarget,
        Action onTripleHeadFirstError,
        bool headfirstErrorsDisabled
    )
    {
        GazePercentageTracker.GazeOnTarget = gazeOnTarget;
        if ((gazeOnTarget && headOnTarget) || headfirstErrorsDisabled)
            HeadFirstErrorCount = 0;
        if (gazeOnTarget || !headOnTarget || headfirstErrorsDisabled)
        {
            SetGazeFirstStates(gazeOnTarget);
            return;
        }

        // The head got there before the eyes. Only the fifth time in a row is she reminded.
        if (++HeadFirstErrorCount < HeadFirstEventsForLine)
            return;
        HeadFirstErrorCount = 0;
        onTripleHeadFirstError();
    }

    public void ClearHeadFirstErrors() => HeadFirstErrorCount = 0;

    public void SetGazeFirstStates(bool gazeOnTarget)
    {
        SetTargetImageColor(gazeOnTarget ? ColorGazeOnTarget : ColorActive);
        if (gazeOnTarget)
            (FirstGazeRegistered, Pulsing) = (true, false);
        else if (FirstGazeRegistered || GazeErrorRegistered)
            Pulsing = true;
    }

    public void SetTargetImageColor(Color color) => SetTargetImageColor(color, 0.7f);

    public void SetTargetImageColor(Color color, float opacity) => TargetImage.Color = color.WithAlpha(opacity);

    /// <summary>Called on each frame of play: a target not found within five seconds starts to pulse.</summary>
    public void CheckForGazeError(float timeElapsedSinceLastCheck)
    {
        if (FirstGazeRegistered || GazeErrorRegistered)
            return;
        AfterSpawnIdleTime += timeElapsedSinceLastCheck;
        if (AfterSpawnIdleTime > MAX_IDLE_TIME)
            (Pulsing, GazeErrorRegistered) = (true, true);
    }

    public void OnTargetPress(PointerEvent data) => TargetPressEvent?.Invoke();

    /// <summary>One target takes one click.</summary>
    public void OnTargetClick(PointerEvent data)
    {
        TargetClickEvent?.Invoke();
        ClearButtonEvents();
    }

    public void ClearButtonEvents()
    {
        TakesClicks = false;
        UIHelper.UIElementRemoveEventCallback(ButtonMain, OnTargetPress);
        UIHelper.UIElementRemoveEventCallback(ButtonMain, OnTargetClick);
    }

    private Routine WaitThenTakeClicks()
    {
        yield return Wait.Seconds(0.1f);
        UIHelper.UIElementAddEventCallback(ButtonMain, PointerEventType.PointerDown, OnTargetPress);
        UIHelper.UIElementAddEventCallback(ButtonMain, PointerEventType.PointerClick, OnTargetClick);
        TakesClicks = true;
        Pulse();
    }
}
