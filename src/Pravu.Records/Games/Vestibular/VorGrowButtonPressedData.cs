namespace Pravu.Records;

/// <summary>One press of the grow button, from press to release.</summary>
public sealed class VorGrowButtonPressedData : VORTimeEventDataBase;
