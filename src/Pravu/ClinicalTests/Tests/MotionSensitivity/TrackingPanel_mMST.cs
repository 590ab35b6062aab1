using System.Globalization;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// What the two motion sensitivity panels share: the action button's looks, the clock that times the return to
/// baseline, and the trainer's demonstration of the movement.
/// </summary>
public abstract partial class TrackingPanel_mMST : AdaptiveUIPanel
{
    public const float DemonstrationPause = 5;

    private static readonly float[] s_intensities = [.. Enumerable.Range(0, 21).Select(half => half * 0.5f)];

    /// <summary>The intensities that can be picked, 0 to 10 in half points, as her language writes them ("2,5").</summary>
    public static List<string> IntensityOptions => [.. s_intensities.Select(Shown)];

    /// <summary>An intensity or a score as the panels show it, in her language: "2,5" in Spanish.</summary>
    protected static string Shown(float intensity) => LineNumbers.Of(intensity, "0.#");

    /// <summary>The intensity that a list's option stands for; none for "-".</summary>
    protected static float? IntensityOf(string option) =>
        IntensityOptions.IndexOf(option) is >= 0 and var index ? s_intensities[index] : null;

    protected static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private DataDrivenExerciseTimer? _movementTimer;

    public Color ButtonColor_StartMovement { get; set; } = Theme.Primary;
    public Color ButtonColor_StartTimer { get; set; } = Theme.Success;
    public Color ButtonColor_StopTimer { get; set; } = Theme.Danger;
    public Color TimeColor_Disabled { get; set; } = Theme.MutedInk;
    public Color TimeColor_Active { get; set; } = Theme.Ink;

    public TrackingButtonState CurrentButtonState { get; protected set; }
    public KYVExamDataMMST KYVExamDataMMST { get; protected set; } = new();
    public TimeSpanData CurrentMovementTimeData { get; protected set; } = new();

    /// <summary>Whether the trainer's demonstration should go on.</summary>
    public bool ContinueAnimation { get; protected set; }

    public IReadOnlyDictionary<mmSTMovement, string> MovementAnimations => MovementDemonstrations.MovementAnimations;
    public IReadOnlyDictionary<mmSTMovement, CameraPosition> AnimationsCameras =>
        MovementDemonstrations.AnimationsCameras;

    public DataDrivenExerciseTimer MovementTimer =>
        _movementTimer ??= new(this, () => UpdateClockTime(GetCurrentMovementTime()), GetCurrentMovementTime);

    public ButtonPanel TrackingActionButton => field ??= GetChild<ButtonPanel>("TrackingActionButton")!;
    public ButtonPanel NextButton => field ??= GetChild<ButtonPanel>("NextButton")!;
    public RichText TimerText => field ??= GetChild<RichText>("TimerText")!;
    public UIImageHelper ButtonImage => field ??= GetChild<UIImageHelper>("ButtonImage")!;
    public UIElement ConfirmationPanel => field ??= GetChild<UIElement>("ConfirmationPanel")!;
    public TextEntryPanel SecondsEntry => field ??= GetChild<TextEntryPanel>("TextEntryPanel_mmst")!;
    public Dropdown DropdownIntensity => field ??= GetChild<Dropdown>("DropdownIntensity")!;
    public DemonstrateMovementScreen DemonstrateScreen => Hud.Get<DemonstrateMovementScreen>();

    protected abstract IReadOnlyDictionary<TrackingButtonState, TrackingUIConfig> TrackingUISettings { get; }

    public virtual void InitData(KYVExamDataMMST data)
    {
        KYVExamDataMMST = data;
        KeepRoomForEveryLabel();
    }

    /// <summary>Its icon, the padding at both ends and the gap between icon and label.</summary>
    private const float ButtonAroundLabel = 40 + 2 * 26 + 14;

    /// <summary>
    /// The action button is as wide as its widest label from the start: it grew and shrank as its label changed with
    /// her presses, and moved "Show me" and the movement's name beside it.
    /// </summary>
    private void KeepRoomForEveryLabel()
    {
        if (TrackingActionButton.Object.Get<LayoutElement>() is not { } element)
            return;
        var label = TrackingActionButton.ButtonText;
        var widest = TrackingUISettings.Values.Max(look =>
            RichText.MeasureWidth(Texts.Get(look.Button_text), label.Weight, label.FontSize)
        );
        element.MinWidth = Math.Max(element.MinWidth, MathF.Ceiling(widest + ButtonAroundLabel));
    }

    public abstract void SetState(TrackingButtonState state);

    public abstract void ActionButtonReleaseDelegate(PointerEvent? data);

    public abstract void UpdateMovementScores();

    /// <summary>
    /// Seconds to settle count only after a rise in dizziness. Where they do not, her seconds stay in the field, with a
    /// note that says so: they count again if she raises the rating.
    /// </summary>
    protected static bool SecondsCount(MMST_MovementData movement) =>
        !movement.ZeroDurationWhenNoIntensityChange || movement.IntensityScore > 0;

    /// <summary>The seconds that the last return to baseline took.</summary>
    public float GetLastMovementTime() => CurrentMovementTimeData.TotalSeconds;

    public float GetCurrentMovementTime() => CurrentMovementTimeData.CurrentSeconds;

    /// <summary>The whole seconds that go into the seconds entry and the record.</summary>
    public int LastMovementWholeSeconds => (int)GetLastMovementTime();

    public float GetLastMovementScore() => 0;

    public virtual void UpdateClockTime(float seconds) =>
        TimerText.Text = SetSecondsText((int)MathF.Floor(Math.Max(0, seconds)));

    public static string SetSecondsText(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.TotalHours < 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", time.Minutes, time.Seconds)
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0:D1}:{1:D2}:{2:D2}",
                (int)time.TotalHours,
                time.Minutes,
                time.Seconds
            );
    }

    /// <summary>The button's icon, label and colour, and the picture of a panel that has one.</summary>
    protected void ApplyLook(TrackingButtonState state, UIImageHelper? picture)
    {
        var look = TrackingUISettings[state];
        ButtonImage.SetSprite(look.Image_button);
        TrackingActionButton.SetText(Texts.Get(look.Button_text));
        if (TrackingActionButton.Object.Get<Image>() is { } background)
            background.Color = look.Button_color;
        picture?.SetSprite(look.Image);
    }

    protected void StartTiming()
    {
        CurrentMovementTimeData = new TimeSpanData();
        UpdateClockTime(0);
        MovementTimer.StartTimer();
    }

    protected void StopTiming()
    {
        MovementTimer.StopTimer();
        CurrentMovementTimeData.EndTimestamp = Clock.Now;
    }

    protected void DropTimer()
    {
        _movementTimer?.ClearTimer();
        _movementTimer = null;
    }

    /// <summary>The shortest way to write the number, such as 2 or 3.5, for the log.</summary>
    protected static string General(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>How both panels look before and while a movement is timed; each adds the states after.</summary>
    protected Dictionary<TrackingButtonState, TrackingUIConfig> TimingLooks() =>
        new()
        {
            [TrackingButtonState.PRE_TRACKING] = Look(
                "mmst_movement_placeholder",
                "mmst_play",
                "mmst_button_text_start_movement",
                ButtonColor_StartMovement
            ),
            [TrackingButtonState.START_TIMER] = Look(
                "mmst_movement_placeholder",
                "mmst_start_timer",
                "mmst_button_text_start_timer",
                ButtonColor_StartTimer
            ),
            [TrackingButtonState.STOP_TIMER] = Look(
                "mmst_hourglass",
                "mmst_stop_timer",
                "mmst_button_text_stop_timer",
                ButtonColor_StopTimer
            ),
        };

    protected static TrackingUIConfig Look(string image, string icon, string label, Color color) =>
        new(image, icon, label, color);

    protected void ShowClock(bool show, bool active)
    {
        // Hidden, the clock keeps its room, so that nothing beside it moves as it comes and goes.
        TimerText.Enabled = show;
        TimerText.Color = active ? TimeColor_Active : TimeColor_Disabled;
    }
}
