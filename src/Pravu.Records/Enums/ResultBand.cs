namespace Pravu.Records;

/// <summary>Where a score lies among the thresholds of its result: green, yellow or red.</summary>
public enum ResultBand
{
    Low,
    Moderate,
    High,
}
