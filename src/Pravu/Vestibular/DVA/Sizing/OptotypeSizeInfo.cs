namespace Pravu.Vestibular;

/// <summary>One size of optotype: the denominator of its Snellen fraction 20/x, and its logMAR score.</summary>
public sealed record OptotypeSizeInfo(float SnellenDenominator, float LogmarScore);
