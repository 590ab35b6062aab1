namespace Pravu.Records;

/// <summary>A record that hears what the read-out panels show, from when it is made until it is reported.</summary>
public abstract class Biometric_Data
{
    protected const string BASE_NAME_HEARTRATE = "heartrate_";
    protected const string BASE_NAME_PULSE_OXIMETER = "oxygen_saturation_";

    private readonly IReadingSource? _source = RecordPorts.Readings();

    protected Biometric_Data() => _source?.Listen(HeartRateReceived, O2SaturationReceived);

    /// <summary>A reading of this kind has arrived, if only an empty one.</summary>
    public bool IsHeartRateMonitorConnected { get; private set; }
    public bool IsPulseOximeterConnected { get; private set; }

    protected Dictionary<BIOMETRIC_INTERVAL_STATE, Biometric_CoreData> ByState { get; } =
        Enum.GetValues<BIOMETRIC_INTERVAL_STATE>().ToDictionary(state => state, _ => new Biometric_CoreData());

    /// <summary>The states that a reading counts in at this moment.</summary>
    protected abstract IEnumerable<BIOMETRIC_INTERVAL_STATE> CurrentStates { get; }

    public virtual void HeartRateReceived(int heartRateNumber)
    {
        IsHeartRateMonitorConnected = true;
        foreach (var state in CurrentStates)
            ByState[state].UpdateHeartRate_Data(heartRateNumber);
    }

    public virtual void O2SaturationReceived(int o2Saturation)
    {
        IsPulseOximeterConnected = true;
        foreach (var state in CurrentStates)
            ByState[state].UpdateO2Saturation_Data(o2Saturation);
    }

    public void StopListening() => _source?.StopListening(HeartRateReceived, O2SaturationReceived);
}
