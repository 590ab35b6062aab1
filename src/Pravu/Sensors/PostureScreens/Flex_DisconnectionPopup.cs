/*
 * Pauses the routine when the sensor is lost and runs the attempt to get it back. Init, called by
 * Flex_SensorManager, starts TryToReconnectSequence, which asks for a restart if the hub still
 * answers and otherwise shuts it down and connects afresh. A success arrives through the manager's
 * ConnectAction, which calls ShowReconnectUI; otherwise the time limit brings up the retry button.
 * The patient's choice goes through Answer, which sets the outcome flags and ends the exercise.
 */
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Sensors;

/// <summary>Holds the exercise still when the posture sensor is lost, tries to get it back, and asks what to do.</summary>
public sealed class Flex_DisconnectionPopup : AdaptiveUIPanel
{
    /// <summary>
    /// Counted from the shutdown request. The manager's own attempts can outlast it, and a sensor
    /// found after the limit still brings up ShowReconnectUI while the popup is open.
    /// </summary>
    public const float RECONNECT_TIME_LIMIT = 20;

    private const string ExitButton = "ExitButton";
    private const string ContinueWithoutButton = "ContinueWithoutButton";
    private const string TryAgainButton = "TryAgainButton";
    private const string DismissAfterReconnectButton = "DismissAfterReconnectButton";

    private RoutineHandle? _reconnecting;

    public static Flex_DisconnectionPopup Instance => Hud.Get<Flex_DisconnectionPopup>();
    /// <summary>
    /// A popup that does not exist counts as not showing.
    /// </summary>
    public static bool IsShowing => Hud.Existing<Flex_DisconnectionPopup>() is { Showing: true };

    /// <summary>The exercise was begun again from here. Until the routine ends, a sensor that turns up late is ignored.</summary>
    public static bool RestartedExercise { get; set; }

    public bool ExitedRoutine { get; private set; }
    public bool MovedOnWithoutSensor { get; private set; }
    /// <summary>
    /// Stays false if the patient goes on after a successful reconnection.
    /// </summary>
    public bool CouldNotReconnectAfterDisconnect => ExitedRoutine || MovedOnWithoutSensor;

    private static Flex_SensorManager Link => Flex_SensorManager.Instance;
    private Flex_Sensor_ConnectingStatus StatusBox => field ??= Child<Flex_Sensor_ConnectingStatus>();

    /// <param name="lostSensorConnection">The hub still answers, so a restart may be enough.</param>
    public void Init(bool lostSensorConnection)
    {
        if (Showing)
            return;
        // RestartedExercise must be cleared before reconnecting: while it is true, the manager's
        // Connect passes over a sensor that it finds.
        RestartedExercise = ExitedRoutine = MovedOnWithoutSensor = false;
        Log.Info("Lost Connection Popup Init");

        // Left running, the trainer would count repetitions that nobody does.
        if (!Exercise_RoutineUI.IsPaused)
            Run(Exercise_RoutineUI.Instance.PauseRoutine());
        Object.BringToFront();
        Display(true);
        Reconnect(lostSensorConnection);
    }

    public void ShowReconnectUI()
    {
        // ConnectAction still points here after the popup closes, so a late connection must change
        // nothing.
        if (!Showing)
            return;
        // Left running, the sequence would shut down the hub that was just found, or replace this
        // message with the failure.
        _reconnecting?.Stop();
        SetMode("reconnected", DismissAfterReconnectButton);
        StatusBox.ConnectionSuccessStatus();
    }

    protected override void OnCreate()
    {
        SetButtonDelegate(ExitButton, () => Answer(Exercise_Outcome.EXITED));
        SetButtonDelegate(ContinueWithoutButton, () => Answer(Exercise_Outcome.RESTARTED));
        SetButtonDelegate(DismissAfterReconnectButton, () => Answer(Exercise_Outcome.RESTARTED));
        SetButtonDelegate(TryAgainButton, () => Reconnect(lostSensorConnection: false));
    }

    private void Reconnect(bool lostSensorConnection)
    {
        SetMode("disconnect", ExitButton, ContinueWithoutButton);
        StatusBox.ConnectingStatus();
        // Set before the sequence starts, so a connection made by it is heard. This replaces any
        // action that was there.
        Link.ConnectAction = ShowReconnectUI;
        _reconnecting = Run(TryToReconnectSequence(lostSensorConnection));
    }

    // Success ends this from outside.
    private Routine TryToReconnectSequence(bool lostSensorConnection)
    {
        // If the restart brings the sensor back, ShowReconnectUI stops this routine here.
        // Otherwise it goes on to the full shutdown below.
        if (lostSensorConnection)
        {
            Link.RestartFlex();
            yield return Wait.Seconds(1);
            yield return Wait.While(() => Link.TryingToRestart);
        }
        yield return Wait.Frame;
        // Returns at once; the manager waits for the hub to stop and then connects in a routine of
        // its own, while this one only counts the time.
        Link.ShutDownFlex(reconnectAfter: true);
        yield return Wait.Seconds(RECONNECT_TIME_LIMIT);
        SetMode("could_not_reconnect", ExitButton, ContinueWithoutButton, TryAgainButton);
        StatusBox.UnSuccessfulConectionStatus();
    }

    /// <summary>
    /// The message is the ending of both text keys, and every button not named is hidden.
    /// </summary>
    private void SetMode(string message, params string[] buttons)
    {
        SetText("TitleText", Texts.Get("flex_lost_connection_title_" + message));
        SetText("MessageText", Texts.Get("flex_lost_connection_message_" + message));
        foreach (var button in Child("Buttons").Children)
            button.Active = buttons.Contains(button.Name);
    }

    private void Answer(Exercise_Outcome outcome)
    {
        // A second press after the popup has closed must not end the exercise twice.
        if (!Showing)
            return;
        _reconnecting?.Stop();
        ExitedRoutine = outcome == Exercise_Outcome.EXITED;
        RestartedExercise = !ExitedRoutine;
        // Both "go on" buttons give RESTARTED, so the connection tells them apart: without a
        // sensor this is true and the sensor icon goes away, with one it is false.
        MovedOnWithoutSensor = RestartedExercise && !Link.FlexSensorIsConnected;
        if (MovedOnWithoutSensor)
            Hud.Existing<UIElement>(nameof(Flex_SensorIcon))?.Dismiss();
        // The flags above are already settled when EndExercise runs.
        Display(false);
        Hud.Get<RestMenu_V4>().EndExercise(outcome);
    }

    /// <summary>
    /// Holds the buttons of all the modes together; SetMode picks those that show.
    /// </summary>
    [Template(nameof(Flex_DisconnectionPopup))]
    private static Node Build() =>
        Kit.Dialog<Flex_DisconnectionPopup>(
                Kit.Heading("TitleText").Centered(),
                Flex_Sensor_ConnectingStatus.Build(),
                Kit.Body("MessageText").Centered(),
                Kit.ButtonRow(
                    Kit.QuietButton(ExitButton, "ExitToApp").Reads("flex_lost_connection_button_exit"),
                    Kit.QuietButton(ContinueWithoutButton, "MotionSensorOff")
                        .Reads("flex_lost_connection_button_continue_without"),
                    Kit.MainButton(TryAgainButton, "Refresh").Reads("flex_lost_connection_button_retry"),
                    Kit.MainButton(DismissAfterReconnectButton, "Play")
                        .Reads("flex_lost_connection_button_reconnected_continue")
                )
            )
            .CardWidth(1240);
}
