/*
 * Handles a lost sensor from the drop-out until the patient reconnects, dismisses the popup or
 * lets it time out. BringIn records the loss and starts PopupTimer, which waits for a moment when
 * a rest can begin, triggers the rest and only then shows the popup. Both buttons first call
 * Reset, which ends the episode; HandBack then returns control to the rest menu, at once on
 * dismissal or through the connector's callbacks on reconnection. Triggered guards the whole span,
 * including the wait before anything is visible.
 */
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Sensors;

/// <summary>Pauses what the patient is doing when a device drops out, and offers to connect it again.</summary>
public sealed class BluetoothDisconnectPopup : AdaptiveUIPanel
{
    /// <summary>
    /// In real seconds, counted from when the popup appears and not from the drop-out.
    /// </summary>
    private const int PopupTimeLimit = 30;

    private RoutineHandle? _timer;

    /// <summary>From the drop-out until the popup has gone. Further drop-outs are ignored meanwhile.</summary>
    public bool Triggered { get; private set; }

    private BluetoothController Controller => field ??= FindInParents<BluetoothController>()!;
    private static bool InRoutine => Scenes.ActiveName == MainExercisesUntracked.SceneName;
    /// <summary>
    /// Null outside the exercise scene, so the waits and calls that use it fall through there.
    /// </summary>
    private static RestMenu_V4? RestMenu => InRoutine ? Hud.Existing<RestMenu_V4>() : null;

    public void BringIn(string deviceName)
    {
        if (Triggered)
            return;

        Triggered = true;
        SetText("DeviceMessage", $"<i>{deviceName}</i> {Texts.Get("bluetooth_disconnect_pop_up_device_message")}");
        _timer = Run(PopupTimer());
        // Counted at the moment of the drop-out, both for the current side and for the exercise as
        // a whole, and not when the popup finally shows.
        if (InRoutine && KyvRoutineExerciseData.Instance is { IsOpen: true } record)
        {
            record.CurrentSide.RegisterBiometricDisconnect();
            record.Common.RegisterBiometricDisconnect();
        }
    }

    /// <summary>
    /// Acts only once the popup is visible; during the wait before that, the timer runs on and the
    /// popup will still come.
    /// </summary>
    public void CancelTimer()
    {
        if (Showing)
            Reset();
    }

    /// <summary>
    /// Ends the episode without giving the rest menu its buttons back, which is the task of
    /// HandBack. Clearing Triggered lets the next drop-out through.
    /// </summary>
    public void Reset()
    {
        Display(false);
        Triggered = false;
        _timer?.Stop();
    }

    internal static Node Build() =>
        Kit.Dialog<BluetoothDisconnectPopup>(
                Kit.Badge("Badge", "BluetoothOff", Theme.Warning, 110),
                Kit.Heading("DeviceMessage").Centered(),
                Kit.Body("ReconnectMessage").Reads("bluetooth_disconnect_pop_up_reconnect_message").Centered(),
                Kit.ButtonRow(
                    Kit.QuietButton("DismissButton", "Close").Reads("bluetooth_disconnect_pop_up_button_dismiss"),
                    Kit.MainButton("ReconnectButton", "BluetoothConnect")
                        .Reads("bluetooth_disconnect_pop_up_button_reconnect")
                )
            )
            .With<BluetoothDisconnectPopup>(popup => popup.SetDisplaySFX("sfx_device_lost"));

    protected override void OnCreate()
    {
        SetButtonDelegate("DismissButton", DismissDelegate);
        SetButtonDelegate("ReconnectButton", ReconnectDelegate);
    }

    private Routine PopupTimer()
    {
        // The waits run in order, each ending as soon as its condition is false, so the popup does
        // not cover a loading screen or an intro banner.
        yield return Wait.While(() => InRoutine && LoadingScreen_ExerciseRoutine.Instance.WaitingForContinue);
        if (!ExplanationPulseOximeterIntroduction.Running)
        {
            // Outside a routine RestMenu is null, so this ends at once and the call below does
            // nothing.
            yield return Wait.While(() => RestMenu is not null && !RestMenu_V4.WasListeningForRest);
            RestMenu?.TriggerRest(hideButtons: true);
        }
        // The pattern does not match a null LessonRest, so without a lesson there is no wait.
        yield return Wait.While(() => Controller.LessonRest is { IsListeningForRest: false });
        Controller.LessonRest?.TriggerRest(hideButtons: true);
        yield return Wait.While(() => DefaultLoadingScreen.Instance.Showing || IntroBanner.IsDisplaying);

        Display(true);
        yield return Wait.RealSeconds(PopupTimeLimit);
        // Running out of time counts as a dismissal.
        DismissDelegate();
    }

    private void DismissDelegate()
    {
        Reset();
        HandBack();
    }

    private void ReconnectDelegate()
    {
        Reset();
        // Cancel, skip and completion all lead to HandBack, so the buttons hidden for the rest
        // return whichever way the connector ends.
        Controller.HR_Connector.SetupUI(BluetoothConnectorContext.SettingsMenu, HandBack, HandBack, HandBack, false);
    }

    private void HandBack()
    {
        Controller.LessonRest?.ShowRestMenu();
        // The buttons come back only if the rest menu is showing and its settings are not open
        // over it.
        if (RestMenu is { Showing: true, SettingsMenuActive: false } menu)
            menu.EnableButtons(true);
        if (ExplanationPulseOximeterIntroduction.Running)
            ExerciseReadOuts.Present();
    }
}
