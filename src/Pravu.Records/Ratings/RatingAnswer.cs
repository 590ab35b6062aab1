namespace Pravu.Records;

/// <summary>The row that the patient chose on one scale, as it read at that moment.</summary>
public sealed record RatingAnswer(string Score, string Text, string NativeText, bool InTargetZone, bool InDangerZone);
