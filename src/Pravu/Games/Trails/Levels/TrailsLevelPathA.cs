namespace Pravu.Games;

/// <summary>The first timed trail: numbers.</summary>
public sealed class TrailsLevelPathA : TrailsPathLevel { }
