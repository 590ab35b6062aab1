namespace Pravu.Exercise;

/// <summary>Moves the heart-rate and oxygen read-outs of whatever is connected, as an exercise goes on.</summary>
public static class ExerciseReadOuts
{
    public static int ConnectedCount => Connected.Count();

    private static IEnumerable<BluetoothDisplayer> Connected
    {
        get
        {
            if (BluetoothController.Instance is not { } devices)
                yield break;
            if (devices.HR_Connector.IsHeartRateConnected)
                yield return devices.HR_Displayer;
            if (devices.HR_Connector.IsO2SaturationConnected)
                yield return devices.O2_Displayer;
        }
    }

    /// <summary>A tab at the edge, during the instructions.</summary>
    public static void Peek() => Move(clickable: true, readOut => readOut.ShowPartial());

    public static void Open() => Move(clickable: true, readOut => readOut.FullyOpen());

    /// <summary>Open, and deaf to presses, while they are being explained.</summary>
    public static void Present() => Move(clickable: false, readOut => readOut.FullyOpen());

    public static void Close() => Move(clickable: true, readOut => readOut.Close());

    public static void PutAway() => Move(clickable: false, readOut => readOut.FullyClose());

    private static void Move(bool clickable, Action<BluetoothDisplayer> move)
    {
        foreach (var readOut in Connected)
        {
            readOut.ExerciseClickButtonEnabled = clickable;
            readOut.StopAnimation();
            move(readOut);
        }
    }
}
