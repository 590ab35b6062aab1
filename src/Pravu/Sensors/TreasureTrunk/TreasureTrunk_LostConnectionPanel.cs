using Pravu.Games;
using Pravu.Records;

namespace Pravu.Sensors;

/// <summary>
/// Comes up during play when the trunk sensor has stopped answering. The game waits, with its clock stopped, until
/// she connects the sensor again or ends the game.
/// </summary>
public sealed class TreasureTrunk_LostConnectionPanel : AdaptiveUIPanel
{
    public const string HudName = "TT_Menu_LostConnection";

    private static readonly WeakInstance<TreasureTrunk_LostConnectionPanel> s_instance = new();

    public static TreasureTrunk_LostConnectionPanel Instance =>
        s_instance.Value ?? Hud.Get<TreasureTrunk_LostConnectionPanel>(HudName);

    public static bool IsShowing => s_instance.Value is { Showing: true };

    private static TreasureTrunk_Sensor_Connector Connector => TreasureTrunk_Sensor_Controller.Instance.TT_Connector;
    private static TreasureTrunkData_Playthrough Playthrough => TreasureTrunk.Instance.PlaythroughData;

    // Found by its type among the game's panels; the game panel is told through TTPanel_Game.SensorDisconnected,
    // which reaches the game that she can see. Neither is looked up by a phase object's name.
    private TTPanel_Calibration? CalibrationPanel =>
        field.Alive()
        ?? (
            field = TreasureTrunk.Instance.Object.Find<TTPanel_Calibration>(
                nameof(TTPanel_Calibration),
                includeInactive: true
            )
        );

    public void Init()
    {
        if (Showing)
            return;
        TTPanel_Game.SensorDisconnected(true);
        Connector.ClearDeviceButtons();
        Log.Info("Lost Connection Popup Init");
        Playthrough.StartLostConnection();
        SetText("TitleText", Texts.Get("tt_lost_connection_title"));
        SetText("MessageText", Texts.Get("tt_lost_connection_message"));
        ShowSensorStatus();
        SetButtonDelegateAndText("ReconnectButton", Texts.Get("tt_lost_connection_button_reconnect"), Reconnect);
        SetButtonDelegateAndText("QuitButton", Texts.Get("tt_lost_connection_button_quit"), Quit);
        Object.BringToFront();
        Display(true);
    }

    protected override void OnCreate()
    {
        if (s_instance.Value is { } first && first != this)
        {
            Log.Info("Too many lost connection popups");
            Object.Destroy();
            return;
        }
        s_instance.Value = this;

        // The game makes this panel as it opens, so the hub is looked for from then on and the setup can offer it.
        TreasureTrunk_Sensor_Controller.Instance.StartScanningForManagerDevice();
    }

    [Template(HudName)]
    private static Node Build() =>
        Kit.Dialog<TreasureTrunk_LostConnectionPanel>(
                Kit.Badge("Badge", "LinkOff", Theme.Warning, 130),
                Kit.Heading("TitleText").Centered(),
                Kit.Body("MessageText").Centered(),
                Kit.Label("SensorStatusText").Centered().Muted(),
                Kit.ButtonRow(Kit.QuietButton("QuitButton", "ExitToApp"), Kit.MainButton("ReconnectButton", "Refresh"))
            )
            .CardWidth(1100);

    private void ShowSensorStatus() =>
        SetText(
            "SensorStatusText",
            TreasureTrunk_Sensor_Controller.IsTTSensorConnected
                ? Texts.Get("tt_lost_connection_sensor_status") + TreasureTrunkSensor.ConnectedDeviceID
                : Texts.Get("tt_lost_connection_sensor_status_not_connected")
        );

    private void Reconnect()
    {
        Connector.SetupUI(OnExitFromSensorReconnectPopup);
        Display(false);
    }

    private void OnExitFromSensorReconnectPopup()
    {
        Log.Info("OnExitFromSensorReconnectPopup");
        Log.Info(
            "TreasureTrunk_Sensor_Controller.IsTTSensorConnected ="
                + TreasureTrunk_Sensor_Controller.IsTTSensorConnected
        );
        ShowSensorStatus();
        if (!TreasureTrunk_Sensor_Controller.IsTTSensorConnected)
        {
            Object.BringToFront();
            Display(true);
            return;
        }

        // The time without a sensor ends here, not when the game does.
        Playthrough.EndLostConnection();
        TTPanel_Game.SensorDisconnected(false);
        if (CalibrationPanel is { Showing: true } calibration)
            calibration.RestartCalibrationPhase();
        Display(false);
    }

    private void Quit()
    {
        Playthrough.SetOutcome(TreasureTrunk_Outcome.DISCONNECT);
        Playthrough.SetAttemptOutcome(TreasureTrunk_AttemptStatus.ATTEMPT_DISCONNECT);
        Playthrough.EndCurrentSubattempt(TreasureTrunk_SubattemptStatus.SUBATTEMPT_DISCONNECT);
        TreasureTrunk.Instance.QuitPhaseAndReturnToMainMenu();
        Playthrough.EndLostConnection();
        Display(false);
    }
}
