namespace Pravu.Engine;

/// <summary>A stretch of plain text in one style.</summary>
internal readonly record struct TextRun(int Start, int Length, TextStyle Style);
