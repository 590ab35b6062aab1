using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>A coloured band of a graph, in the score's units. One with equal limits is not seen.</summary>
public sealed record ResultRange(ResultColor Color, float LowerLimit, float UpperLimit);
