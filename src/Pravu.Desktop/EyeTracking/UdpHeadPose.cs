using System.Buffers.Binary;

namespace Pravu.Desktop;

/// <summary>
/// One datagram of a head-tracking program's output: six little-endian doubles, the head's position in centimetres
/// (x, y, z) and its yaw, pitch and roll in degrees.
/// </summary>
public static class UdpHeadPose
{
    public const int Length = 6 * sizeof(double);

    /// <param name="centreDistanceMm">How far from the screen the head was when the program was centred.</param>
    /// <returns>Null for a datagram of another length, or with a value that is not a number.</returns>
    public static HeadPose? Read(ReadOnlySpan<byte> datagram, long timestamp, float centreDistanceMm)
    {
        if (datagram.Length != Length)
            return null;

        Span<double> values = stackalloc double[6];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = BinaryPrimitives.ReadDoubleLittleEndian(datagram[(i * sizeof(double))..]);
            if (!double.IsFinite(values[i]))
                return null;
        }

        var position = new Vector3((float)values[0], (float)values[1], (float)values[2]) * 10;
        var (yaw, pitch, roll) = ((float)values[3], (float)values[4], (float)values[5]);
        return new HeadPose(
            position + new Vector3(0, 0, centreDistanceMm),
            Angles.ToRotation(new Vector3(pitch, yaw, roll)),
            timestamp,
            IsValid: true
        );
    }
}
