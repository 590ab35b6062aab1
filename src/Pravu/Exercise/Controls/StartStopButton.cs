using Pravu.Play;
using Pravu.Sensors;

namespace Pravu.Exercise;

/// <summary>The Go and Stop button. It decides nothing: whoever shows it binds its press and its release.</summary>
public sealed class StartStopButton : ButtonPanel
{
    public const int StartLook = 0;
    public const int PressedLook = 1;
    public const int StopLook = 2;

    private Action? _stopButtonEvent;
    private Action? _stopReleaseEvent;

    public static IReadOnlyDictionary<UIContext, UIConfiguration> StartConfigs { get; } =
        new Dictionary<UIContext, UIConfiguration>
        {
            [UIContext.TEST] = new(new(0, 105, 0), Vector3.One),
            [UIContext.EXERCISE] = new(new(0, 70, 0), Vector3.One),
        };

    /// <summary>The minimum date until Go has been pressed in this showing.</summary>
    public DateTime GetLastGoTime { get; private set; }

    public DateTime GetLastStopTime { get; private set; }
    public ButtonState CurrentButtonState { get; private set; }
    public int SpriteIndex { get; private set; }
    public bool InGoState => Showing && CurrentButtonState == ButtonState.START;
    public bool InStopState => Showing && CurrentButtonState == ButtonState.STOP;

    public void Display(bool show, UIContext uiContext)
    {
        if (show)
        {
            ResetTimeStamps();
            EnableButton(true);
            // A test's Go starts the clock that measures her: only her Tab, arrow or pointer takes the ring there. A
            // Return showed it on Go, and a stray one 1.7 s on started the one-leg stand, the walk and the up and go.
            Object.GetOrAdd<NeverByItself>().OnlyByTab = uiContext == UIContext.TEST;
            SwitchToStart();
            var position = StartConfigs[uiContext].Position;
            Object.AnchoredPosition = new(position.X, position.Y);
        }
        Display(show, playSounds: false);
    }

    /// <summary>
    /// A Stop that goes with the ring on it, pressed or at the clock's end, leaves the ring to wait for the way on of
    /// the page that comes, as the Confirm of her time: it fell to Options, and Confirm took four Tabs.
    /// </summary>
    public override void Dismiss()
    {
        if (Showing && KeyFocus.Shown == Button.Object)
            KeyFocus.WaitForArrival();
        base.Dismiss();
    }

    public void SwitchSprite(int spriteIndex)
    {
        SpriteIndex = spriteIndex;
        Button.HeldLook = spriteIndex == PressedLook ? ControlState.Pressed : null;
        if (spriteIndex == PressedLook)
            return;

        var stops = spriteIndex == StopLook;
        Child<Image>().Color = stops ? Theme.Danger : Theme.Success;
        Child<Image>("Icon").Sprite = Sprite.Load(stops ? "icon:Stop" : "icon:Play");
    }

    public void SetButtonState(ButtonState state)
    {
        CurrentButtonState = state;
        // Go starts a clock: the ring never comes to it by itself, where a Return meant for the page before started
        // the walk's six minutes. Stop, where the ring stays once her key pressed Go, may have it.
        Object.GetOrAdd<NeverByItself>().Enabled = state == ButtonState.START;
        SetText(Texts.Get("start_stop_button_text_" + state.ToString().ToLowerInvariant()));
    }

    public void SwitchToStart()
    {
        SwitchSprite(StartLook);
        SetButtonState(ButtonState.START);
    }

    public void SwitchToStop()
    {
        SwitchSprite(StopLook);
        SetButtonState(ButtonState.STOP);
    }

    public void SetDelegates(
        PointerEventType type,
        bool clearPreviousCallbacks,
        params Action<PointerEvent>[] callbacks
    ) => SetDelegates(callbacks, type, clearPreviousCallbacks);

    /// <summary>Afterwards the button answers these two and nothing else.</summary>
    public void SetPressAndReleaseDelegates(Action<PointerEvent>? pressCallback, Action<PointerEvent>? releaseCallback)
    {
        SetPressDelegates(true, pressCallback is null ? [] : [pressCallback]);
        SetReleaseDelegates(false, releaseCallback is null ? [] : [releaseCallback]);
    }

    public void RemoveDelegate(PointerEventType type) => UIHelper.UIElementRemoveEventCallbackForTrigger(Button, type);

    public void InitiateStop(params Action<PointerEvent>[] callbacks)
    {
        SetGoTime();
        SetPressDelegates(false, callbacks);
    }

    public void SetGoTime() => GetLastGoTime = Clock.Now;

    public void SetStopTime(DateTime endTime) => GetLastStopTime = endTime;

    public void ResetTimeStamps() => GetLastGoTime = GetLastStopTime = DateTime.MinValue;

    /// <summary>What <see cref="StopButtonIfStartedAndDismiss"/> does in the patient's place.</summary>
    public void SetStopButtonEvent(Action? pressAction, Action? releaseAction) =>
        (_stopButtonEvent, _stopReleaseEvent) = (pressAction, releaseAction);

    public void StopAndDismiss(DateTime endTime)
    {
        if (!Showing)
            return;
        SetStopTime(endTime);
        EnableButton(false);
        Hud.Existing<HUDClockDisplay_V4>("ClockDisplay")?.PauseMenuHide();
        Hud.Existing<Flex_ClockDisplay>()?.PauseMenuHide();
        Dismiss();
    }

    public void StopButtonIfStartedAndDismiss(bool dismissIfNotStarted)
    {
        if (InStopState)
        {
            _stopButtonEvent?.Invoke();
            _stopReleaseEvent?.Invoke();
            StopAndDismiss(Clock.Now);
        }
        else if (dismissIfNotStarted)
            Dismiss();
    }

    [Template(nameof(StartStopButton))]
    private static Node Build() =>
        Kit.GoButton("", "Play")
            .Size(400, 108)
            .Pin(Anchor.Bottom)
            .Pivot(Anchor.Center)
            .Preset<RichText>(text => text.FontSize = Theme.HeadingText)
            .With<StartStopButton>()
            .Starts()
            .Hidden();
}
