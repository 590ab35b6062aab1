namespace Pravu.Engine;

/// <summary>A phone's own support for standard heart-rate sensors.</summary>
public interface IHeartRatePlugin
{
    /// <summary>What happened, and the address of the sensor that it happened to.</summary>
    event Action<HeartRateEvent, string>? Happened;

    bool IsInitialized { get; }
    IReadOnlyDictionary<string, HeartRateSensor> Sensors { get; }

    /// <summary>Called after each measurement of any sensor.</summary>
    Action? DisplayTarget { set; }

    void StartScan();
    void StopScan();
    void Connect(string address);
    void Disconnect(string address);
}
