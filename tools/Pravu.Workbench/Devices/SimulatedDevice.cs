using Pravu.Sensors;

namespace Pravu.Workbench;

/// <summary>An armband or an oximeter that sends one packet a second, as the real ones lay it out.</summary>
public sealed class SimulatedDevice(KnownDevice kind)
{
    private float _nextPacket;

    public KnownDevice Kind => kind;
    public bool IsOn { get; set; } = true;

    /// <summary>The heart rate and saturation at so many seconds. By default they drift gently.</summary>
    public Func<float, (int HeartRate, int Saturation)> Measure { get; set; } =
        seconds => ((int)(78 + 9 * MathF.Sin(seconds / 11)), (int)(97 + 1.5f * MathF.Sin(seconds / 17)));

    /// <summary>Packets that go out at once and as they are, however wrong.</summary>
    public Queue<byte[]> Raw { get; } = [];

    public byte[]? NextPacket()
    {
        if (Raw.TryDequeue(out var raw))
            return raw;
        if (!IsOn || Time.RealNow < _nextPacket)
            return null;

        _nextPacket = (float)Time.RealNow + 1;
        var (rate, saturation) = Measure((float)Time.RealNow);
        return kind.PulseOximeter ? [0x81, (byte)rate, (byte)saturation, 0x0C] : [0x00, (byte)rate];
    }
}
