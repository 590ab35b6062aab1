namespace Pravu.Workbench;

/// <summary>A measured value beside the most (or, with <see cref="AtLeast"/>, the least) that it may be.</summary>
public sealed record Figure(string Name, double Value, double Limit, string Unit, bool AtLeast = false)
{
    /// <summary>A value worth seeing beside the others, which no limit binds.</summary>
    public static Figure ForInformation(string name, double value, string unit) => new(name, value, double.NaN, unit);

    public bool Holds => double.IsNaN(Limit) || (AtLeast ? Value >= Limit : Value <= Limit);

    public override string ToString() =>
        $"{(double.IsNaN(Limit) ? "    " : Holds ? "ok  " : "MISS")}  {Name, -62} {Value, 9:0.###} {Unit} {Bound}";

    private string Bound =>
        double.IsNaN(Limit) ? "(for information)" : $"(at {(AtLeast ? "least" : "most")} {Limit})";
}
