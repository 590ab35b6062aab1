/*
 * Pairs a sensor's fixed address and name with a replaceable pulse rate, null until set.
 */
namespace Pravu.Engine;

public sealed class HeartRateSensor(string address, string name)
{
    public string Address => address;
    public string Name => name;
    public uint? PulseRate { get; set; }
}
