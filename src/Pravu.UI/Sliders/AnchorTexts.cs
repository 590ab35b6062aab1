namespace Pravu.UI;

/// <summary>The words at a slider's two ends, and the instruction between them.</summary>
public readonly record struct AnchorTexts(string Left, string Center, string Right);
