namespace Pravu.Engine;

/// <summary>A stretch of plain text in one style.</summary>
readonly record struct TextRun(int Start, int Length, TextStyle Style);
