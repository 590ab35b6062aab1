namespace Pravu.ClinicalTests;

/// <summary>A line of her next steps: what a result suggests, and what she can do about it.</summary>
public sealed record ResultAdvice(string Suggestion, string Action);
