namespace Pravu.Records;

/// <summary>The panels that show the heart rate and the oxygen saturation as they arrive.</summary>
public interface IReadingSource
{
    /// <summary>What a device sends for a heart rate, or an oxygen saturation, that it could not read.</summary>
    const int NoHeartRate = 255;
    const int NoSaturation = 127;

    void Listen(Action<int> heartRate, Action<int> saturation);

    void StopListening(Action<int> heartRate, Action<int> saturation);
}
