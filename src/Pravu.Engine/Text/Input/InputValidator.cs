namespace Pravu.Engine;

/// <summary>Whether a character may go in at the index. The text no longer holds the selection that it replaces.</summary>
public delegate bool InputValidator(string text, int index, char character);
