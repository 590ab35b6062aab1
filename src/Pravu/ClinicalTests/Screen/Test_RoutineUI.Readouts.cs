/*
 * Shows the heart rate or oxygen saturation reading: each public method takes its displayer from
 * the shared Bluetooth HUD and passes it to ShowReadout, which displays and then places it.
 */
using Pravu.Sensors;

namespace Pravu.ClinicalTests;

public sealed partial class Test_RoutineUI
{
    public void ShowHeartRateDisplay(Vector2 displayPosition) =>
        ShowReadout(BluetoothHudCameraDisplayers.Instance.HeartRateDisplayer, displayPosition);

    public void ShowO2SaturationDisplay(Vector2 displayPosition) =>
        ShowReadout(BluetoothHudCameraDisplayers.Instance.O2SaturationDisplayer, displayPosition);

    private static void ShowReadout(BluetoothDisplayer readout, Vector2 position)
    {
        readout.Display(true);
        readout.Move(position);
    }
}
