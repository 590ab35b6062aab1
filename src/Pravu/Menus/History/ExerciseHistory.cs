namespace Pravu.Menus;

/// <summary>One stored result of an exercise. Its data type says which side it is of.</summary>
public sealed record ExerciseHistory(DateTime Date, int Score, string VuqDataType);
