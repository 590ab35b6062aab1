/*
 * Pairs bytes with their device's id; equality compares the array by reference, not by content.
 */
namespace Pravu.Engine;

public readonly record struct BlePacket(string DeviceId, byte[] Bytes);
