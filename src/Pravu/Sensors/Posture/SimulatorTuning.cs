namespace Pravu.Sensors;

/// <summary>How the hub's simulator moves: the seconds that it rests at each end, and the percentages of the ends.</summary>
public sealed record SimulatorTuning(int HoldTop, int HoldBottom = 0, int Ceiling = 100, int Floor = 0)
{
    public string Path => FormattableString.Invariant($"{HoldTop}/{HoldBottom}/{Ceiling}/{Floor}");
}
