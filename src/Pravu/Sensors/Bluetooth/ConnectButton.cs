/*
 * Opens the connection popup for the six-minute walk test. A press gets or creates the Bluetooth
 * controller, hides its reading panels and sets up the connector with one callback for each
 * outcome. Cancelling shows both readings at the locations held here, while skipping and
 * completing are passed on to whoever set the callbacks.
 */
using Pravu.ClinicalTests;

namespace Pravu.Sensors;

/// <summary>The walk test's way to the connection popup.</summary>
public sealed class ConnectButton : ButtonPanel
{
    public const string TemplateName = "ConnectBluetoothButton";

    public Vector2 HeartRateLocation { get; set; } = new(-578, -10);
    public Vector2 O2SaturationLocation { get; set; } = new(-578, -190);
    public Action? OnBluetoothMenuSkipped { get; set; }
    public Action? OnBluetoothMenuCompleted { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetPressActions(ConnectButtonPressed);
    }

    private void ConnectButtonPressed()
    {
        var controller = BluetoothController.Create();
        controller.HideDisplayers();
        // The lambdas look up the skip and complete callbacks only when they are invoked, so these
        // may be assigned after the press; one left unset does nothing.
        controller.HR_Connector.SetupUI(
            BluetoothConnectorContext.SixMinuteWalkTest,
            BluetoothMenuCancelled,
            () => OnBluetoothMenuSkipped?.Invoke(),
            () => OnBluetoothMenuCompleted?.Invoke(),
            fromActivityStartPopup: true
        );
    }

    private void BluetoothMenuCancelled()
    {
        Test_RoutineUI.Instance.ShowHeartRateDisplay(HeartRateLocation);
        Test_RoutineUI.Instance.ShowO2SaturationDisplay(O2SaturationLocation);
    }

    /// <summary>
    /// Built hidden, so it has to be shown before it can be pressed.
    /// </summary>
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.MainButton(TemplateName, "Bluetooth")
            .Reads("connect_button_text")
            .Size(460, Theme.ButtonHeight)
            .At(0, -240)
            .With<ConnectButton>()
            .Hidden();
}
