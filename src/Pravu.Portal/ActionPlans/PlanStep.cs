namespace Pravu.Portal;

/// <summary>One thing to do in a colour zone, in both languages of the app.</summary>
public sealed record PlanStep(string English, string Spanish);
