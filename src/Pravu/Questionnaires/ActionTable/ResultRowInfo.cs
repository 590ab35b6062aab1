namespace Pravu.Questionnaires;

/// <summary>What one row of the action table says, and the colour and icon of its marker.</summary>
public readonly record struct ResultRowInfo(string SuggestionText, string ActionText, Color ColorType, string Icon);
