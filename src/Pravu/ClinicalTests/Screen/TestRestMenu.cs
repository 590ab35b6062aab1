using Pravu.Explanation;
using Pravu.Play;
using Pravu.Sensors;

namespace Pravu.ClinicalTests;

/// <summary>
/// Rest and End during a timed walk. Rest keeps the clock running, since resting counts in the walk's minutes; the +1
/// button becomes Resume meanwhile, and End stops the walk early.
/// </summary>
public sealed partial class TestRestMenu : AdaptiveUIPanel
{
    private const string NarrationClip = "exp_6MWT_rest_menu";
    private const float NarrationPause = 30;

    private RoutineHandle? _narrationLoop;
    private PlusOneButton? _plusOneButton;
    private HUDClockDisplay_V4? _clockDisplay;

    /// <summary>She ended the walk here. Only the next <see cref="BringIn"/> clears it.</summary>
    public static bool EndedTest { get; set; }

    public bool InRestMode { get; set; }
    public string introText { get; set; } = "";
    public string appendText { get; set; } = "";

    public RichText TextField => field ??= Child<RichText>("TextField");
    public ButtonPanel RestButton => field ??= Child<ButtonPanel>("RestButton");
    public UIElement BannerImage => field ??= Child<UIElement>("BannerImage");

    /// <summary>Kept for the walk; the menu itself calls the walk's own rest events.</summary>
    public Action? pressRestAction { get; private set; }
    public Action? pressEndAction { get; private set; }

    public bool IsCurrentlyShowing
    {
        get
        {
            var showing = Animator.GetBool(Animator.Show);
            Log.Info("IsCurrentlyShowing: " + (showing ? "True" : "False"));
            return showing;
        }
    }

    private PlusOneButton PlusOne => _plusOneButton ??= Hud.Get<PlusOneButton>();
    private HUDClockDisplay_V4 ClockDisplay => _clockDisplay ??= Hud.Get<HUDClockDisplay_V4>("ClockDisplay");
    private static ExplanationBase? Playing => ExplanationBase.CurrentExplanation;

    public void BringIn(Action? onRestAction, Action? onEndAction)
    {
        BannerImage.Display(false);
        Display(true);
        SetText("");
        ShowAsRest();
        RestButton.Display(true);
        EndedTest = false;
        (pressRestAction, pressEndAction) = (onRestAction, onEndAction);
    }

    /// <summary>Leaves any speech that is playing.</summary>
    public override void Dismiss()
    {
        base.Dismiss();
        _narrationLoop?.Stop();
        RestButton.Display(false);
    }

    public void SetText(string newText) => TextField.Text = introText + newText + appendText;

    // Rest turns into End where the finger is: a double tap on Rest must not end the walk.
    private static readonly TimeSpan s_secondTap = TimeSpan.FromSeconds(0.6);
    private DateTime _restShownAt;

    private bool IsSecondTapOfRest => InRestMode && Clock.Now - _restShownAt < s_secondTap;

    public void ToggleToRestMode()
    {
        InRestMode = true;
        _restShownAt = Clock.Now;
        BannerImage.Display(true);
        SetText(Texts.Get("test_rest_menu_text"));
        Label("test_rest_menu_button_label_end", "StopCircleOutline");
        BindButton();
        PlusOne.SetButtonText(Texts.Get("test_rest_menu_button_label_resume"));
        PlusOne.plusOneButtonEvent = ToggleOffOfRest;
        ExplanationText.Instance?.FadeTextExplanation(0, 0);
        _narrationLoop?.Stop();
        _narrationLoop = Run(Narrate());
    }

    /// <summary>Resume, on the +1 button: back to walking, and no lap is counted for the press.</summary>
    public void ToggleOffOfRest()
    {
        InRestMode = false;
        SetText("");
        BannerImage.Display(false);
        ShowAsRest();
        PlusOne.SetButtonText(Texts.Get("plus_one_button_label_6mwt"));
        PlusOne.plusOneButtonEvent = Test_RoutineUI.PlusOneAction;
        Playing?.RestEndButtonEvent();
        ExplanationText.Instance?.FadeTextExplanation(1, 0);
        if (_narrationLoop is null)
            return;
        SoundManager.Instance.StopSpeech();
        _narrationLoop.Stop();
        _narrationLoop = null;
        if (Playing is { } player)
            SoundManager.Instance.PlayAssetBundleSpeech(player.ExplanationName, player.CurrentLineIndex);
    }

    /// <summary>End: the walk stops here, and the script goes on.</summary>
    public void EndTest()
    {
        EndedTest = true;
        InRestMode = false;
        SetText("");
        BannerImage.Display(false);
        RestButton.ClearPreviousDelegates();
        RestButton.Dismiss();
        ClockDisplay.CancelTimer();
        PutAwayResume();
        Playing?.ContinueExplanation();
        BluetoothHudCameraDisplayers.Instance.HeartRateDisplayer.Dismiss();
        BluetoothHudCameraDisplayers.Instance.O2SaturationDisplayer.Dismiss();
        _narrationLoop?.Stop();
    }

    // The walk is over, so Resume has nothing to resume; +1 counts laps again the next time it is shown.
    private void PutAwayResume()
    {
        PlusOne.StopAndDismiss(Clock.Now);
        PlusOne.SetButtonText(Texts.Get("plus_one_button_label_6mwt"));
        PlusOne.plusOneButtonEvent = Test_RoutineUI.PlusOneAction;
    }

    private void ShowAsRest()
    {
        Label("test_rest_menu_button_label_rest", "PauseCircleOutline");
        BindButton();
    }

    private void Label(string textKey, string icon)
    {
        RestButton.SetText(Texts.Get(textKey));
        RestButton.Child<Image>("Icon").Sprite = Sprite.Load("icon:" + icon);
    }

    private void BindButton()
    {
        RestButton.SetPressDelegates(true, _ => Press());
        RestButton.SetReleaseDelegates(false, _ => Release());
    }

    private void Press()
    {
        RestButton.SwitchButtonSpritePressed();
        if (IsSecondTapOfRest)
            return;
        if (InRestMode)
            Playing?.RestEndButtonEvent();
        else
            Playing?.RestStartButtonEvent();
    }

    private void Release()
    {
        RestButton.CancelFakedDisabledMode();
        if (IsSecondTapOfRest)
            return;
        if (InRestMode)
            EndTest();
        else
            ToggleToRestMode();
    }

    private Routine Narrate()
    {
        while (true)
        {
            SoundManager.Instance.PlayAssetBundleSpeech(AssetBundleUtil.Narration, NarrationClip);
            yield return Wait.Seconds(NarrationPause);
        }
    }
}
