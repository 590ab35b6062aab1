/*
 * Tells where a read-out tab rests; slides pass through CLOSED.
 */
namespace Pravu.Sensors;

public enum BluetoothDisplayContext
{
    OFF_SCREEN,
    CLOSED,
    OPEN,
}
