namespace Pravu.ClinicalTests;

/// <summary>One dot of a history. A skipped one is not drawn, and the line passes over it.</summary>
public sealed record DataPoint(
    float Value,
    DateTime Date,
    DataColor DataDotColor,
    GraphColor DotOutlineColor,
    bool Skipped
);
