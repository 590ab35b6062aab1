/*
 * Holds two strings by value, so characteristics with equal Id and UserDescription compare equal.
 */
namespace Pravu.Engine;

public readonly record struct BleCharacteristic(string Id, string UserDescription);
