using Pravu.Sensors;

namespace Pravu.Exercise;

/// <summary>Moves the heart-rate and oxygen read-outs of whatever is connected, as an exercise goes on.</summary>
public static class ExerciseReadOuts
{
    public static int ConnectedCount => Connected.Count();

    private static IEnumerable<BluetoothDisplayer> Connected => BluetoothController.Instance?.ConnectedDisplayers ?? [];

    /// <summary>A tab at the edge, during the instructions.</summary>
    public static void Peek() =>
        Move(
            clickable: true,
            readOut =>
            {
                readOut.SetPosition(BluetoothDisplayContext.OFF_SCREEN);
                readOut.ShowPartial();
            }
        );

    public static void Open() => Move(clickable: true, readOut => readOut.FullyOpen());

    /// <summary>Open, and deaf to presses: while they are being explained, and beside the rest menu.</summary>
    public static void Present() =>
        Move(clickable: false, readOut => readOut.SetPosition(BluetoothDisplayContext.OPEN));

    public static void Close() => Move(clickable: true, readOut => readOut.Close());

    /// <summary>Out of sight, but the records still hear them.</summary>
    public static void PutAway() => Move(clickable: false, readOut => readOut.FullyClose());

    public static void Hide() => BluetoothController.Instance?.HideDisplayers();

    private static void Move(bool clickable, Action<BluetoothDisplayer> move)
    {
        foreach (var readOut in Connected)
        {
            readOut.ExerciseClickButtonEnabled = clickable;
            readOut.StopAnimation();
            readOut.RefreshPosition();
            readOut.Display(true);
            move(readOut);
        }
    }
}
