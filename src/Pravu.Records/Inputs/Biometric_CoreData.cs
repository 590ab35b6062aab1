/*
 * Pairs two independent series for one span, each built with the value its device sends for no
 * reading; Biometric_Data feeds one instance per state, and BiometricIntervals fills one series
 * per interval.
 */
namespace Pravu.Records;

/// <summary>The heart rates and oxygen saturations of one span of time.</summary>
public sealed class Biometric_CoreData
{
    public DateTime StartTime { get; init; }
    public DateTime? EndTime { get; set; }
    public BIOMETRIC_INTERVAL_STATE State { get; init; }
    public ReadingSeries HeartRate { get; } = new(IReadingSource.NoHeartRate);
    public ReadingSeries OxygenSaturation { get; } = new(IReadingSource.NoSaturation);

    public void UpdateHeartRate_Data(int heartRateNumber) => HeartRate.Add(heartRateNumber);

    public void UpdateO2Saturation_Data(int o2SaturationNumber) => OxygenSaturation.Add(o2SaturationNumber);
}
