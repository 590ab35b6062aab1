/*
 * Opens the readouts of the connected sensors at fixed places, closes them, or sets them back to
 * their partial form. All three public methods walk Connected, which asks the connector afresh on
 * every pass, so a sensor that drops out between two calls is passed over by the later one.
 */
namespace Pravu.Play;

/// <summary>Where the heart rate and the oxygen reading stand while the patient rests.</summary>
internal static class RestReadouts
{
    private static readonly Vector2 HR_ShowPosition = new(96, -233);
    private static readonly Vector2 O2_ShowPosition = new(96, -413);

    public static void ShowBesideMenu()
    {
        foreach (var (readout, position) in Connected())
        {
            // Stays off through PutAway, until Restore turns it on again.
            readout.ExerciseClickButtonEnabled = false;
            readout.Object.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
            readout.Object.AnchoredPosition = position;
            readout.FullyOpen();
        }
    }

    public static void PutAway()
    {
        foreach (var (readout, _) in Connected())
            readout.FullyClose();
    }

    public static void Restore()
    {
        foreach (var (readout, _) in Connected())
        {
            readout.ExerciseClickButtonEnabled = true;
            readout.ShowPartial();
        }
    }

    private static IEnumerable<(BluetoothDisplayer Readout, Vector2 Position)> Connected()
    {
        // Without a controller the sequence is empty, and the callers do nothing.
        if (BluetoothController.Instance is not { } sensors)
            yield break;
        if (sensors.HR_Connector.IsHeartRateConnected)
            yield return (sensors.HR_Displayer, HR_ShowPosition);
        if (sensors.HR_Connector.IsO2SaturationConnected)
            yield return (sensors.O2_Displayer, O2_ShowPosition);
    }
}
