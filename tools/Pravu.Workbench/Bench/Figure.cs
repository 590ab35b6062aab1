namespace Pravu.Workbench;

/// <summary>A measured value beside the most (or, with <see cref="AtLeast"/>, the least) that it may be.</summary>
public sealed record Figure(string Name, double Value, double Limit, string Unit, bool AtLeast = false)
{
    public bool Holds => AtLeast ? Value >= Limit : Value <= Limit;

    public override string ToString() =>
        $"{(Holds ? "ok  " : "MISS")}  {Name, -62} {Value, 9:0.###} {Unit} (at {(AtLeast ? "least" : "most")} {Limit})";
}
