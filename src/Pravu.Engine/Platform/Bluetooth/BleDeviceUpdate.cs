namespace Pravu.Engine;

/// <summary>What is null has not changed.</summary>
public readonly record struct BleDeviceUpdate(string Id, string? Name, bool? IsConnectable);
