using System.Globalization;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// The screen of the research game: a white ground, the target with its cross in the middle, and, when asked for, the
/// gaze circle and the live head data. The target is blue while the head is fast enough and red otherwise; the ground
/// turns grey while the eyes are off the target.
/// </summary>
public sealed partial class VorProtoGameUI : UIElement
{
    public const float COLOR_FADE_TIME = 0.5f;
    public const float HUD_REFRESH_RATE = 0.2f;

    public static readonly Color InRangeColor = new(0, 0, 1);
    public static readonly Color OutOfRangeColor = new(1, 0, 0);
    public static readonly Color GazeOnColor = new(1, 1, 1);
    public static readonly Color GazeOffColor = new(0.5f, 0.5f, 0.5f);

    private bool _labelled;

    public Image BGImage => field ??= Child<Image>(nameof(BGImage));
    public Image TargetImage => field ??= Child<Image>(nameof(TargetImage));
    public SceneObject CrosshairRect => field ??= Child(nameof(CrosshairRect));
    public Image GazeTrackingCircleImage => field ??= Child<Image>(nameof(GazeTrackingCircleImage));
    public RichText LabelHUD => field ??= Child<RichText>(nameof(LabelHUD));
    private SceneObject HudCard => field ??= Child("HudCard");

    /// <summary>Says why the screen is still for a moment while the game's samples are stored.</summary>
    public SceneObject SavingCard => field ??= Child(nameof(SavingCard));
    public ButtonPanel EndGameButton => field ??= Child<ButtonPanel>(nameof(EndGameButton));
    public ButtonPanel SkipInstructionsButton => field ??= Child<ButtonPanel>(nameof(SkipInstructionsButton));

    /// <summary>Without a tracker she holds it, or the space bar, while she moves.</summary>
    public ButtonPanel HoldButton => field ??= Child<ButtonPanel>(nameof(HoldButton));

    public double LastHUDRefresh { get; private set; } = double.MinValue;
    public Action? OnEndGame { get; private set; }
    public Action? OnSkipInstructions { get; private set; }

    /// <summary>The colours that the target and the ground are fading to.</summary>
    public Color TargetColor { get; private set; }
    public Color BackgroundColor { get; private set; }

    public void BringIn(VorProtoSetupInfo setup, Action onEndGame, Action onSkipInstructions)
    {
        LabelButtons();
        (OnEndGame, OnSkipInstructions) = (onEndGame, onSkipInstructions);
        SetBGState(true, instant: true);
        SetTargetState(true, instant: true);
        SetTargetSize(setup);
        SetHUDLabel(0, 0, 0);
        ToggleGazeTrackingImage(false);
        ToggleHUD(false);
        ToggleHoldButton(false);
        SavingCard.Active = false;
        Object.BringToFront();
        Display(true);
    }

    public void SetTargetState(bool inRange) => SetTargetState(inRange, instant: false);

    public void SetBGState(bool gazeOnTarget) => SetBGState(gazeOnTarget, instant: false);

    public void SetTargetSize(VorProtoSetupInfo setup) =>
        VorProtoTarget.Resize(TargetImage.Object, CrosshairRect, setup);

    public void SetHUDLabel(float speed, float rotation, float roll)
    {
        var culture = CultureInfo.GetCultureInfo(Texts.LanguageCode);
        LabelHUD.Text = string.Format(
            culture,
            Texts.Get("vor_game_hud_label"),
            speed.ToString("F2", culture),
            rotation.ToString("F2", culture),
            roll.ToString("F2", culture)
        );
    }

    /// <summary>Told at every update of the head tracker; the numbers change at most five times a second.</summary>
    public void UpdateLabelHUD(VorProtoHeadTracker headTracker)
    {
        if (Time.Now - LastHUDRefresh < HUD_REFRESH_RATE)
            return;
        SetHUDLabel(headTracker.DPS, headTracker.Rotation, headTracker.RollAngle);
        LastHUDRefresh = Time.Now;
    }

    public void ToggleGazeTrackingImage(bool show) => GazeTrackingCircleImage.Alpha = show ? 1 : 0;

    public void ToggleHUD(bool show) => HudCard.GetOrAdd<CanvasGroup>().Alpha = show ? 1 : 0;

    public void ToggleEndGameButton(bool show) => Toggle(EndGameButton, show);

    public void ToggleSkipInstructionsButton(bool show) => Toggle(SkipInstructionsButton, show);

    public void ToggleHoldButton(bool show) => Toggle(HoldButton, show);

    /// <summary>A cross-fade of colour and opacity, on the game's time.</summary>
    public Tween FadeToColor(Image image, Color color) => FadeToColor(image, color, COLOR_FADE_TIME);

    private static Tween FadeToColor(Image image, Color color, float seconds)
    {
        var from = image.Color;
        return image.TweenValue(
            0,
            1,
            seconds,
            t => image.Color = Color.Lerp(from, color, t),
            Ease.InOutSine,
            "(colour)"
        );
    }

    private void SetTargetState(bool inRange, bool instant)
    {
        TargetColor = inRange ? InRangeColor : OutOfRangeColor;
        FadeToColor(TargetImage, TargetColor, instant ? 0 : COLOR_FADE_TIME);
    }

    private void SetBGState(bool gazeOnTarget, bool instant)
    {
        BackgroundColor = gazeOnTarget ? GazeOnColor : GazeOffColor;
        FadeToColor(BGImage, BackgroundColor, instant ? 0 : COLOR_FADE_TIME);
    }

    private static void Toggle(ButtonPanel button, bool show)
    {
        button.Object.LocalScale = new(show ? 1 : 0);
        button.EnableButton(show);
    }

    private void LabelButtons()
    {
        if (_labelled)
            return;
        _labelled = true;
        EndGameButton.SetText(Texts.Get("vor_end_game_button_label"));
        SkipInstructionsButton.SetText(Texts.Get("vor_skip_instructions_button_label"));
        HoldButton.SetText(Texts.Get("vor_proto_hold_button_label"));
        EndGameButton.SetPressActions(PressEndGame);
        SkipInstructionsButton.SetPressActions(PressSkipInstructions);
    }

    // Each runs once a bring-in.
    private void PressEndGame()
    {
        var action = OnEndGame;
        OnEndGame = null;
        action?.Invoke();
    }

    private void PressSkipInstructions()
    {
        var action = OnSkipInstructions;
        OnSkipInstructions = null;
        ToggleSkipInstructionsButton(false);
        action?.Invoke();
    }
}
